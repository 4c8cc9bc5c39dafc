using Lumivane.Board;

namespace Lumivane.Screens;

/// <summary>The level pages' class-wide state: the set whose pages are shown.</summary>
public sealed partial class Levels
{
    public static Difficulties Difficulty { get; set; } = Difficulties.Easy;

    public static void ResetClassState() => Difficulty = Difficulties.Easy;
}
