using Lumivane.Engine;

namespace Lumivane.Flow;

/// <summary>The theme a screen was just drawn in: its number ("theme" + number) and its colour.</summary>
public readonly record struct SelectedTheme(int Number, Color Color)
{
    public bool IsSecond => Number == 2;
}
