using System.Buffers;
using System.Globalization;
using Lumivane.Board;
using Lumivane.Engine;

namespace Lumivane.Play;

/// <summary>
/// The two texts of a saved game: the board (a row of tokens per line, an angle with "o" on a hinted cell,
/// "0" on an empty one, then the score still to earn) and the scrambled start position in the same rows.
/// </summary>
public sealed class SaveText
{
    /// <summary>The widest token: a whole number with its sign, the hint mark and the space after it.</summary>
    private const int TokenWidth = 13;

    private SaveText(int[,] angles, bool[,] opened, int[,] startAngles, int score)
    {
        Angles = angles;
        Opened = opened;
        StartAngles = startAngles;
        Score = score;
    }

    public int[,] Angles { get; }

    public bool[,] Opened { get; }

    public int[,] StartAngles { get; }

    public int Score { get; }

    /// <summary>Writes the board text and the start text.</summary>
    public static (string Board, string Start) Write(Node?[,] field, Func<int, int, bool> opened, int[,] startAngles, int score)
    {
        char[] buffer = ArrayPool<char>.Shared.Rent(Capacity(field));
        try
        {
            string board = new(buffer, 0, WriteBoard(buffer, field, opened, score));
            return (board, new string(buffer, 0, WriteStart(buffer, field, startAngles)));
        }
        finally
        {
            ArrayPool<char>.Shared.Return(buffer);
        }
    }

    /// <summary>The most characters either text of the board can take.</summary>
    public static int Capacity(Node?[,] field) => (field.GetLength(0) * ((field.GetLength(1) * TokenWidth) + 1)) + TokenWidth;

    /// <summary>Writes the board text into <paramref name="text"/>, which holds <see cref="Capacity"/> characters; returns its length.</summary>
    public static int WriteBoard(Span<char> text, Node?[,] field, Func<int, int, bool> opened, int score)
    {
        int length = 0;
        for (int i = 0; i < field.GetLength(0); i++)
        {
            for (int j = 0; j < field.GetLength(1); j++)
            {
                if (j > 0)
                {
                    text[length++] = ' ';
                }
                if (field[i, j] is { } node)
                {
                    length += Number(text[length..], node.Angle);
                    if (opened(i, j))
                    {
                        text[length++] = 'o';
                    }
                }
                else
                {
                    text[length++] = '0';
                }
            }
            text[length++] = '\n';
        }
        return length + Number(text[length..], score);
    }

    /// <summary>Writes the start text into <paramref name="text"/>, which holds <see cref="Capacity"/> characters; returns its length.</summary>
    public static int WriteStart(Span<char> text, Node?[,] field, int[,] startAngles)
    {
        int length = 0;
        for (int i = 0; i < field.GetLength(0); i++)
        {
            for (int j = 0; j < field.GetLength(1); j++)
            {
                if (j > 0)
                {
                    text[length++] = ' ';
                }
                length += field[i, j] is null ? Number(text[length..], 0) : Number(text[length..], startAngles[i, j]);
            }
            text[length++] = '\n';
        }
        return length;
    }

    private static int Number(Span<char> text, int value)
    {
        value.TryFormat(text, out int written, default, CultureInfo.InvariantCulture);
        return written;
    }

    /// <summary>
    /// Reads both texts for the cells that hold an element; the tokens of empty cells are not read.
    /// Throws <see cref="FormatException"/> naming the first thing that is missing or not a number.
    /// </summary>
    public static SaveText Read(string boardText, string startText, Node?[,] field)
    {
        int rows = field.GetLength(0);
        int columns = field.GetLength(1);
        string[] boardLines = boardText.Split('\n');
        string[] startLines = startText.Split('\n');
        var angles = new int[rows, columns];
        var opened = new bool[rows, columns];
        var startAngles = new int[rows, columns];
        int skewed = 0;
        for (int r = 0; r < rows; r++)
        {
            string[] boardTokens = Line(boardLines, r, "board").Split(' ');
            string[] startTokens = Line(startLines, r, "start").Split(' ');
            for (int c = 0; c < columns; c++)
            {
                if (field[r, c] is null)
                {
                    continue;
                }
                string token = Token(boardTokens, r, c, "board");
                if (token.Contains('o', StringComparison.Ordinal))
                {
                    opened[r, c] = true;
                    token = token[..^1];
                }
                angles[r, c] = Angle(Number(token, $"board row {r + 1}, column {c + 1}"), ref skewed);
                startAngles[r, c] = Angle(Number(Token(startTokens, r, c, "start"), $"start row {r + 1}, column {c + 1}"), ref skewed);
            }
        }
        int score = Number(boardLines[^1], "the score line");
        if (skewed > 0)
        {
            Log.Error($"The saved game holds {skewed} angles that are not quarter turns from 0 to 270; each was read as the nearest quarter turn from 0 to 270.");
        }
        return new SaveText(angles, opened, startAngles, score);
    }

    /// <summary>
    /// Any saved angle as the quarter turn it draws, from 0 to 270: power is found by angle, and a 450 that
    /// draws as 90 would connect to nothing. Angles between quarters go to the nearest one. The -90 that a turn
    /// the other way from 0 leaves is one the game writes itself: it stays as it is, and every element reads it.
    /// </summary>
    private static int Angle(int saved, ref int skewed)
    {
        if (saved is 0 or 90 or 180 or 270 or -90)
        {
            return saved;
        }
        skewed++;
        long quarters = (long)Math.Round(saved / 90.0, MidpointRounding.AwayFromZero);
        return (int)(((quarters % 4) + 4) % 4 * 90);
    }

    private static string Line(string[] lines, int r, string text) =>
        r < lines.Length ? lines[r] : throw new FormatException($"The {text} text has no row {r + 1}.");

    private static string Token(string[] tokens, int r, int c, string text) =>
        c < tokens.Length ? tokens[c] : throw new FormatException($"Row {r + 1} of the {text} text has no column {c + 1}.");

    private static int Number(string token, string where) =>
        int.TryParse(token, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int value)
            ? value
            : throw new FormatException($"\"{Log.Excerpt(token)}\" in {where} is not a whole number.");
}
