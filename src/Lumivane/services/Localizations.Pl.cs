/*
 * Builds the Polish text table, with the keys and key order of the other languages. Literals hold
 * the translated sentences, and the shared helpers wrap or extend those that need a price, a
 * credit line or the store link. Keys are plain strings that the compiler does not compare between
 * languages, so a misspelt one here would only show at run time.
 */
namespace Lumivane.Services;

public sealed partial class Localizations
{
    /// <summary>
    /// Takes no arguments and reads one changeable value, Game.TipPrice, through TipAbout; the
    /// other texts are the same on each call.
    /// </summary>
    private static OrderedDictionary<string, string> Polish()
    {
        // A local constant, so the "- " in front of it in "help2" is joined at compile time and
        // the two entries cannot drift apart.
        const string hardAbout = "Pakiet Bez granic - krawędzie planszy są połączone. Możesz przesyłać prąd przez granice planszy";
        // Starts with the name that "invisPackage" shows, so the description and the pack's label
        // must be renamed together.
        const string invisAbout = "Pakiet Niewidzialny - puste pola nie są naprawdę puste, niepodłączone elementy są niewidoczne. Zacznij rozwiązywać poziom od pól wokół elektrowni";
        // Credit turns "Grafika" into "[004F6A]Grafika:[-] \n[BD3922]Lumivane team": the role in
        // one colour, then the team on a new line in another. The brackets are markup, so a role
        // name should not contain any of its own.
        return new()
        {
            { "tutStep1", "Aby ukończyć poziom, musisz połączyć wszystkie domy z elektrownią" },
            { "tutStep2", "Dotknij elementu, aby zmienić jego położenie. Połączone elementy stają się żółte" },
            { "tutStep3", "Jeśli masz trudności z poziomem, możesz skorzystać z podpowiedzi. Dotknij i przytrzymaj element, aby za monety ustawić go we właściwej pozycji" },
            { "tipAbout", TipAbout("Otworzyć element za ") },
            { "tutTipAbout", "Otworzyć element?" },
            { "lvlComplete", "Poziom zakończony!" },
            { "store", "Sklep" },
            { "hardAbout", hardAbout },
            { "invisAbout", invisAbout },
            { "rateHeader", "Lubisz grę? Oceń!" },
            { "rateNotNow", "Nie teraz" },
            { "rateDo", "Ocenić" },
            { "name", GameName },
            { "version", VersionText },
            { "programmer", Credit("Programowanie") },
            { "art", Credit("Grafika") },
            { "sound", Credit("Dźwięk i muzyka") },
            { "levels", Credit("Projektowanie poziomów") },
            { "testing", Credit("Testowanie") },
            { "lvl", "Poziom: " },
            { "diff", "Trudność: " },
            { "credits", "Twórcy" },
            { "exit", "Naciśnij ponownie, aby wyjść" },
            { "loading", "Załadunek..." },
            { "help1", "- Aby użyć podpowiedzi, dotknij i przytrzymaj element, a ustawi się on we właściwej pozycji" },
            { "help2", "- " + hardAbout },
            { "help3", "- " + invisAbout },
            { "shareText", ShareText("Bardzo lubię grać puzzle \"Lumivane\". Gorąco polecam go pobrać z Google Play: ", LatinHashtags) },
            { "classicPackage", "Pakiet Klasyczny" },
            { "hardPackage", "Pakiet Bez granic" },
            { "invisPackage", "Pakiet Niewidzialny" },
            { "greedyPackage", "Pakiet Chciwy" },
            { "kidsPackage", "Pakiet dla dzieci" },
            { "transitPackage", "Pakiet Przewodzący" },
            { "adtext", "Wypróbuj naszą nową grę logiczną!" },
            { "adplaytext", "Zagraj teraz" },
            { "animEnabled", "Wyłącz animację" },
            { "animDisabled", "Włącz animację" },
            { "housesShop", "Domy" },
            { "themesShop", "Motywy" },
            { "policy", "Privacy policy" },
            { "noCoins", "Za mało monet" },
        };
    }
}
