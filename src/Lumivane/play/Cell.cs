using Lumivane.Engine;

namespace Lumivane.Play;

/// <summary>The view of one board cell: its element picture, out markers, hint frame and crossing halves.</summary>
public sealed class Cell : Behaviour
{
    public const string ItemName = "Item";

    /// <summary>The out markers; out1 points along angle 0 of the element, out2 to out4 at 90, 180 and 270 from it.</summary>
    public SceneObject? out1 { get; set; }

    public SceneObject? out2 { get; set; }

    public SceneObject? out3 { get; set; }

    public SceneObject? out4 { get; set; }

    /// <summary>Shown on a cell whose hint was used.</summary>
    public SceneObject? frame { get; set; }

    /// <summary>The small lock in the corner of a cell the player locked.</summary>
    public SceneObject? lockMark { get; set; }

    /// <summary>The light under the pointer.</summary>
    public SceneObject? hoverLight { get; set; }

    /// <summary>The crossing's two-part picture.</summary>
    public SceneObject? crossEl { get; set; }

    public Sprite? cross1 { get; set; }

    public Sprite? cross2 { get; set; }

    /// <summary>The element's main picture, faded in the invisible sets.</summary>
    public Sprite? sprite { get; set; }

    public SceneObject Marker(int k) => k switch
    {
        1 => out1,
        2 => out2,
        3 => out3,
        4 => out4,
        _ => null,
    } ?? throw new InvalidOperationException($"Cell \"{Name}\" has no out marker {k}.");

    /// <summary>
    /// Shows or hides a picture. A hidden picture is a fully transparent one, so that its object, and a
    /// turning animation on it, keep running.
    /// </summary>
    public static void Show(Sprite picture, bool shown) => picture.Alpha = shown ? 1f : 0f;

    public void ShowHover(bool shown) => hoverLight?.SetActive(shown);

    public override void Start()
    {
        float dpi = CurrentWorld.Screen.Dpi;
        for (int k = 1; k <= 4; k++)
        {
            Marker(k).GetComponent<Sprite>()!.SpriteName = PlayPictures.OutMarker(powered: true, dpi);
        }
        // Only the play screen's cells (those with Buttons) belong to its board; a free board draws its own.
        if (GetComponent<Buttons>() is not null)
        {
            Game.Instance?.UpdateConnected();
        }
    }
}
