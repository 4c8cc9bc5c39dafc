using Lumivane.Board;

namespace Lumivane.Screens;

/// <summary>The number of levels in each set, under the names the level pages and the end of a set know them by.</summary>
public sealed partial class Map
{
    public static int EasyCount => CountOf(Difficulties.Easy);
    public static int NormalCount => CountOf(Difficulties.Normal);
    public static int HardCount => CountOf(Difficulties.Hard);
    public static int VeryHardCount => CountOf(Difficulties.VeryHard);
    public static int EasyHardCount => CountOf(Difficulties.EasyHard);
    public static int NormalHardCount => CountOf(Difficulties.NormalHard);
    public static int EasyInvisCount => CountOf(Difficulties.EasyInvis);
    public static int NormalInvisCount => CountOf(Difficulties.NormalInvis);
    public static int HardInvisCount => CountOf(Difficulties.HardInvis);
    public static int EasyGreedyCount => CountOf(Difficulties.EasyGreedy);
    public static int NormalGreedyCount => CountOf(Difficulties.NormalGreedy);
    public static int HardGreedyCount => CountOf(Difficulties.HardGreedy);
    public static int KidsCount => CountOf(Difficulties.Kids);
    public static int EasyTransitCount => CountOf(Difficulties.EasyTransit);
    public static int NormalTransitCount => CountOf(Difficulties.NormalTransit);
    public static int HardTransitCount => CountOf(Difficulties.HardTransit);

    /// <summary>The count of the set whose value is <paramref name="diff"/>; 0 for a value that names no set.</summary>
    public static int GetLevelCount(int diff) => LevelSets.TryOf(diff, out LevelSet? set) ? set.LevelCount : 0;

    private static int CountOf(Difficulties set) => LevelSets.Of(set).LevelCount;
}
