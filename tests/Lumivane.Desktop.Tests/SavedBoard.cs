using Lumivane.Board;
using Lumivane.Play;
using Lumivane.Scenes;

namespace Lumivane.Desktop.Tests;

/// <summary>
/// A shipped level brought to a chosen state and written as the game saves it, with a link the state
/// leaves lit and one it leaves dark. Loading it leaves the level in the game's class-wide board state.
/// </summary>
internal sealed record SavedBoard(Difficulties Set, string BoardText, string StartText, (int Row, int Column) LitLink, (int Row, int Column) DarkLink)
{
    /// <summary>The half of the elements nearest the station turned to the solution, the rest as first scrambled.</summary>
    public static SavedBoard HalfSolved(string levelString)
    {
        (Node[] nodes, int[,] solution, int[,] start) = LoadLevel(levelString);
        Node station = nodes.First(n => n.Type == NodeType.Source);
        Node[] nearest = [.. nodes.OrderBy(n => Math.Abs(n.Position.X - station.Position.X) + Math.Abs(n.Position.Y - station.Position.Y))];
        for (int k = 0; k < nearest.Length; k++)
        {
            Point at = nearest[k].Position;
            nearest[k].Angle = k < nearest.Length / 2 ? solution[at.X, at.Y] : start[at.X, at.Y];
        }
        return Saved(nodes, start, Links(nodes, lit: true).First(), Links(nodes, lit: false).First());
    }

    /// <summary>Solved but for one link, which a single tap (a quarter turn on) puts right.</summary>
    public static SavedBoard OneTapFromDone(string levelString)
    {
        (Node[] nodes, int[,] solution, int[,] start) = LoadLevel(levelString);
        foreach (Node node in nodes)
        {
            node.Angle = solution[node.Position.X, node.Position.Y];
        }
        foreach (Node link in nodes.Where(n => n.Type is NodeType.StraightLink or NodeType.AngleLink or NodeType.TLink))
        {
            link.Angle = (link.Angle + 270) % 360;
            Relight(nodes);
            if (!link.IsOn && !Power.AllHousesLit(Game.CurrentBoard!))
            {
                return Saved(nodes, start, (link.Position.X, link.Position.Y), (link.Position.X, link.Position.Y));
            }
            link.Angle = solution[link.Position.X, link.Position.Y];
        }
        throw new InvalidOperationException($"No link of {levelString} darkens the board when turned back a quarter.");
    }

    /// <summary>Reads a shipped level into the game's board state: its elements, their solution and the first scramble.</summary>
    public static (Node[] Nodes, int[,] Solution, int[,] Start) LoadLevel(string levelString)
    {
        GameScenes.ResetRun();
        Game.Tutorialed = true;
        Game.LevelString = levelString;
        Game.GetLevelString();
        string text = File.ReadAllText(Path.Combine(AppContext.BaseDirectory, LevelFiles.PathOf(Game.Diff, Game.LevelNumber)));
        Game.CurrentBoard = BoardLoader.Load(Game.Diff, text);
        Node?[,] field = Game.GameField!;
        var solution = new int[Game.Size, Game.Size];
        foreach (Node node in field.OfType<Node>())
        {
            solution[node.Position.X, node.Position.Y] = node.Angle;
        }
        return ([.. field.OfType<Node>()], solution, Scramble.FirstStart(field));
    }

    private static SavedBoard Saved(Node[] nodes, int[,] start, (int, int) lit, (int, int) dark)
    {
        Relight(nodes);
        (string board, string startText) = SaveText.Write(Game.GameField!, (_, _) => false, start, LevelSets.Of(Game.Diff).LevelScore);
        return new SavedBoard(Game.Diff, board, startText, lit, dark);
    }

    private static IEnumerable<(int, int)> Links(Node[] nodes, bool lit)
    {
        Relight(nodes);
        return nodes.Where(n => n.Type is NodeType.StraightLink or NodeType.AngleLink or NodeType.TLink && n.IsOn == lit)
            .Select(n => (n.Position.X, n.Position.Y));
    }

    private static void Relight(Node[] nodes)
    {
        foreach (Node node in nodes)
        {
            node.SetOuts();
        }
        Power.Recompute(Game.CurrentBoard!);
    }
}
