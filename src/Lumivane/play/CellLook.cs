using System.Numerics;
using Lumivane.Board;
using Lumivane.Engine;

namespace Lumivane.Play;

/// <summary>
/// How a cell shows its element lit or unlit: the link, station and crossing pictures, a house through the
/// screen's own house look, and in the invisible rule only what is lit. Every board of the game draws its
/// cells through here.
/// </summary>
public static class CellLook
{
    private static readonly Vector3 s_linkScale = new(0.6f, 0.6f, 0f);
    private static readonly Vector3 s_stationScale = new(0.46f, 0.46f, 0f);

    /// <summary>Shows one element; <paramref name="invisibleCell"/> is the cell to fade under the invisible rule, else null.</summary>
    public static void Show(Node node, Cell cell, Sprite picture, Cell? invisibleCell, float dpi, Action<Sprite, bool> setHouse)
    {
        switch (node.Type)
        {
            case NodeType.Host:
                setHouse(picture, node.IsOn);
                for (int k = 1; k <= 4; k++)
                {
                    cell.Marker(k).GetComponent<Sprite>()!.SpriteName = PlayPictures.OutMarker(node.GetIsOn(k), dpi);
                }
                return;
            case NodeType.Source:
                Fit(picture, PlayPictures.BoardAtlas, PlayPictures.Station, s_stationScale);
                return;
            case NodeType.Cross:
                Cell.Show(picture, false);
                cell.crossEl?.SetActive(true);
                cell.cross1!.SpriteName = node.AngleNode1!.IsOn ? PlayPictures.CrossOn : PlayPictures.CrossOff;
                cell.cross2!.SpriteName = node.AngleNode2!.IsOn ? PlayPictures.CrossOn : PlayPictures.CrossOff;
                Fit(picture, PlayPictures.BoardAtlas, picture.SpriteName, s_linkScale);
                if (invisibleCell is not null)
                {
                    HideUnlitHalves(node, invisibleCell);
                }
                return;
            default:
                Fit(picture, PlayPictures.BoardAtlas, PlayPictures.Link(node.Type, node.IsOn, dpi), s_linkScale);
                if (!node.IsOn && invisibleCell?.sprite is { } faded)
                {
                    faded.Alpha = 0f;
                }
                return;
        }
    }

    private static void HideUnlitHalves(Node cross, Cell cell)
    {
        if (!cross.AngleNode1!.IsOn)
        {
            cell.cross1!.Alpha = 0f;
        }
        if (!cross.AngleNode2!.IsOn)
        {
            cell.cross2!.Alpha = 0f;
        }
    }

    private static void Fit(Sprite picture, string atlas, string name, Vector3 scale)
    {
        picture.Atlas = atlas;
        picture.SpriteName = name;
        picture.MakePixelPerfect();
        picture.SceneObject.LocalScale = scale;
    }
}
