using System.Numerics;
using Lumivane.Desktop.Rendering;
using Lumivane.Engine;
using Raylib_cs;
using Color = Raylib_cs.Color;

namespace Lumivane.Desktop;

/// <summary>
/// A small window with a message and an OK button, for what stops the game before its own window opens: a
/// player who started it from a launcher sees no terminal. Raylib holds one window per process, so this is
/// only for the time before the game's window.
/// </summary>
internal static class MessageWindow
{
    public const int Width = 440;

    /// <summary>From the window's foot to the middle of the OK button, which is centred across.</summary>
    public const int ButtonCentreFromFoot = 41;

    private const float TextSize = 20f;
    private const float LineHeight = TextSize * 1.3f;
    private const float Margin = 24f;
    private const int MaxLines = 12;

    private static readonly Color s_night = new(20, 30, 64, 255);
    private static readonly Color s_text = new(236, 230, 214, 255);
    private static readonly Color s_glow = new(255, 196, 64, 255);

    /// <summary>
    /// Shows the message until the player presses OK, Enter or Escape or closes the window; false (and
    /// nothing shown) when there is no display to show it on.
    /// </summary>
    public static bool Show(string message)
    {
        if (DisplayEnvironment.Problem(out IDisposable? display) is not null)
        {
            return false;
        }
        using IDisposable? held = display;
        Raylib.SetTraceLogLevel(TraceLogLevel.Error);
        Raylib.SetConfigFlags(ConfigFlags.Msaa4xHint | ConfigFlags.VSyncHint);
        Raylib.InitWindow(Width, 200, "Lumivane");
        if (!Raylib.IsWindowReady())
        {
            return false;
        }
        var fonts = new FontSet();
        Raylib.SetTargetFPS(30);
        try
        {
            string[] lines = [.. Wrap(message, fonts, Width - (2 * Margin)).Take(MaxLines)];
            int height = (int)((2 * Margin) + (lines.Length * LineHeight) + (2 * ButtonCentreFromFoot));
            Raylib.SetWindowSize(Width, height);
            var ok = new Rectangle((Width / 2f) - 60f, height - ButtonCentreFromFoot - 21f, 120f, 42f);
            while (!Raylib.WindowShouldClose() && !Dismissed(ok))
            {
                Draw(fonts.Font, lines, ok);
            }
        }
        finally
        {
            fonts.Dispose();
            Raylib.CloseWindow();
        }
        return true;
    }

    private static bool Dismissed(Rectangle ok) =>
        Raylib.IsKeyPressed(KeyboardKey.Enter) || Raylib.IsKeyPressed(KeyboardKey.KpEnter)
        || (Raylib.IsMouseButtonReleased(MouseButton.Left) && Raylib.CheckCollisionPointRec(Raylib.GetMousePosition(), ok));

    private static void Draw(Font font, string[] lines, Rectangle ok)
    {
        Raylib.BeginDrawing();
        Raylib.ClearBackground(s_night);
        for (int i = 0; i < lines.Length; i++)
        {
            Raylib.DrawTextEx(font, lines[i], new Vector2(Margin, Margin + (i * LineHeight)), TextSize, 0f, s_text);
        }
        bool hover = Raylib.CheckCollisionPointRec(Raylib.GetMousePosition(), ok);
        Raylib.DrawRectangleRounded(ok, 0.5f, 8, hover ? s_glow : new Color(48, 70, 130, 255));
        Raylib.DrawRectangleRoundedLinesEx(ok, 0.5f, 8, 2f, s_glow);
        Vector2 label = Raylib.MeasureTextEx(font, "OK", TextSize, 0f);
        Raylib.DrawTextEx(font, "OK", new Vector2(ok.X + ((ok.Width - label.X) / 2f), ok.Y + ((ok.Height - label.Y) / 2f)), TextSize, 0f, hover ? s_night : s_text);
        Raylib.EndDrawing();
    }

    /// <summary>
    /// Breaks the message into lines that fit the width, at spaces; a word wider than a line (a long path)
    /// is broken where it reaches the edge.
    /// </summary>
    internal static List<string> Wrap(string message, ITextMeasurer measure, float width)
    {
        var lines = new List<string>();
        foreach (string paragraph in message.Split('\n'))
        {
            string line = "";
            foreach (string word in paragraph.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            {
                string longer = line.Length == 0 ? word : line + " " + word;
                if (measure.MeasureWidth(longer, TextSize) <= width)
                {
                    line = longer;
                    continue;
                }
                if (line.Length > 0)
                {
                    lines.Add(line);
                }
                line = "";
                foreach (char c in word)
                {
                    if (line.Length > 0 && measure.MeasureWidth(line + c, TextSize) > width)
                    {
                        lines.Add(line);
                        line = "";
                    }
                    line += c;
                }
            }
            lines.Add(line);
        }
        return lines;
    }
}
