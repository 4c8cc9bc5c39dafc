using System.Diagnostics;
using System.Numerics;
using Lumivane.Desktop.Audio;
using Lumivane.Desktop.Input;
using Lumivane.Desktop.Rendering;
using Lumivane.Engine;
using Lumivane.Flow;
using Raylib_cs;

namespace Lumivane.Desktop;

/// <summary>
/// The window and its loop: feeds mouse and keys to the world, steps it, draws it, and sleeps on events
/// while nothing moves.
/// </summary>
internal sealed class DesktopHost(World world, CommandLine options, string pagePlanFile) : IDisposable
{
    private const float FrameSeconds = 1f / 60f;

    /// <summary>How often input is looked for while nothing is drawn but the host cannot block: quick enough that a click is not felt late.</summary>
    private const int PollMilliseconds = 15;

    private readonly DesktopWindow _window = new();
    private readonly List<double> _frameMilliseconds = [];
    private readonly List<long> _frameBytes = [];
    private FontSet? _fonts;
    private SceneRenderer? _renderer;
    private RaylibAudio? _audio;
    private Task<Image?>? _icon;
    private readonly MissedClicks _missedClicks = new();
    private readonly GamepadReader _gamepads = new();
    private readonly List<Keystroke> _padStrokes = [];
    private readonly Stopwatch _clock = Stopwatch.StartNew();
    private RawButtons? _rawButtons;

    /// <summary>Each button with its number on the X display.</summary>
    private static readonly (MouseButton Mouse, PointerButton Button, int Number)[] s_buttons =
    [
        (MouseButton.Left, PointerButton.Primary, 1),
        (MouseButton.Right, PointerButton.Secondary, 3),
        (MouseButton.Middle, PointerButton.Middle, 2),
    ];

    private Vector2 _lastMouse = new(float.NaN);

    /// <summary>True when --screenshot was given and its file could not be written.</summary>
    public bool ScreenshotFailed { get; private set; }

    public void Run(string firstScene)
    {
        if (!world.Scenes.Contains(firstScene))
        {
            Log.Error($"Scene \"{firstScene}\" does not exist; opening \"{SceneNames.Splash}\" instead. Scenes: {string.Join(", ", world.Scenes.Names)}.");
            firstScene = SceneNames.Splash;
        }
        world.LoadScene(firstScene);

        var frameClock = Stopwatch.StartNew();
        bool resumed = true;
        int frames = 0;
        while (!Raylib.WindowShouldClose() && !world.QuitRequested)
        {
            bool input = ReadInput();
            _window.HoldKeptPlace();
            // A minimised game stands still, as a phone game does in the background, and is silent.
            bool hidden = Raylib.IsWindowMinimized();
            _audio!.SetSuspended(hidden);
            if (frames > 0 && options.Frames == 0 && (hidden || (!input && world.IsIdle && !_renderer!.IsLoading)))
            {
                WaitForEvents();
                resumed = true;
                continue;
            }
            if (frames > 0 && options.Frames == 0 && !input && !_renderer!.IsLoading && world.QuietUntilNextCall is { } quiet
                && Math.Min(quiet, FrameTime.MaxDeltaTime) - frameClock.Elapsed.TotalSeconds > FrameSeconds)
            {
                // Only a delayed call changes the picture next (a shown clock ticks twice a second): the frames
                // before it would draw nothing new. The next frame's time is the wall clock's, so the call comes due.
                PollSoon();
                continue;
            }
            float dt = resumed ? FrameSeconds : (float)frameClock.Elapsed.TotalSeconds;
            frameClock.Restart();
            resumed = false;
            DrawFrame(dt, ++frames);
            if (frames == 1)
            {
                Log.Info($"First frame drawn {(DateTime.Now - Process.GetCurrentProcess().StartTime).TotalMilliseconds:F0} ms after the process started.");
                WindowIcon.Apply(_icon!);
                FirstScreenPages.Keep(pagePlanFile, firstScene, _renderer!.KeepOnlyDrawn());
                // From the next screen on, after the renderer's handler has freed the pages it does not draw.
                world.SceneBuilt += ScreenLeftovers.Release;
                // What the first screen did not need is made ready while it shows, not when the next one starts.
                _ = _fonts!.Font;
            }
            if (options.Frames > 0 && frames >= options.Frames)
            {
                break;
            }
            double left = FrameSeconds - frameClock.Elapsed.TotalSeconds;
            if (left > 0.001)
            {
                Thread.Sleep(TimeSpan.FromSeconds(left));
            }
        }
        Log.Info($"Closing after {frames} frames.");
        // A move or resize that came in the same batch of events as the close had no pass of its own to note it.
        _window.Remember();
        _window.Keep(world.Preferences);
        // For the game, leaving is going to the background: it keeps what it keeps on pause.
        world.SetApplicationPaused(true);
        world.Preferences.Commit();
        if (options.Frames > 0)
        {
            ReportFrameTimes();
        }
    }

    public void Dispose()
    {
        world.SceneBuilt -= ScreenLeftovers.Release;
        _rawButtons?.Dispose();
        _renderer?.Dispose();
        _fonts?.Dispose();
        _audio?.Dispose();
        if (Raylib.IsWindowReady())
        {
            Raylib.CloseWindow();
        }
    }

    /// <summary>
    /// Opens the window and reads the atlas indexes; the profile may still be opening meanwhile. Pages,
    /// glyphs and the audio device load in the background, and only what the first frame draws is waited for.
    /// </summary>
    public void OpenWindow(string firstScene)
    {
        _fonts = new FontSet();
        // The indexes are read, and the pages the first screen drew last time decoded, while the window is
        // being created, which takes longest of all.
        Task<List<(PagePlan Plan, Task<Image> Decoding)>> indexes = Task.Run(() =>
        {
            LoadAtlasIndexes();
            return FirstScreenPages.Start(world.Atlases, pagePlanFile, firstScene);
        });
        Raylib.SetTraceLogLevel(TraceLogLevel.Error);
        // Always-run: otherwise a minimised window blocks inside the event poll, and the game never hears of its pause.
        // No multisampling: pictures bring their own smooth edges, and a software renderer spends most of a frame on it.
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.VSyncHint | ConfigFlags.AlwaysRunWindow);
        Raylib.InitWindow(DesktopWindow.DesignWidth, DesktopWindow.DesignHeight, "Lumivane");
        // Escape is the back key, never "close the window".
        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetWindowMinSize(DesktopWindow.SmallestWidth, DesktopWindow.SmallestHeight);
        DesktopWindow.OpenAtMonitorScale();
        world.SetScreen(Raylib.GetScreenWidth(), Raylib.GetScreenHeight(), 96f * Raylib.GetWindowScaleDPI().Y);
        _rawButtons = RawButtons.Open();

        List<(PagePlan Plan, Task<Image> Decoding)> planned = indexes.GetAwaiter().GetResult();
        _icon = WindowIcon.Cut(world.Atlases);
        world.TextMeasurer = _fonts;
        _renderer = new SceneRenderer(world, _fonts);
        _renderer.Expect(planned);
        _audio = new RaylibAudio(Path.Combine(AppContext.BaseDirectory, RaylibAudio.DefaultFolder));
        world.Audio = _audio;
    }

    private void LoadAtlasIndexes()
    {
        string atlases = Path.Combine(AppContext.BaseDirectory, AtlasLibrary.DefaultFolder);
        if (Directory.Exists(atlases))
        {
            world.Atlases.LoadFolder(atlases);
        }
        if (options.AssetsFolder is { } extra)
        {
            world.Atlases.LoadFolder(extra);
        }
    }

    /// <summary>Brings back the window's kept shape once the profile is open.</summary>
    public void RestoreWindow() => _window.Restore(world.Preferences);

    /// <summary>Queues this pass's input; true when any arrived.</summary>
    private bool ReadInput()
    {
        bool input = false;
        world.SetScreen(Raylib.GetScreenWidth(), Raylib.GetScreenHeight(), world.Screen.Dpi);
        _window.Remember();
        bool paused = Raylib.IsWindowMinimized() || !Raylib.IsWindowFocused();
        if (paused != world.IsApplicationPaused)
        {
            world.SetApplicationPaused(paused);
            // What the game keeps on pause must survive being killed in the background, where no frame runs.
            world.Preferences.Commit();
        }

        Vector2 mouse = Raylib.GetMousePosition();
        if (mouse != _lastMouse)
        {
            _lastMouse = mouse;
            world.Input.PointerMove(mouse);
            input = true;
        }
        _missedClicks.BeginPass(!paused && Raylib.IsCursorOnScreen());
        foreach ((int number, bool pressed, bool over) in _rawButtons is { } raw ? raw.Read() : [])
        {
            _missedClicks.Raw(number, pressed, over);
        }
        foreach ((MouseButton mouseButton, PointerButton button, int number) in s_buttons)
        {
            if (Raylib.IsMouseButtonPressed(mouseButton))
            {
                world.Input.PointerDown(mouse, button);
                _missedClicks.Reported(number);
                input = true;
            }
            if (Raylib.IsMouseButtonReleased(mouseButton))
            {
                world.Input.PointerUp(mouse, button);
                input = true;
            }
            for (int missed = _missedClicks.Missed(number, Raylib.IsMouseButtonDown(mouseButton)); missed > 0; missed--)
            {
                world.Input.PointerDown(mouse, button);
                world.Input.PointerUp(mouse, button);
                input = true;
            }
        }
        // A raw click is settled on the next pass, which must come even if nothing else wakes the loop.
        input |= _missedClicks.Waiting;
        // The key queue keeps a press that came and went between two passes. Of a modifier it tells only whether
        // it is down now, so one pressed earlier in the queue counts as held too: a chord pressed and let go
        // between two passes would read as its last key alone.
        bool alt = IsDown(KeyboardKey.LeftAlt, KeyboardKey.RightAlt);
        bool shift = IsDown(KeyboardKey.LeftShift, KeyboardKey.RightShift);
        bool control = IsDown(KeyboardKey.LeftControl, KeyboardKey.RightControl);
        for (int key = Raylib.GetKeyPressed(); key != 0; key = Raylib.GetKeyPressed())
        {
            input = true;
            KeyboardKey pressed = (KeyboardKey)key;
            alt |= pressed is KeyboardKey.LeftAlt or KeyboardKey.RightAlt;
            shift |= pressed is KeyboardKey.LeftShift or KeyboardKey.RightShift;
            control |= pressed is KeyboardKey.LeftControl or KeyboardKey.RightControl;
            if (pressed == KeyboardKey.F11 || (pressed is KeyboardKey.Enter or KeyboardKey.KpEnter && alt))
            {
                _window.ToggleFullscreen();
            }
            else
            {
                Press(new Keystroke(pressed, shift, control));
            }
        }
        if (!paused)
        {
            _padStrokes.Clear();
            _gamepads.Read(_clock.Elapsed.TotalSeconds, _padStrokes);
            foreach (Keystroke stroke in _padStrokes)
            {
                input = true;
                Press(stroke);
            }
        }
        return input;
    }

    /// <summary>A keystroke of the keyboard, or of a gamepad button that stands for one.</summary>
    private void Press(Keystroke stroke)
    {
        if (stroke.Key == KeyboardKey.Escape)
        {
            world.Input.PressBack();
        }
        else if (KeyMap.Of(stroke.Key) is { } mapped)
        {
            world.Input.PressKey(mapped, stroke.Shift, stroke.Control);
        }
    }

    private static bool IsDown(KeyboardKey left, KeyboardKey right) => Raylib.IsKeyDown(left) || Raylib.IsKeyDown(right);

    private void DrawFrame(float dt, int frame)
    {
        long start = Stopwatch.GetTimestamp();
        long allocated = GC.GetAllocatedBytesForCurrentThread();
        world.Step(dt);
        // Pixels per unit of the framebuffer, which on a high-density monitor holds more pixels than the window's size says.
        _renderer!.SetPixelsPerUnit(world.PixelsPerUnit * Raylib.GetRenderHeight() / Math.Max(1, Raylib.GetScreenHeight()));
        Raylib.BeginDrawing();
        Raylib.ClearBackground(Raylib_cs.Color.Black);
        _renderer.Draw();
        Rlgl.DrawRenderBatchActive();
        if (options.ScreenshotPath is { } path && frame == options.Frames)
        {
            WriteScreenshot(path);
        }
        // Our own end of frame instead of EndDrawing, whose F12 screenshot cannot be switched off.
        Raylib.SwapScreenBuffer();
        if (options.Frames > 0)
        {
            _frameMilliseconds.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
            _frameBytes.Add(GC.GetAllocatedBytesForCurrentThread() - allocated);
        }
        Raylib.DisableEventWaiting();
        Raylib.PollInputEvents();
        _audio!.Update();
    }

    private void PollSoon()
    {
        _audio!.Update();
        Raylib.DisableEventWaiting();
        Thread.Sleep(PollMilliseconds);
        Raylib.PollInputEvents();
    }

    private void WaitForEvents()
    {
        _audio!.Update();
        if (_audio.NeedsUpdates || _gamepads.AnyConnected)
        {
            // Music must be fed and the device opened or closed, and a gamepad sends no window events,
            // so poll often instead of blocking; nothing is drawn.
            Raylib.DisableEventWaiting();
            Thread.Sleep(PollMilliseconds);
        }
        else
        {
            Raylib.EnableEventWaiting();
        }
        Raylib.PollInputEvents();
    }

    private void WriteScreenshot(string path)
    {
        string full = Path.GetFullPath(path);
        Image image = Raylib.LoadImageFromScreen();
        // Raylib reads the screen times the desktop's scale, though the window draws in pixels: past a scale of one
        // the drawing is only the lower left of what it reads.
        int width = Raylib.GetRenderWidth();
        int height = Raylib.GetRenderHeight();
        if (image.Width > width || image.Height > height)
        {
            Raylib.ImageCrop(ref image, new Rectangle(0, image.Height - height, width, height));
        }
        if (!RaylibFiles.ExportPng(image, full))
        {
            Log.Error($"Screenshot could not be written to \"{full}\".");
            ScreenshotFailed = true;
        }
        Raylib.UnloadImage(image);
    }

    private void ReportFrameTimes()
    {
        double[] sorted = [.. _frameMilliseconds.Order()];
        long[] bytes = [.. _frameBytes.Order()];
        if (sorted.Length > 0)
        {
            Log.Info($"Frame time median {sorted[sorted.Length / 2]:F2} ms over {sorted.Length} frames (step, drawing and buffer swap); "
                + $"allocated per frame: median {bytes[bytes.Length / 2]} B, most {bytes[^1]} B.");
        }
    }
}
