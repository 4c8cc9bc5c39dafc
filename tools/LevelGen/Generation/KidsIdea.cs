namespace LevelGen.Generation;

/// <summary>The one tricky idea a kids level may bring; other sets use them all.</summary>
internal enum KidsIdea
{
    PathsOnly,
    Branches,
    Crossing,
    All,
}
