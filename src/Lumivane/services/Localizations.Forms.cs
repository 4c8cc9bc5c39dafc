using System.Globalization;
using Lumivane.Platform;

namespace Lumivane.Services;

// Texts whose shape is the same in every language; only the words around it are translated.
public sealed partial class Localizations
{
    private const string GameName = "Lumivane";

    // The store page the share message points to.
    internal const string StorePageLink = "https://play.google.com/store/apps/details?id=" + BuildSettings.PackageId;

    private const string VersionText = GameName + " " + version;

    // Everything in the game was made by the team, so every credit row names it.
    private const string CreditNames = "Lumivane team";

    private const string LatinHashtags = " \n#lumivane#game#puzzle#android";
    private const string CyrillicHashtags = " \n#Lumivane#lumivane#игра#головоломка#андроид#android";

    // The price is read when the table is built, so a later price change shows only after a rebuild.
    private static string TipAbout(string prefix) => prefix + Session.Current.TipPrice.ToString(CultureInfo.InvariantCulture);

    private static string Credit(string role) => "[004F6A]" + role + ":[-] \n[BD3922]" + CreditNames;

    private static string ShareText(string sentence, string hashtags) => sentence + StorePageLink + hashtags;
}
