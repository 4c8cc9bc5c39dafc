namespace Lumivane.Benchmarks;

/// <summary>A 9 x 9 level with an element in every cell, most of which the solution lights: the heaviest board there is.</summary>
internal static class FullBoard
{
    public static readonly string Text = string.Join(
        "\n",
        "rd rl rl urdl rl rl rl rl dl",
        "ud hr rl url rl rl dl hd ud",
        "ud rd rl urdl rl rl urd url udl",
        "urd url rl udl srd rl udl hu ud",
        "ud ur dl ud urd rl udl rd udl",
        "ud hr urdl udl ud rd urdl ul ud",
        "urd rl ul hu ud ud ud rd udl",
        "ud rd rl rl urdl udl ur ul ud",
        "ur url rl rl udl ur rl rl ul");
}
