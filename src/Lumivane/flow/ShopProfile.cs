using System.Globalization;
using Lumivane.Engine;
using Lumivane.Profile;

namespace Lumivane.Flow;

/// <summary>
/// What the profile says about the shop's items: which are owned and which are selected. A selection
/// that names no item, or an item not owned, falls back to the default item, so a damaged profile never
/// shows or draws something the player has not bought.
/// </summary>
public static class ShopProfile
{
    /// <summary>House skins, the default one included; owning them all earns the house achievement.</summary>
    public const int HouseCount = 9;

    public const int ThemeCount = 2;

    /// <summary>The item is owned: the default ones always, the others once their key exists.</summary>
    public static bool Owns(string item) => item is ProfileKeys.House0 or ProfileKeys.Theme1 || Prefs.HasKey(item);

    /// <summary>The number of the selected house skin, 0 for the default house; <paramref name="problem"/> says why a stored choice was not taken.</summary>
    public static int SelectedSkin(out string? problem) =>
        Selected(ProfileKeys.CurrentHouse, "house", 0, HouseCount - 1, "house skin", out problem);

    /// <summary>The number of the selected theme, 1 for the default one; <paramref name="problem"/> says why a stored choice was not taken.</summary>
    public static int SelectedTheme(out string? problem) =>
        Selected(ProfileKeys.CurrentTheme, "theme", 1, ThemeCount, "theme", out problem);

    /// <summary>
    /// One log line for each value the shop cannot take as it stands: a house choice it does not show, a
    /// balance that is negative or no number, and an ownership flag that holds something other than 1
    /// (presence alone still owns it). The theme rule reports the theme choice.
    /// </summary>
    public static void ReportStrangeValues()
    {
        SelectedSkin(out string? house);
        if (house is not null)
        {
            Log.Error(house);
        }
        int money = Prefs.GetInt(ProfileKeys.Money);
        if (money < 0)
        {
            Log.Error($"\"Money\" holds {money}; nothing can be bought until the balance is positive again.");
        }
        else if (IsText(ProfileKeys.Money))
        {
            Log.Error($"\"Money\" holds the text \"{Log.Excerpt(Prefs.GetString(ProfileKeys.Money))}\" instead of a number; it counts as 0 coins.");
        }
        foreach (string item in PaidItems())
        {
            if (Prefs.HasKey(item) && Prefs.GetInt(item) != ProfileKeys.Defaults.Owned)
            {
                string value = IsText(item) ? $"the text \"{Log.Excerpt(Prefs.GetString(item))}\"" : Prefs.GetInt(item).ToString(CultureInfo.InvariantCulture);
                Log.Error($"\"{item}\" holds {value} instead of 1; the item counts as owned.");
            }
        }
    }

    private static IEnumerable<string> PaidItems()
    {
        for (int skin = 1; skin < HouseCount; skin++)
        {
            yield return ProfileKeys.House(skin);
        }
        for (int theme = 2; theme <= ThemeCount; theme++)
        {
            yield return "theme" + theme.ToString(CultureInfo.InvariantCulture);
        }
    }

    private static bool IsText(string key) => Prefs.HasKey(key) && Prefs.GetInt(key) == 0 && Prefs.GetString(key).Length > 0;

    private static int Selected(string key, string prefix, int first, int last, string kind, out string? problem)
    {
        problem = null;
        string name = Prefs.GetString(key);
        if (name.Length == 0 || name == prefix + first.ToString(CultureInfo.InvariantCulture))
        {
            return first;
        }
        if (!name.StartsWith(prefix, StringComparison.Ordinal)
            || !int.TryParse(name.AsSpan(prefix.Length), NumberStyles.None, CultureInfo.InvariantCulture, out int n)
            || n < first || n > last
            || name != prefix + n.ToString(CultureInfo.InvariantCulture))
        {
            problem = $"\"{key}\" names \"{Log.Excerpt(name)}\", which is no {kind}; the default one is shown.";
            return first;
        }
        if (!Prefs.HasKey(name))
        {
            problem = $"\"{key}\" names the {kind} \"{name}\", which is not owned; the default one is shown.";
            return first;
        }
        return n;
    }
}
