using System.Globalization;

namespace Lumivane.Board;

public static class LevelFiles
{
    /// <summary>The resource path of a level: "Levels/" + set name + "/" + set value + "-" + number.</summary>
    public static string PathOf(Difficulties set, int levelNumber) =>
        string.Create(CultureInfo.InvariantCulture, $"Levels/{set}/{(int)set}-{levelNumber}");
}
