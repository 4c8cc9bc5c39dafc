using System.Numerics;
using Lumivane.Engine;
using Lumivane.Platform;

namespace Lumivane.Desktop;

/// <summary>
/// "dev-orientations": every board picture at 0, 90, 180 and 270 degrees, one kind per row, placed and
/// scaled as the play screen places them, so that a screenshot shows whether the arms lie where the board
/// rules say the element is open.
/// </summary>
internal static class OrientationScene
{
    public const string Name = "dev-orientations";

    /// <summary>The 5 x 5 board's scale on the play screen.</summary>
    public const float BoardScale = 2.03f;

    public const float Cell = 38f;

    /// <summary>Cells stand apart so that no arm reaches a neighbour's edge.</summary>
    public const float Pitch = 48f;

    public const string Background = "101A2C";

    public static readonly int[] Angles = [0, 90, 180, 270];

    /// <summary>The house's out markers: slots 1 and 2, which face right and up at angle 0.</summary>
    public static readonly int[] HouseSlots = [1, 2];

    private const string BoardAtlas = AtlasNames.Game;
    private const float LinkScale = 0.6f;
    private const float HouseScale = 0.48f;

    public static void Register(SceneRegistry scenes) => scenes.Register(Name, Build);

    /// <summary>The centre of a cell in world units (y up), rows from the top.</summary>
    public static Vector2 CellCentre(OrientationRow row, int column)
    {
        int rows = Enum.GetValues<OrientationRow>().Length;
        return new Vector2((column - ((Angles.Length - 1) / 2f)) * Pitch, (((rows - 1) / 2f) - (int)row) * Pitch) * BoardScale;
    }

    private static void Build(World world)
    {
        new SceneObject("Camera").AddComponent<Camera>();
        Sprite sky = new SceneObject("Background").AddComponent<Sprite>();
        sky.Width = 4000f;
        sky.Height = 4000f;
        sky.Color = Color.FromHex(Background);
        sky.Depth = -10;

        var board = new SceneObject("Board") { LocalScale = new Vector3(BoardScale, BoardScale, 1f) };
        foreach (OrientationRow row in Enum.GetValues<OrientationRow>())
        {
            for (int column = 0; column < Angles.Length; column++)
            {
                Vector2 centre = CellCentre(row, column) / BoardScale;
                var cell = new SceneObject($"{row} {Angles[column]}", board) { LocalPosition = new Vector3(centre, 0f) };
                Fill(cell, row, Angles[column]);
            }
        }
    }

    private static void Fill(SceneObject cell, OrientationRow row, int angle)
    {
        switch (row)
        {
            case OrientationRow.House:
                foreach (int slot in HouseSlots)
                {
                    var marker = new SceneObject("Out" + slot, cell) { LocalRotation = angle + (90 * (slot - 1)) };
                    Picture(marker, "halflinel", 1f);
                }
                Picture(new SceneObject("Item", cell), "5x5_building@2x", HouseScale).Depth = 1;
                break;
            case OrientationRow.FirstHalf or OrientationRow.SecondHalf:
                // As on the board: the halves sit on the turning item, the second one turned half-way round.
                var item = new SceneObject("Item", cell) { LocalRotation = angle };
                bool first = row == OrientationRow.FirstHalf;
                Picture(new SceneObject("Half", item) { LocalRotation = first ? 0f : 180f }, first ? "cross_on" : "cross_off", LinkScale);
                break;
            default:
                Picture(new SceneObject("Item", cell) { LocalRotation = angle }, LinkPicture(row), LinkScale);
                break;
        }
    }

    private static string LinkPicture(OrientationRow row) => row switch
    {
        OrientationRow.Straight => "s_connection",
        OrientationRow.Corner => "a_connection",
        OrientationRow.T => "t_connection",
        _ => "cross_el",
    };

    /// <summary>Fitted to the picture's natural size at the play screen's scale for it.</summary>
    private static Sprite Picture(SceneObject owner, string name, float scale)
    {
        owner.LocalScale = new Vector3(scale, scale, 1f);
        Sprite sprite = owner.AddComponent<Sprite>();
        sprite.Atlas = BoardAtlas;
        sprite.SpriteName = name;
        sprite.MakePixelPerfect();
        return sprite;
    }
}
