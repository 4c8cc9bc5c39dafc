using System.Globalization;
using Lumivane.Engine;
using Raylib_cs;
using Color = Raylib_cs.Color;

namespace Lumivane.Desktop.Tests;

/// <summary>The real executable in a real window (run under Xvfb by the test script), driven by xdotool.</summary>
public sealed class WindowTests : IDisposable
{
    private static readonly string s_testAtlas = Path.Combine(AppContext.BaseDirectory, "TestAtlas");

    private readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void The_pattern_scene_draws_a_turned_picture_and_cyrillic_and_polish_labels()
    {
        string shot = _folder.File("pattern.png");
        using ChildProcess game = ChildProcess.StartGame(
            "--profile", _folder.File("profile.db"), "--scene", "dev-pattern", "--assets", s_testAtlas, "--screenshot", shot, "--frames", "3");
        Assert.True(game.WaitForExit(GameWindow.Timeout), game.Output);
        Assert.True(game.ExitCode == 0, game.Output);

        Image image = Raylib.LoadImage(shot);
        try
        {
            Assert.Equal((450, 800), (image.Width, image.Height));
            // The picture (the atlas's red square, turned 45 degrees) is centred 220 units above the middle.
            GameWindow.AssertNear(new Color(220, 30, 30, 255), Raylib.GetImageColor(image, 225, 180));
            GameWindow.AssertNear(new Color(220, 30, 30, 255), Raylib.GetImageColor(image, 225, 180 - 130));
            // A corner of the unturned square lies outside the diamond: background.
            GameWindow.AssertNear(new Color(0x20, 0x30, 0x40, 255), Raylib.GetImageColor(image, 225 - 90, 180 - 90));
            // Both labels put light glyph pixels on their lines (Ukrainian at 380, Polish at 480).
            Assert.InRange(LightPixels(image, 360, 400), 400, 20000);
            Assert.InRange(LightPixels(image, 460, 500), 400, 20000);
            Assert.Equal(0, LightPixels(image, 300, 340));
            GameWindow.AssertNear(new Color(0x2E, 0x8B, 0x57, 255), Raylib.GetImageColor(image, 225, 660));
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
    }

    [Fact]
    public void A_real_click_reaches_the_button_and_escape_reaches_the_back_handler_without_closing_the_window()
    {
        string profile = _folder.File("profile.db");
        using ChildProcess game = ChildProcess.StartGame("--profile", profile, "--scene", "dev-pattern");
        string window = GameWindow.Of(game);

        GameWindow.Xdotool("windowfocus", "--sync", window);
        GameWindow.Click(window, (225, 660), () => Clicks(game) == 1);
        Assert.True(Clicks(game) == 1, game.Output);

        GameWindow.Xdotool("key", "Escape");
        Assert.True(game.WaitForLine(l => l.Contains("Back key pressed."), GameWindow.Timeout), game.Output);
        // The window still answers after the back key: a second click reaches the button.
        GameWindow.Click(window, (225, 660), () => Clicks(game) == 2);
        Assert.True(Clicks(game) == 2, game.Output);
        Assert.False(game.HasExited, game.Output);

        // While the first copy runs, a second one with the same profile refuses to start, and says so in a
        // small window until the player presses its OK button.
        using ChildProcess second = ChildProcess.StartGame("--profile", profile, "--scene", "dev-pattern");
        string message = GameWindow.MessageOf(second);
        Raylib.UnloadImage(Wait.ForPicture(message, MessageWindow.Width, 60, image =>
            LightPixels(image, 20, 50) > 150 ? null : $"the message window shows no text: {LightPixels(image, 20, 50)} light pixels"));
        // Its height fits the message, and the button sits at its foot.
        (int width, int height) = GameWindow.SizeOf(message);
        Directory.CreateDirectory(Path.Combine(AppContext.BaseDirectory, "screenshots"));
        Image whole = WindowCapture.Take(message, width, height);
        Raylib.ExportImage(whole, Path.Combine(AppContext.BaseDirectory, "screenshots", "message-already-running.png"));
        Raylib.UnloadImage(whole);
        Assert.False(second.HasExited, second.Output);
        GameWindow.Click(message, (width / 2, height - MessageWindow.ButtonCentreFromFoot), () => second.HasExited);
        Assert.True(second.WaitForExit(GameWindow.Timeout), second.Output);
        Assert.Equal(3, second.ExitCode);
        Assert.Contains("Another copy of Lumivane is running", second.Output);
        Assert.False(game.HasExited, game.Output);
    }

    [Fact]
    public void The_window_icon_is_the_window_icon_picture_of_the_ui_atlas()
    {
        using ChildProcess game = ChildProcess.StartGame("--profile", _folder.File("profile.db"), "--scene", "dev-pattern");
        string window = GameWindow.Of(game);
        uint[] icon = [];
        Wait.Until(() =>
        {
            // As plain numbers: width, height, then one ARGB value a pixel; xprop cuts long values unless told.
            string property = GameWindow.Tool("xprop", "-id", window, "-len", "4194304", "-notype", "-f", "_NET_WM_ICON", "32c", "_NET_WM_ICON");
            int equals = property.IndexOf('=');
            icon = equals < 0 ? [] : [.. property[(equals + 1)..].Split(',').Select(v => uint.Parse(v, CultureInfo.InvariantCulture))];
            return icon.Length > 0;
        });

        string atlases = Path.Combine(AppContext.BaseDirectory, AtlasLibrary.DefaultFolder);
        Atlas ui = Atlas.Parse(File.ReadAllText(Path.Combine(atlases, "ui.json")));
        AtlasSprite picture = ui.Sprites["window_icon"];
        Assert.True(icon.Length > 2, "The window has no icon. " + game.Output);
        Assert.Equal((picture.W, picture.H), ((int)icon[0], (int)icon[1]));
        Image page = Raylib.LoadImage(Path.Combine(atlases, ui.Pages[picture.Page]));
        try
        {
            int different = 0;
            for (int y = 0; y < picture.H; y++)
            {
                for (int x = 0; x < picture.W; x++)
                {
                    Color c = Raylib.GetImageColor(page, picture.X + x, picture.Y + y);
                    uint argb = ((uint)c.A << 24) | ((uint)c.R << 16) | ((uint)c.G << 8) | c.B;
                    different += icon[2 + (y * picture.W) + x] == argb ? 0 : 1;
                }
            }
            Assert.Equal(0, different);
        }
        finally
        {
            Raylib.UnloadImage(page);
        }
    }

    private static int Clicks(ChildProcess game) => game.Lines.Count(l => l.Contains("DevButton clicked."));

    private static int LightPixels(Image image, int top, int bottom)
    {
        int count = 0;
        for (int y = top; y < bottom; y++)
        {
            for (int x = 0; x < image.Width; x++)
            {
                Color c = Raylib.GetImageColor(image, x, y);
                count += c.R > 160 && c.G > 160 && c.B > 160 ? 1 : 0;
            }
        }
        return count;
    }
}
