namespace Lumivane.ArtGen.Packing;

/// <summary>
/// The scales every atlas is rendered at: 1x for a window of the design size (450 x 800), 2x for large
/// or high-density windows. The game picks one by the window's pixels per unit.
/// </summary>
internal static class AtlasScales
{
    public static readonly IReadOnlyList<int> All = [1, 2];

    public static int Largest => All[^1];
}
