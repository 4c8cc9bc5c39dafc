using Lumivane.Board;

namespace Lumivane.Desktop.HouseAds;

internal enum AdCardKind
{
    Pack,
    Houses,
    Theme,
    Streak,
}

/// <summary>What one house ad shows: a pack of levels, the shop's houses or themes, or the visit streak.</summary>
internal readonly record struct AdCard(AdCardKind Kind, SetPack Pack = SetPack.Classic);

/// <summary>The house ads in turn, so that the player meets each of them.</summary>
internal sealed class AdCards
{
    private static readonly AdCard[] s_order =
    [
        new(AdCardKind.Pack, SetPack.Greedy),
        new(AdCardKind.Houses),
        new(AdCardKind.Pack, SetPack.Transit),
        new(AdCardKind.Theme),
        new(AdCardKind.Pack, SetPack.Invisible),
        new(AdCardKind.Streak),
        new(AdCardKind.Pack, SetPack.Borderless),
        new(AdCardKind.Pack, SetPack.Kids),
    ];

    private int _shown;

    public AdCard Next() => s_order[_shown++ % s_order.Length];
}
