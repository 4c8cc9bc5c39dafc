using System.Globalization;

namespace Lumivane.Profile;

public static partial class ProfileKeys
{
    /// <summary>Presence flag of the default house skin, owned from the first run.</summary>
    public const string House0 = "house0";

    public const string Theme1 = "theme1";
    public const string Theme2 = "theme2";

    /// <summary>Presence flag of an owned house skin; skin 0 is the default one.</summary>
    public static string House(int skin) => "house" + skin.ToString(CultureInfo.InvariantCulture);
}
