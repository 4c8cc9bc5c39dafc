using Lumivane.Board;
using Lumivane.Engine;

namespace Lumivane.Play;

/// <summary>A board on a screen, as the keys that play its focused cell see it.</summary>
public interface IFocusBoard
{
    int Size { get; }

    /// <summary>The focus goes round the edges of a board without borders, as power does.</summary>
    bool Wraps { get; }

    SceneObject? CellObject(Point at);

    void Turn(Point at, bool reverse);

    void ToggleLock(Point at);
}
