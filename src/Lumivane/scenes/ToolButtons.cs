using System.Numerics;
using Lumivane.Engine;
using static Lumivane.Scenes.SceneKit;

namespace Lumivane.Scenes;

/// <summary>The solver's tools as the play screen shows them; free play builds the same buttons.</summary>
public static class ToolButtons
{
    public static readonly Vector2 Size = new(64f, 64f);

    /// <summary>"UndoBtn" and "RedoBtn" beside it, whose icon is undo's mirrored.</summary>
    public static (SceneObject Undo, SceneObject Redo) History(SceneObject parent, float undoX, float redoX, float y, Action onUndo, Action onRedo)
    {
        SceneObject undo = Button("UndoBtn", parent, undoX, y, Size, UiPictures.Undo, onUndo);
        SceneObject redo = Button("RedoBtn", parent, redoX, y, Size, UiPictures.Undo, onRedo);
        SceneObject redoIcon = redo.Children.Single(c => c.Name == "Icon");
        redoIcon.LocalScale = redoIcon.LocalScale with { X = -redoIcon.LocalScale.X };
        return (undo, redo);
    }
}
