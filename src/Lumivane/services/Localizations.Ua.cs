/*
 * Builds the Ukrainian text table, matching the other languages key for key. Sentences are
 * translated in place, and the share message uses the same Cyrillic hashtags as the Russian one.
 * The pack descriptions come first as constants, since both the pack entries and the help lines
 * draw on them, and the shared helpers supply the price, credit and link parts.
 */
namespace Lumivane.Services;

public sealed partial class Localizations
{
    /// <summary>
    /// Private to the class, so other types reach these texts only through what Localizations
    /// itself exposes.
    /// </summary>
    private static OrderedDictionary<string, string> Ukrainian()
    {
        // Editing this sentence changes two entries at once, "hardAbout" and "help2", so it has to
        // read well both alone and as a list item.
        const string hardAbout = "Набір без меж - краї поля сполучені. Електрику можна передавати через межі поля";
        // Feeds "invisAbout" and "help3" in the same way, and begins with the name shown by
        // "invisPackage".
        const string invisAbout = "Невидимий набір - порожні клітинки насправді не порожні, непідключені елементи невидимі. Починайте розгадувати рівень з клітинок навколо електростанції";
        // The animation pair is easy to swap by mistake: "animEnabled" must keep the text for
        // switching off and "animDisabled" the one for switching on. Spaces at the end of "lvl",
        // "diff", the tip prefix and the share sentence separate them from what follows, so
        // trimming them would run the words together.
        return new()
        {
            { "tutStep1", "Щоб пройти рівень, потрібно підключити всі будинки до електростанції" },
            { "tutStep2", "Натисніть на елемент, щоб змінити його положення. Підключені елементи стають жовтими" },
            { "tutStep3", "Якщо рівень дається важко, можна скористатися підказкою. Натисніть на елемент і утримуйте його, щоб за монети встановити його в правильне положення" },
            { "tipAbout", TipAbout("Відкрити елемент за ") },
            { "tutTipAbout", "Відкрити елемент?" },
            { "lvlComplete", "Рівень пройдено!" },
            { "store", "Магазин" },
            { "hardAbout", hardAbout },
            { "invisAbout", invisAbout },
            { "rateHeader", "Сподобалася гра? Оціни!" },
            { "rateNotNow", "Не зараз" },
            { "rateDo", "Оцінити" },
            { "name", GameName },
            { "version", VersionText },
            { "programmer", Credit("Програмування") },
            { "art", Credit("Графіка") },
            { "sound", Credit("Звук та музика") },
            { "levels", Credit("Дизайн рівнів") },
            { "testing", Credit("Тестування") },
            { "lvl", "Рівень: " },
            { "diff", "Складність: " },
            { "credits", "Автори" },
            { "exit", "Натисніть ще раз , щоб вийти" },
            { "loading", "Завантаження..." },
            { "help1", "- Щоб скористатися підказкою, натисніть на елемент і утримуйте його, і він стане в правильне положення" },
            { "help2", "- " + hardAbout },
            { "help3", "- " + invisAbout },
            { "shareText", ShareText("Я граю в головоломку \"Lumivane\", і мені подобається! Рекомендую. Завантажити можна на Google Play ", CyrillicHashtags) },
            { "classicPackage", "Класичний набір" },
            { "hardPackage", "Набір без меж" },
            { "invisPackage", "Невидимий набір" },
            { "greedyPackage", "Жадібний набір" },
            { "kidsPackage", "Дитячий набір" },
            { "transitPackage", "Транзитний набір" },
            { "adtext", "Спробуйте нашу нову головоломку!" },
            { "adplaytext", "Грати зараз" },
            { "animEnabled", "Вимкнути анімацію" },
            { "animDisabled", "Увімкнути анімацію" },
            { "housesShop", "Будинки" },
            { "themesShop", "Теми" },
            { "policy", "Політика конфіденційності" },
            { "noCoins", "Недостатньо монет" },
        };
    }
}
