using System.Globalization;

namespace Lumivane.Board;

public static class LevelFiles
{
    /// <summary>The resource path of a level: "Levels/" + set name + "/" + set value + "-" + number.</summary>
    public static string PathOf(Difficulties set, int levelNumber) =>
        string.Create(CultureInfo.InvariantCulture, $"Levels/{NameOf(set)}/{(int)set}-{levelNumber}");

    private static string NameOf(Difficulties set) => LevelSets.TryOf((int)set, out LevelSet? known) ? known.Name : set.ToString();
}
