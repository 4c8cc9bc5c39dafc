/*
 * Builds the English text table, from string key to displayed text. Plain sentences stand in the
 * table itself, while prices, credits, the version and the share message come from the helpers and
 * constants that all languages share, so only the words are translated here. The Spanish, Polish,
 * Portuguese, Russian and Ukrainian tables carry the same 42 keys in the same order, so a key
 * added here belongs in those as well.
 */
namespace Lumivane.Services;

public sealed partial class Localizations
{
    /// <summary>
    /// Returns a new dictionary on each call, with the tip price as it stands at that moment.
    /// </summary>
    private static OrderedDictionary<string, string> English()
    {
        // Used twice, as "hardAbout" and, after "- ", as "help2", so both places keep the same
        // wording.
        const string hardAbout = "No borders Pack - the field edges are connected. You can transmit electricity through the field boundaries";
        // Likewise feeds "invisAbout" and "help3".
        const string invisAbout = "Invisible Pack - empty cells are not really empty, not connected elements are invisible. Begin to solve the level around the power station";
        // Each entry is an Add call, so a repeated key throws when the table is built, not when it
        // is compiled. Texts such as "Level: " end in a space because a value can follow directly.
        // "animEnabled" holds "Disable animation": the key names the state, the text the opposite
        // action.
        return new()
        {
            { "tutStep1", "To complete the level you have to connect all homes to the power station" },
            { "tutStep2", "Tap on the element to change its position. Connected elements become yellow" },
            { "tutStep3", "If you have difficulties in the level, you can use a hint. Tap and hold on the element to set it in correct position for coins" },
            { "tipAbout", TipAbout("Open the element for ") },
            { "tutTipAbout", "Open the element?" },
            { "lvlComplete", "Level complete!" },
            { "store", "Shop" },
            { "hardAbout", hardAbout },
            { "invisAbout", invisAbout },
            { "rateHeader", "Do  you like the game? Rate it!" },
            { "rateNotNow", "Not now" },
            { "rateDo", "Rate" },
            { "name", GameName },
            { "version", VersionText },
            { "programmer", Credit("Programming") },
            { "art", Credit("Graphics") },
            { "sound", Credit("Sound and Music") },
            { "levels", Credit("Level desing") },
            { "testing", Credit("Testing") },
            { "lvl", "Level: " },
            { "diff", "Difficulty: " },
            { "credits", "Credits" },
            { "exit", "Press again to exit" },
            { "loading", "Loading..." },
            { "help1", "- To use a hint, tap and hold on the element to set it in correct position" },
            { "help2", "- " + hardAbout },
            { "help3", "- " + invisAbout },
            { "shareText", ShareText("I really enjoy playing puzzle \"Lumivane\". I highly recommend you download it on Google Play: ", LatinHashtags) },
            { "classicPackage", "Classic Pack" },
            { "hardPackage", "No borders Pack" },
            { "invisPackage", "Invisible Pack" },
            { "greedyPackage", "Greedy Pack" },
            { "kidsPackage", "Kids Pack" },
            { "transitPackage", "Transmissive Pack" },
            { "adtext", "Try our new puzzle game!" },
            { "adplaytext", "Play now" },
            { "animEnabled", "Disable animation" },
            { "animDisabled", "Enable animation" },
            { "housesShop", "Houses" },
            { "themesShop", "Themes" },
            { "policy", "Privacy policy" },
            { "noCoins", "Not enough coins" },
        };
    }
}
