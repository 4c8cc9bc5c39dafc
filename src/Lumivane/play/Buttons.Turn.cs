using Lumivane.Board;
using Lumivane.Engine;

namespace Lumivane.Play;

/// <summary>The cell's turns: the animation a tap starts, its end, and the power recompute that follows.</summary>
public sealed partial class Buttons
{
    /// <summary>Starts the turn of one out marker; the <paramref name="last"/> one reports the end of the turn.</summary>
    public void TurnOut(SceneObject go, bool last, int step)
    {
        if (go.GetComponent<TweenRotation>() is { IsRunning: true })
        {
            return;
        }
        tr = StartTurn(go, (int)(go.LocalRotation + step), last);
    }

    /// <summary>Makes an angle that a floating-point rotation left a degree off exact again.</summary>
    public void NormalizeAngle(Node n)
    {
        int angle = (int)Math.Round(n.Angle / 90.0, MidpointRounding.AwayFromZero) * 90;
        if (angle == 360)
        {
            angle = 0;
        }
        else if (angle > 380)
        {
            angle = 90;
        }
        n.Angle = angle;
        if (n.Type is not (NodeType.Host or NodeType.Source) && GetComponent<Cell>()?.sprite is { } picture)
        {
            picture.SceneObject.LocalRotation = angle;
        }
        n.SetOuts();
    }

    /// <summary>The end of a turn: exact angles, power recomputed, and the lit state on the next frame.</summary>
    public void RotationFinished()
    {
        if (Game.CurrentBoard is not { } board || board[lastRotatedEl] is not { } n)
        {
            return;
        }
        if (n.Angle % 90 != 0)
        {
            NormalizeAngle(n);
        }
        if (n.Type is NodeType.Host or NodeType.Source)
        {
            Cell cell = GetComponent<Cell>()!;
            for (int k = 1; k <= 4; k++)
            {
                cell.Marker(k).LocalRotation = n.Angle + (90 * (k - 1));
            }
        }
        Game.bUpdateConnected = true;
        bool invisible = LevelSets.Of(Game.Diff).Rule == BoardRule.Invisible;
        if (invisible)
        {
            SetUnlitPicturesShown(board.Cells, false);
        }
        Power.Recompute(board);
        if (invisible)
        {
            SetUnlitPicturesShown(board.Cells, true);
        }
        Game.TurnFinished();
    }

    private TweenRotation StartTurn(SceneObject target, int to, bool last)
    {
        TweenRotation turn = TweenRotation.Begin(target, Game.AnimDuration, to);
        turn.OnFinished.Clear();
        if (last)
        {
            turn.OnFinished.Add(RotationFinished);
        }
        return turn;
    }

    /// <summary>
    /// In the invisible sets every element but the houses and stations fades out before power is recomputed
    /// (<paramref name="lit"/> false), and the lit ones come back afterwards (true).
    /// </summary>
    private static void SetUnlitPicturesShown(Node?[,] field, bool lit)
    {
        for (int i = 0; i < field.GetLength(0); i++)
        {
            for (int j = 0; j < field.GetLength(1); j++)
            {
                if (field[i, j] is not { } node || node.Type == NodeType.Source || Game.GameFieldCells?[i, j] is not { } cell)
                {
                    continue;
                }
                if (node.Type == NodeType.Cross)
                {
                    SetShown(cell.cross1, lit, node.AngleNode1!.IsOn);
                    SetShown(cell.cross2, lit, node.AngleNode2!.IsOn);
                }
                else if (lit || node.Type != NodeType.Host)
                {
                    SetShown(cell.sprite, lit, node.IsOn);
                }
            }
        }
    }

    private static void SetShown(Sprite? picture, bool lit, bool on)
    {
        if (picture is null)
        {
            return;
        }
        if (!lit)
        {
            picture.Alpha = 0f;
        }
        else if (on)
        {
            picture.Alpha = 1f;
        }
    }
}
