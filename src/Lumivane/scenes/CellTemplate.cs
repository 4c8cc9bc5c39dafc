using System.Numerics;
using Lumivane.Engine;
using Lumivane.FreePlay;
using Lumivane.Play;

namespace Lumivane.Scenes;

/// <summary>
/// One board cell: the element picture "Item" (which turns, with the crossing's halves on it), four out
/// markers, the hint frame, and the <see cref="Buttons"/> and <see cref="Cell"/> components.
/// </summary>
public static class CellTemplate
{
    /// <summary>The size of a cell in board units; pictures are fitted to it by their scales.</summary>
    public const float Pitch = 38f;

    /// <summary>The local scale of a fresh cell; a lifted cell goes back to it.</summary>
    public static readonly Vector3 Scale = Vector3.One;

    /// <summary>Natural size of the element pictures, which the lit-state refresh fits again anyway.</summary>
    private const float PictureSize = Pitch / 0.6f;

    /// <summary>The lock sits in the cell's lower right corner, clear of the element's middle.</summary>
    private const float LockOffset = Pitch * 0.32f;

    private static readonly Color s_hoverLight = new(1f, 1f, 1f, 0.09f);


    public static Template Create() => new("Cell", cellObject => Build<Buttons>(cellObject));

    /// <summary>A cell of a free board: the same pictures, with its own input that the free-play screen answers.</summary>
    public static Template CreateFree() => new("Cell", cellObject => Build<FreeCell>(cellObject));

    private static void Build<TInput>(SceneObject cellObject) where TInput : Behaviour, new()
    {
        cellObject.LocalScale = Scale;
        cellObject.AddComponent<Collider>().Size = new Vector2(Pitch, Pitch);
        cellObject.AddComponent<TInput>();
        Cell cell = cellObject.AddComponent<Cell>();

        cell.hoverLight = Hidden(SceneKit.Fill(new SceneObject("Hover", cellObject), Pitch - 2f, Pitch - 2f, s_hoverLight, depth: -1));

        // Markers first: drawn under the house or station in the middle of the cell.
        cell.out1 = Marker(cellObject, 1);
        cell.out2 = Marker(cellObject, 2);
        cell.out3 = Marker(cellObject, 3);
        cell.out4 = Marker(cellObject, 4);

        var item = new SceneObject(Cell.ItemName, cellObject);
        cell.sprite = Picture(item, Game.GetItemSprite(Board.NodeType.StraightLink), PictureSize);
        cell.sprite.Depth = 1;
        // An empty cell shows nothing; drawing the board shows the cells that hold an element.
        Cell.Show(cell.sprite, false);
        // The houses' pulse after a completed level.
        TweenScale pulse = item.AddComponent<TweenScale>();
        pulse.Style = TweenStyle.PingPong;
        pulse.Duration = 0.6f;
        pulse.Easing = Easing.EaseInOut;

        var crossEl = new SceneObject("CrossEl", item);
        crossEl.SetActive(false);
        cell.crossEl = crossEl;
        cell.cross1 = Picture(new SceneObject("Cross1", crossEl), PlayPictures.CrossOff, PictureSize);
        cell.cross2 = Picture(new SceneObject("Cross2", crossEl) { LocalRotation = 180f }, PlayPictures.CrossOff, PictureSize);

        var frame = new SceneObject("Frame", cellObject);
        Sprite framePicture = Picture(frame, UiPictures.HintFrame, Pitch);
        framePicture.Atlas = UiPictures.Atlas;
        framePicture.Depth = 2;
        frame.SetActive(false);
        cell.frame = frame;

        var lockMark = new SceneObject("Lock", cellObject) { LocalPosition = new Vector3(LockOffset, -LockOffset, 0f) };
        Sprite lockPicture = Picture(lockMark, UiPictures.Lock, Pitch * 0.34f);
        lockPicture.Atlas = UiPictures.Atlas;
        lockPicture.Depth = 4;
        cell.lockMark = Hidden(lockPicture);
    }

    /// <summary>
    /// The keyboard's focus: four bars along a cell's edges, in a colour of their own so that it never reads
    /// as a hint's frame, drawn above every cell of the board (an empty picture gives it the depth).
    /// </summary>
    public static SceneObject FocusRing(SceneObject board)
    {
        var ring = new SceneObject("KeyFocus", board);
        BuildFocusRing(ring);
        return ring;
    }

    /// <summary>The focus ring for a board that is made again, as the free boards are.</summary>
    public static Template FocusRingTemplate() => new("KeyFocus", BuildFocusRing);

    private static void BuildFocusRing(SceneObject ring)
    {
        SceneKit.Fill(ring, 0f, 0f, Color.Clear, depth: 10);
        const float Edge = (Pitch / 2f) - (Lumivane.Engine.FocusRing.Bar / 2f);
        foreach ((float x, float y, float w, float h) in new[]
        {
            (0f, Edge, Pitch, Lumivane.Engine.FocusRing.Bar),
            (0f, -Edge, Pitch, Lumivane.Engine.FocusRing.Bar),
            (Edge, 0f, Lumivane.Engine.FocusRing.Bar, Pitch),
            (-Edge, 0f, Lumivane.Engine.FocusRing.Bar, Pitch),
        })
        {
            SceneKit.Fill(SceneKit.Node("Bar", ring, x, y), w, h, Lumivane.Engine.FocusRing.Color, depth: 3);
        }
        ring.SetActive(false);
    }

    /// <summary>A picture over the cell that shows only while its state holds.</summary>
    private static SceneObject Hidden(Sprite picture)
    {
        picture.SceneObject.SetActive(false);
        return picture.SceneObject;
    }

    private static SceneObject Marker(SceneObject cellObject, int k)
    {
        var marker = new SceneObject("Out" + k, cellObject) { LocalRotation = 90f * (k - 1) };
        // Hidden until the drawing finds a connection on this side.
        Cell.Show(Picture(marker, PlayPictures.OutMarker(powered: true, PlayPictures.LowDensity), Pitch), false);
        return marker;
    }

    private static Sprite Picture(SceneObject owner, string name, float size)
    {
        Sprite picture = owner.AddComponent<Sprite>();
        picture.Atlas = PlayPictures.BoardAtlas;
        picture.SpriteName = name;
        picture.Width = size;
        picture.Height = size;
        return picture;
    }
}
