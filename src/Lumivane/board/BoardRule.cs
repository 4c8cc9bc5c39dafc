namespace Lumivane.Board;

public enum BoardRule
{
    Classic,

    /// <summary>Connectors wrap around the board edges.</summary>
    Borderless,

    /// <summary>Classic rules; unpowered pieces are drawn transparent.</summary>
    Invisible,

    /// <summary>Classic rules; houses may take several connectors, each of which must be fed.</summary>
    Greedy,

    /// <summary>A lit house passes power on through all its connectors.</summary>
    Transit,
}
