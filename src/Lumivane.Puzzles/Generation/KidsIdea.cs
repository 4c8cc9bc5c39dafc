namespace Lumivane.Puzzles.Generation;

/// <summary>The one tricky idea a kids level may bring; other sets use them all.</summary>
public enum KidsIdea
{
    PathsOnly,
    Branches,
    Crossing,
    All,
}
