using Lumivane.Board;
using Lumivane.Engine;

namespace Lumivane.Play;

/// <summary>A board on a screen, as the keys that play it see it.</summary>
public interface IFocusBoard
{
    int Size { get; }

    /// <summary>The focus goes round the edges of a board without borders, as power does.</summary>
    bool Wraps { get; }

    SceneObject? CellObject(Point at);

    void Turn(Point at, bool reverse);

    void ToggleLock(Point at);

    /// <summary>Takes back the last turn or lock.</summary>
    void OnUndo();

    /// <summary>Does again the turn or lock taken back last.</summary>
    void OnRedo();
}
