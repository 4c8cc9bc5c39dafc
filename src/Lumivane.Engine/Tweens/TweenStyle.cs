namespace Lumivane.Engine;

public enum TweenStyle
{
    /// <summary>Runs to its end once, then stops and calls its end actions.</summary>
    Once,

    /// <summary>Starts over at its beginning every time it reaches its end.</summary>
    Loop,

    /// <summary>Runs back and forth.</summary>
    PingPong,
}
