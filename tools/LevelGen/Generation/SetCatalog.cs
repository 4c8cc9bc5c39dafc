using Lumivane.Board;

namespace LevelGen.Generation;

/// <summary>Every set with the number of levels the mode map counts for it.</summary>
internal static class SetCatalog
{
    public static int CountOf(Difficulties set) => LevelSets.Of(set).LevelCount;

    public static IEnumerable<SetParameters> All() =>
        Enum.GetValues<Difficulties>().Select(set => new SetParameters(set, CountOf(set)));
}
