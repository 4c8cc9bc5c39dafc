/*
 * Builds the Russian text table under the keys used by every language. It differs from the
 * Latin-script tables in form at one point only: the share message takes the Cyrillic hashtag
 * list. Prices, credits, version and store link come from the shared helpers and constants, so a
 * change to their layout reaches this table without an edit here.
 */
namespace Lumivane.Services;

public sealed partial class Localizations
{
    /// <summary>
    /// Runs the helpers while building, so the texts are finished strings and a lookup later does
    /// no formatting.
    /// </summary>
    private static OrderedDictionary<string, string> Russian()
    {
        // The pack name at the start matches "hardPackage", which is a separate literal and does
        // not follow a change made here.
        const string hardAbout = "Набор без границ - края поля соединены. Электричество можно передавать через границы поля";
        // One source for the pack's own description and for the third help line, which differ only
        // by the dash.
        const string invisAbout = "Невидимый набор - пустые клетки на самом деле не пусты, неподключенные элементы невидимы. Начинайте решать уровень с клеток вокруг электростанции";
        // CyrillicHashtags begins with a space and a line break, so the tags land on the line
        // below the store link. "name" and "version" use shared constants rather than literals:
        // the version text is the game's name, a space and the version constant, with nothing to
        // translate.
        return new()
        {
            { "tutStep1", "Чтобы пройти уровень, нужно подключить все дома к электростанции" },
            { "tutStep2", "Нажмите на элемент, чтобы изменить его положение. Подключенные элементы становятся желтыми" },
            { "tutStep3", "Если уровень дается с трудом, можно воспользоваться подсказкой. Нажмите на элемент и удерживайте его, чтобы за монеты установить его в правильное положение" },
            { "tipAbout", TipAbout("Открыть элемент за ") },
            { "tutTipAbout", "Открыть элемент?" },
            { "lvlComplete", "Уровень пройден!" },
            { "store", "Магазин" },
            { "hardAbout", hardAbout },
            { "invisAbout", invisAbout },
            { "rateHeader", "Понравилась игра? Оцени!" },
            { "rateNotNow", "Не сейчас" },
            { "rateDo", "Оценить" },
            { "name", GameName },
            { "version", VersionText },
            { "programmer", Credit("Программирование") },
            { "art", Credit("Графика") },
            { "sound", Credit("Звук и музыка") },
            { "levels", Credit("Дизайн уровней") },
            { "testing", Credit("Тестирование") },
            { "lvl", "Уровень: " },
            { "diff", "Сложность: " },
            { "credits", "Авторы" },
            { "exit", "Нажмите еще раз, чтобы выйти" },
            { "loading", "Загрузка..." },
            { "help1", "- Чтобы воспользоваться подсказкой, нажмите на элемент и удерживайте его, и он встанет в правильное положение" },
            { "help2", "- " + hardAbout },
            { "help3", "- " + invisAbout },
            { "shareText", ShareText("Я играю в головоломку \"Lumivane\", и мне нравится! Рекомендую. Скачать можно на Google Play ", CyrillicHashtags) },
            { "classicPackage", "Классический набор" },
            { "hardPackage", "Набор без границ" },
            { "invisPackage", "Невидимый набор" },
            { "greedyPackage", "Жадный набор" },
            { "kidsPackage", "Детский набор" },
            { "transitPackage", "Транзитный набор" },
            { "adtext", "Попробуйте нашу новую головоломку!" },
            { "adplaytext", "Играть сейчас" },
            { "animEnabled", "Отключить анимацию" },
            { "animDisabled", "Включить анимацию" },
            { "housesShop", "Дома" },
            { "themesShop", "Темы" },
            { "policy", "Политика конфиденциальности" },
            { "noCoins", "Недостаточно монет" },
        };
    }
}
