namespace Lumivane.Puzzles.Free;

/// <summary>The five board rules a free board can be made under, in the order of the game's own rules.</summary>
public enum PuzzleRule
{
    Classic,

    /// <summary>Connectors wrap around the board edges.</summary>
    Borderless,

    /// <summary>Classic rules on a board without empty cells, drawn as only its lit pieces.</summary>
    Invisible,

    /// <summary>Classic rules with houses that take several connectors, each of which must be fed.</summary>
    Greedy,

    /// <summary>A lit house passes power on through all its connectors.</summary>
    Transit,
}
