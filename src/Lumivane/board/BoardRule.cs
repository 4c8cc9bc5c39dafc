namespace Lumivane.Board;

public enum BoardRule
{
    Classic,

    /// <summary>Connectors wrap around the board edges.</summary>
    Borderless,

    /// <summary>Classic rules; unpowered pieces are drawn transparent.</summary>
    Invisible,

    /// <summary>A lit house passes power on through all its connectors.</summary>
    Transit,
}
