using Lumivane.Board;

namespace LevelGen.Generation;

/// <summary>How many levels each set ships.</summary>
internal static class SetCatalog
{
    public static int CountOf(Difficulties set) => set switch
    {
        Difficulties.EasyGreedy or Difficulties.NormalGreedy or Difficulties.HardGreedy => 75,
        Difficulties.EasyTransit or Difficulties.NormalTransit or Difficulties.HardTransit => 50,
        _ => 150,
    };

    public static IEnumerable<SetParameters> All() =>
        Enum.GetValues<Difficulties>().Select(set => new SetParameters(set, CountOf(set)));
}
