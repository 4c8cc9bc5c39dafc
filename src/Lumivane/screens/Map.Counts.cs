using Lumivane.Board;

namespace Lumivane.Screens;

/// <summary>The number of levels in each set, read by the level pages, the end of a set and the set achievements.</summary>
public sealed partial class Map
{
    public const int EasyCount = 150;
    public const int NormalCount = 150;
    public const int HardCount = 150;
    public const int VeryHardCount = 150;
    public const int EasyHardCount = 150;
    public const int NormalHardCount = 150;
    public const int EasyInvisCount = 150;
    public const int NormalInvisCount = 150;
    public const int HardInvisCount = 150;
    public const int EasyGreedyCount = 75;
    public const int NormalGreedyCount = 75;
    public const int HardGreedyCount = 75;
    public const int KidsCount = 150;
    public const int EasyTransitCount = 50;
    public const int NormalTransitCount = 50;
    public const int HardTransitCount = 50;

    /// <summary>The count of the set whose value is <paramref name="diff"/>; 0 for a value that names no set.</summary>
    public static int GetLevelCount(int diff) => (Difficulties)diff switch
    {
        Difficulties.Easy => EasyCount,
        Difficulties.Normal => NormalCount,
        Difficulties.Hard => HardCount,
        Difficulties.VeryHard => VeryHardCount,
        Difficulties.EasyHard => EasyHardCount,
        Difficulties.NormalHard => NormalHardCount,
        Difficulties.EasyInvis => EasyInvisCount,
        Difficulties.NormalInvis => NormalInvisCount,
        Difficulties.HardInvis => HardInvisCount,
        Difficulties.EasyGreedy => EasyGreedyCount,
        Difficulties.NormalGreedy => NormalGreedyCount,
        Difficulties.HardGreedy => HardGreedyCount,
        Difficulties.Kids => KidsCount,
        Difficulties.EasyTransit => EasyTransitCount,
        Difficulties.NormalTransit => NormalTransitCount,
        Difficulties.HardTransit => HardTransitCount,
        _ => 0,
    };
}
