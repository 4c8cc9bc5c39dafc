using System.Globalization;
using System.Numerics;
using Lumivane.Board;
using Lumivane.Engine;
using Lumivane.Flow;
using Lumivane.Services;

namespace Lumivane.Play;

public sealed partial class Game
{
    private SceneObject?[,] _cellObjects = new SceneObject?[0, 0];
    private WrapMarks _wrapMarks = WrapMarks.None;

    /// <summary>The cell object of row <paramref name="i"/>, column <paramref name="j"/>, named "11" for the top-left one.</summary>
    public static string CellName(int i, int j) => string.Create(CultureInfo.InvariantCulture, $"{i + 1}{j + 1}");

    /// <summary>The cell object at a board position, wherever it has been moved; null outside the board.</summary>
    public SceneObject? CellObjectAt(int i, int j) =>
        i >= 0 && j >= 0 && i < _cellObjects.GetLength(0) && j < _cellObjects.GetLength(1) ? _cellObjects[i, j] : null;

    /// <summary>Creates the Size x Size cell objects under "GameField" and places the board for the set.</summary>
    public void CreateField()
    {
        Template template = CellTemplate ?? throw new InvalidOperationException("The play screen has no cell template.");
        SceneObject field = Named("GameField");
        _cellObjects = new SceneObject?[Size, Size];
        for (int n = Size - 1; n >= 0; n--)
        {
            for (int j = 0; j < Size; j++)
            {
                SceneObject cell = CurrentWorld.Instantiate(template, field);
                cell.Name = CellName(n, j);
                (float x, float y) = BoardPlacement.CellPosition(Size, n, j);
                cell.LocalPosition = new Vector3(x, y, 0f);
                cell.GetComponent<Buttons>()!.pos = new Point(n, j);
                _cellObjects[n, j] = cell;
            }
        }
        BoardPlacement placement = BoardPlacement.For(Size);
        if (placement.Scale is { } scale)
        {
            field.LocalScale = new Vector3(scale, scale, 0f);
        }
        field.LocalPosition = new Vector3(placement.X, placement.Y, 0f);
        _wrapMarks = WrapMarks.Build(field, Size, LevelSets.Of(Diff).Rule == BoardRule.Borderless);
    }

    /// <summary>
    /// Reads the level file into the board. A missing file, or one without a station and a house, restarts
    /// the set at level 1 by reloading the screen; false then tells the start-up to stop.
    /// </summary>
    public bool FillField()
    {
        if (!Tutorialed)
        {
            Diff = Difficulties.Easy;
            LevelNumber = 0;
            Mixed = false;
            string title = Localizations.Strings["lvl"] + ValueColor + "0";
            LabelOf("LevelLabel").Text = title;
            lvlLabel?.Text = title;
            ShowCoins(0);
        }
        string path = LevelFiles.PathOf(Diff, LevelNumber);
        string problem = "is missing";
        if (Tutorialed && LevelNumber < 1)
        {
            // Level 0 is the tutorial's board, which only the tutorial opens: "1-x" names no level.
            problem = "names no level";
        }
        else if (CurrentWorld.TextResources.TryLoad(path, out string text))
        {
            LevelBoard board = NewBoard();
            if (LevelReader.Read(board, text, path, LevelSets.Of(Diff).Size) is { } damage)
            {
                problem = $"is damaged: {damage}";
            }
            else if (board.IsPlayable)
            {
                CurrentBoard = board;
                if (Tutorialed)
                {
                    KeepSolution(board);
                }
                return true;
            }
            else
            {
                // An empty or broken file would be a board that is solved at once, and pays.
                problem = "holds no board with a power station and a house";
            }
        }
        if (LevelNumber == 1)
        {
            // Reloading would look for the same file again, every frame.
            Log.Error($"Level file {path} {problem}; the set has no first level to fall back to.");
            return false;
        }
        Log.Error($"Level file {path} {problem}; the set starts again at level 1.");
        LevelNumber = 1;
        LevelString = string.Create(CultureInfo.InvariantCulture, $"{(int)Diff}-1");
        CurrentWorld.LoadScene(SceneNames.Game);
        return false;
    }

    /// <summary>The angles the level file gives are the solution a hint restores.</summary>
    private static void KeepSolution(LevelBoard board)
    {
        for (int i = 0; i < board.Size; i++)
        {
            for (int j = 0; j < board.Size; j++)
            {
                GameFieldAngles![i, j] = board.Cells[i, j]?.Angle ?? 0;
            }
        }
    }
}
