using System.Numerics;
using Lumivane.Engine;
using Lumivane.Scenes;
using Lumivane.Screens;

namespace Lumivane.Desktop;

/// <summary>
/// Screens for developers and the window tests: "dev-pattern" (a picture, texts in Ukrainian and Polish,
/// a button, the back key), "dev-stress" (200 turning pictures and 50 labels) and "dev-splash" (the splash
/// that stays, for measuring start-up); "dev-fault" ends the program by a worker thread's fault that nothing
/// catches, to show where such a fault is told; "dev-orientations" has its own file.
/// </summary>
internal static class DevelopmentScenes
{
    public const string Pattern = "dev-pattern";
    public const string Stress = "dev-stress";

    /// <summary>The splash without its hand-over to the main menu, so that its first frame can be measured on its own.</summary>
    public const string StillSplash = "dev-splash";

    public const string Fault = "dev-fault";

    public const string TestAtlas = "test";
    public const string TestSprite = "square";

    /// <summary>Profile keys of the pattern scene: the number of the last frame, and the last pause notification.</summary>
    public const string FrameKey = "DevFrame";
    public const string PauseKey = "DevPause";

    public static void Register(SceneRegistry scenes)
    {
        scenes.Register(Pattern, BuildPattern);
        scenes.Register(Stress, BuildStress);
        scenes.Register(StillSplash, world =>
        {
            SplashScene.Build(world);
            world.Find(nameof(Splash))!.GetComponent<Splash>()!.Enabled = false;
        });
        scenes.Register(Fault, _ => new Thread(() => throw new InvalidOperationException("The fault of the dev-fault screen.")) { Name = Fault }.Start());
        OrientationScene.Register(scenes);
        ServiceViewScenes.Register(scenes);
    }

    private static void BuildPattern(World world)
    {
        new SceneObject("Camera").AddComponent<Camera>();
        Solid("Background", new Vector2(4000, 4000), Color.FromHex("203040"), Vector3.Zero).Depth = -10;

        var picture = new SceneObject("Picture") { LocalPosition = new Vector3(0, 220, 0), LocalRotation = 45f };
        Picture(world, picture, new Vector2(200, 200));

        Text("Ukrainian", "Привіт, Ґанок! Їжак", new Vector3(0, 20, 0));
        Text("Polish", "Zażółć gęślą jaźń", new Vector3(0, -80, 0));

        Sprite buttonFace = Solid("DevButton", new Vector2(300, 100), Color.FromHex("2E8B57"), new Vector3(0, -260, 0));
        buttonFace.SceneObject.AddComponent<Collider>();
        Button button = buttonFace.SceneObject.AddComponent<Button>();
        button.ClickHandlers.Add(() =>
        {
            world.Preferences.SetInt("DevClicks", world.Preferences.GetInt("DevClicks") + 1);
            Log.Info("DevButton clicked.");
        });

        new SceneObject("DevEvents").AddComponent<HostEventLogger>();
    }

    private static void BuildStress(World world)
    {
        new SceneObject("Camera").AddComponent<Camera>();
        for (int i = 0; i < 200; i++)
        {
            var item = new SceneObject("Item" + i) { LocalPosition = new Vector3(-200 + (i % 10 * 44), 380 - (i / 10 * 30), 0) };
            Picture(world, item, new Vector2(28, 28));
            TweenRotation turn = item.AddComponent<TweenRotation>();
            turn.To = 360f;
            turn.Duration = 2f + (i % 7 * 0.1f);
            turn.Style = TweenStyle.Loop;
            turn.PlayForward();
        }
        for (int i = 0; i < 50; i++)
        {
            Text("Label" + i, $"[EDE676]{i}[-] Ґанок żółć", new Vector3(-120 + (i % 2 * 240), -230 - (i / 2 * 6.5f), 0)).FontSize = 14;
        }
    }

    private static void Picture(World world, SceneObject target, Vector2 size)
    {
        Sprite sprite = target.AddComponent<Sprite>();
        if (world.Atlases.TryGetSprite(TestAtlas, TestSprite, out _))
        {
            sprite.Atlas = TestAtlas;
            sprite.SpriteName = TestSprite;
        }
        else
        {
            sprite.Color = Color.FromHex("D94A38");
        }
        sprite.Width = size.X;
        sprite.Height = size.Y;
    }

    private static Sprite Solid(string name, Vector2 size, Color color, Vector3 position)
    {
        Sprite sprite = new SceneObject(name) { LocalPosition = position }.AddComponent<Sprite>();
        sprite.Width = size.X;
        sprite.Height = size.Y;
        sprite.Color = color;
        return sprite;
    }

    private static Label Text(string name, string text, Vector3 position)
    {
        Label label = new SceneObject(name) { LocalPosition = position }.AddComponent<Label>();
        label.Text = text;
        label.FontSize = 44f;
        return label;
    }

    /// <summary>Reports what the host sends, in the log and in the profile, for the window tests to see.</summary>
    private sealed class HostEventLogger : Behaviour
    {
        public override void Update()
        {
            CurrentWorld.Preferences.SetInt(FrameKey, CurrentWorld.Time.FrameCount);
            if (CurrentWorld.Input.BackPressed)
            {
                Log.Info("Back key pressed.");
            }
        }

        public override void OnApplicationPause(bool paused)
        {
            string state = paused ? "paused" : "resumed";
            CurrentWorld.Preferences.SetString(PauseKey, $"{state} after frame {CurrentWorld.Time.FrameCount}");
            Log.Info($"Application {state}.");
        }
    }
}
