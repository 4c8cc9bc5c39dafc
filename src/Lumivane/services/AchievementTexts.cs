/*
 * Turns an achievement row and a system language name into display text, and supplies the view's
 * headings and rank line. All six languages are built together when the class is first used, from
 * lists paired by position with title keys or enum values. Each public method picks its language
 * through For, then returns a fixed string or fills a template with invariant formatting. A row
 * without a set finds its title by key; a row with one has it composed from its LevelSet.
 */
using System.Globalization;
using Lumivane.Board;

namespace Lumivane.Services;

/// <summary>
/// The titles and descriptions the achievements view shows, in the six languages. A set's achievement is
/// named after its board and pack, so the sixteen sets need no titles of their own.
/// </summary>
public static class AchievementTexts
{
    /// <summary>
    /// Master, Rank and the Goals values are format templates; the other texts are shown as they
    /// stand. The last five parameters are all strings, so swapped arguments still compile and show
    /// the wrong text.
    /// </summary>
    private sealed record Language(
        IReadOnlyDictionary<string, string> Titles,
        string Master,
        IReadOnlyDictionary<SetPack, string> Packs,
        IReadOnlyDictionary<AchievementKind, string> Goals,
        string Heading,
        string Leaderboard,
        string Best,
        string NotSent,
        string Rank);

    /// <summary>
    /// Sets the order of every language's title list. It must stay above the languages: static
    /// fields initialise in textual order, and Titles would find it null if it came later. A new
    /// achievement without a set needs its key here and a title at the same place in all six lists.
    /// </summary>
    private static readonly string[] s_titleKeys =
        ["AchVisits", "AchScore1000000", "AchScore100000", "AchScore50000", "AchScore20000", "AchScore", "AchScore5000",
         "AchScore1000", "AchMoney", "AchTips", "AchTurns", "AchTurns15000", "AchHouses"];

    private static readonly Language s_english = new(
        Titles(["Fan", "Madman", "Guru", "Adept", "Expert", "Professional", "Amateur", "Beginner", "Rich man", "Not so easy", "Hardy finger", "Steel finger", "Purposeful"]),
        "{0} master",
        Packs(["classic", "borderless", "invisible", "greedy", "kids", "transit"]),
        Goals(["Play {0} days in a row", "Reach a total score of {0}", "Complete all {0} levels", "Save up {0} coins", "Use {0} hints", "Turn tiles {0} times", "Own all {0} houses"]),
        "Achievements", "Leaderboard", "Best total", "waiting to be sent", "Place {0} of {1} on this computer");

    /// <summary>
    /// The nouns after {0} have one fixed plural form, which suits 5, 9 or 10; a threshold of 2
    /// would need "дня" instead of "дней".
    /// </summary>
    private static readonly Language s_russian = new(
        Titles(["Фанат", "Безумец", "Гуру", "Адепт", "Эксперт", "Профессионал", "Любитель", "Новичок", "Богач", "Не так просто", "Крепкий палец", "Стальной палец", "Целеустремлённый"]),
        "Мастер {0}",
        Packs(["классика", "без границ", "невидимки", "жадные", "детский", "транзит"]),
        Goals(["Играть {0} дней подряд", "Набрать {0} очков", "Пройти все {0} уровней", "Накопить {0} монет", "Использовать {0} подсказок", "Повернуть элементы {0} раз", "Собрать все {0} домов"]),
        "Достижения", "Таблица рекордов", "Лучший счёт", "ждёт отправки", "Место {0} из {1} на этом компьютере");

    private static readonly Language s_ukrainian = new(
        Titles(["Фанат", "Божевільний", "Гуру", "Адепт", "Експерт", "Професіонал", "Аматор", "Новачок", "Багатій", "Не так просто", "Міцний палець", "Сталевий палець", "Цілеспрямований"]),
        "Майстер {0}",
        Packs(["класика", "без меж", "невидимки", "жадібні", "дитячий", "транзит"]),
        Goals(["Грати {0} днів поспіль", "Набрати {0} очок", "Пройти всі {0} рівнів", "Накопичити {0} монет", "Використати {0} підказок", "Повернути елементи {0} разів", "Зібрати всі {0} будинків"]),
        "Досягнення", "Таблиця рекордів", "Найкращий рахунок", "чекає надсилання", "Місце {0} з {1} на цьому комп'ютері");

    private static readonly Language s_polish = new(
        Titles(["Fan", "Szaleniec", "Guru", "Adept", "Ekspert", "Profesjonalista", "Amator", "Początkujący", "Bogacz", "Nie tak łatwo", "Twardy palec", "Stalowy palec", "Wytrwały"]),
        "Mistrz {0}",
        Packs(["klasyczny", "bez granic", "niewidzialny", "chciwy", "dla dzieci", "tranzyt"]),
        Goals(["Graj {0} dni z rzędu", "Zdobądź łącznie {0} punktów", "Ukończ wszystkie {0} poziomów", "Zbierz {0} monet", "Użyj {0} podpowiedzi", "Obróć elementy {0} razy", "Zdobądź wszystkie {0} domów"]),
        "Osiągnięcia", "Ranking", "Najlepszy wynik", "czeka na wysłanie", "Miejsce {0} z {1} na tym komputerze");

    private static readonly Language s_spanish = new(
        Titles(["Fan", "Loco", "Gurú", "Adepto", "Experto", "Profesional", "Aficionado", "Principiante", "Rico", "No tan fácil", "Dedo duro", "Dedo de acero", "Decidido"]),
        "Maestro {0}",
        Packs(["clásico", "sin bordes", "invisible", "codicioso", "niños", "tránsito"]),
        Goals(["Juega {0} días seguidos", "Alcanza {0} puntos en total", "Completa los {0} niveles", "Ahorra {0} monedas", "Usa {0} pistas", "Gira piezas {0} veces", "Consigue las {0} casas"]),
        "Logros", "Clasificación", "Mejor total", "pendiente de envío", "Puesto {0} de {1} en este ordenador");

    private static readonly Language s_portuguese = new(
        Titles(["Fã", "Louco", "Guru", "Adepto", "Especialista", "Profissional", "Amador", "Iniciante", "Rico", "Não tão fácil", "Dedo firme", "Dedo de aço", "Determinado"]),
        "Mestre {0}",
        Packs(["clássico", "sem bordas", "invisível", "ganancioso", "crianças", "trânsito"]),
        Goals(["Jogue {0} dias seguidos", "Alcance {0} pontos no total", "Complete os {0} níveis", "Junte {0} moedas", "Use {0} dicas", "Gire peças {0} vezes", "Tenha todas as {0} casas"]),
        "Conquistas", "Classificação", "Melhor total", "aguardando envio", "Posição {0} de {1} neste computador");

    public static string Title(AchievementRow row, string systemLanguage)
    {
        Language language = For(systemLanguage);
        if (row.Set is not { } set)
        {
            return language.Titles[row.Key];
        }
        LevelSet info = LevelSets.Of(set);
        // A classic set is named by its grid label alone; another pack adds its name, so English
        // gives the label followed by "greedy master".
        string qualifier = info.Pack == SetPack.Classic ? info.GridLabel : info.GridLabel + " " + language.Packs[info.Pack];
        return string.Format(CultureInfo.InvariantCulture, language.Master, qualifier);
    }

    /// <summary>
    /// Rows of one kind share a sentence and differ by threshold: the two Turns rows give "Turn
    /// tiles 5000 times" and "Turn tiles 15000 times", without digit grouping.
    /// </summary>
    public static string Description(AchievementRow row, string systemLanguage) =>
        string.Format(CultureInfo.InvariantCulture, For(systemLanguage).Goals[row.Kind], row.Threshold);

    public static string Heading(string systemLanguage) => For(systemLanguage).Heading;

    public static string LeaderboardHeading(string systemLanguage) => For(systemLanguage).Leaderboard;

    public static string BestTotal(string systemLanguage) => For(systemLanguage).Best;

    public static string NotSent(string systemLanguage) => For(systemLanguage).NotSent;

    /// <summary>
    /// With rank 3 and 12 players, English gives "Place 3 of 12 on this computer".
    /// </summary>
    public static string Rank(string systemLanguage, int rank, int players) =>
        string.Format(CultureInfo.InvariantCulture, For(systemLanguage).Rank, rank, players);

    /// <summary>
    /// Names match exactly, including case; any other name gets English.
    /// </summary>
    private static Language For(string systemLanguage) => systemLanguage switch
    {
        "Ukrainian" => s_ukrainian,
        "Russian" => s_russian,
        "Polish" => s_polish,
        "Spanish" => s_spanish,
        "Portuguese" or "Brazilian" => s_portuguese,
        _ => s_english,
    };

    /// <summary>
    /// Zip stops at the shorter list without an error, so an omitted title shifts the later ones
    /// onto wrong keys and leaves AchHouses with none, for which Title then throws.
    /// </summary>
    private static Dictionary<string, string> Titles(string[] titles) =>
        s_titleKeys.Zip(titles).ToDictionary(pair => pair.First, pair => pair.Second, StringComparer.Ordinal);

    /// <summary>
    /// Enum.GetValues orders by numeric value, not by declaration, so the names must follow that
    /// order. Classic needs an entry to keep the pairing, though Title does not read it.
    /// </summary>
    private static Dictionary<SetPack, string> Packs(string[] names) =>
        Enum.GetValues<SetPack>().Zip(names).ToDictionary(pair => pair.First, pair => pair.Second);

    /// <summary>
    /// A kind inserted in the middle of AchievementKind needs its goal at the same place in all six
    /// languages, or later kinds get the wrong sentence.
    /// </summary>
    private static Dictionary<AchievementKind, string> Goals(string[] goals) =>
        Enum.GetValues<AchievementKind>().Zip(goals).ToDictionary(pair => pair.First, pair => pair.Second);
}
