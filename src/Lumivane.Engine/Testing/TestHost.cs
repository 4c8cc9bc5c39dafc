using System.Numerics;

namespace Lumivane.Engine.Testing;

/// <summary>
/// Drives a headless world the way a player would, by object name: boot with a profile and a language,
/// load a screen, tap, hold, press back, step time, and read labels, sprites and the profile.
/// Each frame lasts <see cref="FrameSeconds"/>.
/// </summary>
public sealed class TestHost
{
    public const float FrameSeconds = 1f / 60f;

    public TestHost(
        Action<SceneRegistry> registerScenes,
        string language = "English",
        IPreferenceStore? profile = null,
        DateTime? now = null,
        int width = 450,
        int height = 800)
    {
        Clock = new ManualClock(now ?? new DateTime(2025, 6, 15, 12, 0, 0, DateTimeKind.Local));
        World = new World
        {
            SystemLanguage = language,
            Preferences = profile ?? new MemoryPreferenceStore(),
            Audio = Audio,
            Clock = Clock,
            Random = new RandomGenerator(1),
        };
        World.SetScreen(width, height, 160f);
        registerScenes(World.Scenes);
    }

    public World World { get; }

    public ManualClock Clock { get; }

    public RecordingAudio Audio { get; } = new();

    public IPreferenceStore Profile => World.Preferences;

    /// <summary>Loads the screen and runs its first frame (Awake, Start, the first Update).</summary>
    public void Load(string scene)
    {
        World.LoadScene(scene);
        StepFrames(1);
        if (World.SceneName != scene)
        {
            throw new InvalidOperationException($"Scene \"{scene}\" did not load.");
        }
    }

    public void StepFrames(int frames)
    {
        for (int i = 0; i < frames; i++)
        {
            World.Step(FrameSeconds);
        }
    }

    /// <summary>Runs whole frames until at least this much game time has passed.</summary>
    public void Step(float seconds) => StepFrames(Math.Max(1, (int)MathF.Ceiling((seconds / FrameSeconds) - 1e-3f)));

    /// <summary>Presses and releases the pointer over the object, a frame apart; whatever lies on top receives it.</summary>
    public void Tap(string name)
    {
        Vector2 point = ScreenPointOf(Find(name));
        World.Input.PointerDown(point);
        StepFrames(1);
        World.Input.PointerUp(point);
        StepFrames(1);
    }

    /// <summary>Holds the pointer down over the object for the time, then releases it.</summary>
    public void Hold(string name, float seconds)
    {
        Vector2 point = ScreenPointOf(Find(name));
        World.Input.PointerDown(point);
        Step(seconds);
        World.Input.PointerUp(point);
        StepFrames(1);
    }

    /// <summary>Presses and releases another mouse button over the object, a frame apart.</summary>
    public void Click(string name, PointerButton button)
    {
        Vector2 point = ScreenPointOf(Find(name));
        World.Input.PointerDown(point, button);
        StepFrames(1);
        World.Input.PointerUp(point, button);
        StepFrames(1);
    }

    public void PressKey(Key key, bool shift = false, bool control = false)
    {
        World.Input.PressKey(key, shift, control);
        StepFrames(1);
    }

    public void PressBack()
    {
        World.Input.PressBack();
        StepFrames(1);
    }

    /// <summary>The active object with the name; fails the test when there is none.</summary>
    public SceneObject Find(string name) =>
        World.Find(name) ?? throw new InvalidOperationException($"No active object \"{name}\" in scene \"{World.SceneName}\".");

    /// <summary>The object with the name, active or not.</summary>
    public SceneObject? FindAny(string name) =>
        World.SceneRoots.Concat(World.PersistentRoots)
            .SelectMany(root => root.DepthFirst(includeInactive: true))
            .FirstOrDefault(o => o.Name == name);

    public bool IsActive(string name) => FindAny(name)?.ActiveInHierarchy == true;

    public string Text(string name) => Component<Label>(name).Text;

    public string SpriteName(string name) => Component<Sprite>(name).SpriteName;

    public T Component<T>(string name) where T : class =>
        (FindAny(name) ?? throw new InvalidOperationException($"No object \"{name}\" in scene \"{World.SceneName}\"."))
            .GetComponent<T>() ?? throw new InvalidOperationException($"Object \"{name}\" has no {typeof(T).Name}.");

    /// <summary>The screen pixel at the centre of the object's collider (or of the object when it has none).</summary>
    public Vector2 ScreenPointOf(SceneObject target)
    {
        Vector2 local = target.GetComponent<Collider>()?.Center ?? Vector2.Zero;
        return World.WorldToScreen(Vector2.Transform(local, target.WorldMatrix));
    }
}
