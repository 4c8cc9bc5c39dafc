/*
 * Puts the board's nodes on screen by giving each drawn cell its picture, angle, outs and starting
 * power state, then works out power over the whole board. DrawField does this in one pass and
 * hands hosts and sources to OrientMarkers, which turns their out markers; other elements have
 * their picture turned. The static or shared flags load, bReshuffle and DrawTip choose where an
 * angle comes from, and they last for one call only, so set them just before calling.
 */
using System.Numerics;
using Lumivane.Board;
using Lumivane.Engine;
using Lumivane.Profile;

namespace Lumivane.Play;

public sealed partial class Game
{
    private static readonly Vector3 s_markerHouseScale = new(0.8f, 0.8f, 0f);

    /// <summary>The "Item" picture an element starts with; the lit-state refresh replaces it at once.</summary>
    public static string GetItemSprite(NodeType type) => type switch
    {
        NodeType.AngleLink => "a_connection",
        NodeType.TLink => "t_connection",
        NodeType.Host => PlayPictures.HouseOff,
        NodeType.Source => PlayPictures.Station,
        NodeType.Cross => "cross_el",
        _ => "s_connection",
    };

    /// <summary>
    /// Draws the board (only the hinted cell when <see cref="DrawTip"/> is set), scrambling it while
    /// <see cref="Mixed"/> is set, then recomputes power and the lit state.
    /// </summary>
    public void DrawField()
    {
        Node?[,] field = GameField!;
        IRandom random = CurrentWorld.Random;
        if (Prefs.GetInt(ProfileKeys.Done(Diff)) < LevelNumber)
        {
            Scramble.Reseed(random);
        }
        // If no hinted cell can be found this stays null, which differs from every position, so a
        // hint draw then skips all cells.
        Point? tipped = DrawTip ? CellToOpen?.GetComponent<Buttons>()?.pos : null;
        for (int i = 0; i < Size; i++)
        {
            for (int j = 0; j < Size; j++)
            {
                if (field[i, j] is not { } node || (DrawTip && tipped != new Point(i, j)))
                {
                    continue;
                }
                SceneObject? cellObject = CellObjectAt(i, j);
                SceneObject? item = cellObject is null ? null : FirstItem(cellObject);
                if (item?.GetComponent<Sprite>() is not { } picture)
                {
                    continue;
                }
                picture.Atlas = PlayPictures.BoardAtlas;
                picture.SpriteName = GetItemSprite(node.Type);
                Cell.Show(picture, true);
                if (Mixed && !bReshuffle)
                {
                    // A reshuffle skips this block and keeps the angles the nodes already hold.
                    // Only newly drawn angles are recorded, since loaded ones come from the save.
                    node.Angle = load ? GameFieldSave![i, j] : Scramble.NextAngle(random);
                    if (!load)
                    {
                        GameFieldMixedAngles![i, j] = node.Angle;
                    }
                }
                if (DrawTip)
                {
                    // Comes after the scrambling so that the solution angle wins for the hinted
                    // cell.
                    node.Angle = GameFieldAngles![i, j];
                }
                node.SetOuts();
                node.IsOn = node.Type == NodeType.Source;
                if (node.Type is NodeType.Host or NodeType.Source)
                {
                    OrientMarkers(node, cellObject!.GetComponent<Cell>()!, item);
                }
                else
                {
                    item.LocalRotation = node.Angle;
                }
            }
        }
        // Cleared only after the loop, because every cell reads these flags; DrawTip likewise has
        // to outlast OrientMarkers.
        load = false;
        bReshuffle = false;
        Power.Recompute(CurrentBoard!);
        DrawTip = false;
        UpdateConnected();
    }

    private void OrientMarkers(Node node, Cell cell, SceneObject item)
    {
        for (int k = 1; k <= 4; k++)
        {
            if (node.GetOut(k) != Point.None)
            {
                Cell.Show(cell.Marker(k).GetComponent<Sprite>()!, true);
            }
        }
        item.LocalScale = s_markerHouseScale;
        for (int k = 1; k <= 4; k++)
        {
            SceneObject marker = cell.Marker(k);
            // A hint or reshuffle may meet markers that are already turned, so it sets the
            // rotation outright: at angle 90, marker 2 gets 90 + 90 = 180. Adding there would
            // count the earlier turn twice.
            marker.LocalRotation = DrawTip || bReshuffle ? node.Angle + (90 * (k - 1)) : marker.LocalRotation + node.Angle;
        }
    }

    /// <summary>The first object named "Item" among the cell object and its descendants.</summary>
    public static SceneObject? FirstItem(SceneObject cellObject) =>
        cellObject.Name == Cell.ItemName ? cellObject : cellObject.Find(Cell.ItemName);
}
