using System.Numerics;
using Lumivane.Engine;
using Lumivane.Services;
using Lumivane.Texts;
using static Lumivane.Scenes.SceneKit;

namespace Lumivane.Scenes;

/// <summary>The solver's tools as the play screen shows them; free play builds the same buttons.</summary>
public static class ToolButtons
{
    public static readonly Vector2 Size = new(64f, 64f);

    /// <summary>The restart question's room: three lines above the panel's buttons.</summary>
    public const float RestartFontSize = 24f;
    public const float RestartTextWidth = 360f;
    public const int RestartLines = 3;

    /// <summary>
    /// "RestartBtn", which asks before the board goes back to its start; its name plate is the one of
    /// <paramref name="tooltipOf"/>, since what the restart keeps differs between the screens.
    /// </summary>
    public static SceneObject Restart(SceneObject parent, float x, float y, Action onClick, string tooltipOf = "RestartBtn")
    {
        SceneObject button = Button("RestartBtn", parent, x, y, Size, UiPictures.Restart, onClick);
        button.GetComponent<Engine.Button>()!.Tooltip = () => World.Current is { } world ? Tooltips.For(world.SystemLanguage, tooltipOf) : null;
        return button;
    }

    /// <summary>"RestartPanel" over the board at <paramref name="y"/>, closed: the question of <paramref name="questionKey"/>, no and yes.</summary>
    public static SceneObject RestartPanel(float y, string questionKey, Action onClose, Action onConfirm)
    {
        SceneObject panel = PopUp("RestartPanel", null, 0f, y, 400f, 220f);
        Text("RestartLabel", panel, 0f, 40f, RestartFontSize, wrap: RestartTextWidth).Text = GameTexts.Get(questionKey, World.Current?.SystemLanguage ?? "English");
        var size = new Vector2(58f, 58f);
        Button("RestartCloseBtn", panel, -80f, -60f, size, UiPictures.Close, onClose);
        Button("RestartOkBtn", panel, 80f, -60f, size, UiPictures.Tick, onConfirm);
        return panel;
    }

    /// <summary>"TimerView", the clock and its "TimerLabel", hidden until the player asks for the time to be shown.</summary>
    public static (SceneObject View, Label Label) Timer(SceneObject parent, float x, float y)
    {
        SceneObject view = Node("TimerView", parent, x, y);
        Picture(Node("TimerIcon", view, -36f, 0f), UiPictures.Atlas, UiPictures.Clock, 24f, 24f);
        Label label = Text("TimerLabel", view, 12f, 0f, 22f, color: Color.FromHex("EDE676"));
        view.SetActive(false);
        return (view, label);
    }

    /// <summary>"FogPanel", the dimming layer a panel opens over the board; it takes the clicks meant for what lies under it.</summary>
    public static SceneObject Fog()
    {
        SceneObject fog = Node("FogPanel", null);
        Fill(fog, 4000f, 4000f, new Color(0f, 0f, 0f, 0.6f));
        fog.AddComponent<Collider>();
        fog.SetActive(false);
        return fog;
    }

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
