namespace Lumivane.Puzzles.Grading;

/// <summary>The deductions a player makes, from the simplest to trial and error.</summary>
public enum Technique
{
    /// <summary>A connector cannot face the edge, an empty cell or a decided neighbour that does not face back.</summary>
    Forced,

    /// <summary>Side agreement with undecided neighbours: what they must or cannot have on the shared side.</summary>
    Local,

    /// <summary>One orientation would leave some piece cut off from every station.</summary>
    Reachability,

    /// <summary>Assuming one orientation and following the simpler deductions leads to a contradiction.</summary>
    Trial,

    /// <summary>Nothing above helps; the rest needs nested guessing.</summary>
    Search,
}
