using System.Numerics;

namespace Lumivane.Engine;

/// <summary>
/// The loaded scene, the objects that survive scene loads, the frame loop and the services of the host.
/// One world per process (<see cref="Current"/>); tests create a fresh one per test.
/// </summary>
public sealed partial class World
{
    private readonly List<SceneObject> _sceneRoots = [];
    private readonly List<SceneObject> _persistentRoots = [];

    public World() => Current = this;

    /// <summary>The world created last.</summary>
    public static World? Current { get; private set; }

    public SceneRegistry Scenes { get; } = new();

    /// <summary>The name of the loaded scene; empty before the first load.</summary>
    public string SceneName { get; private set; } = "";

    public FrameTime Time { get; } = new();

    public InputState Input { get; } = new();

    public ScreenInfo Screen { get; } = new();

    /// <summary>The English name of the user's language ("English", "Russian", "Ukrainian", ...).</summary>
    public string SystemLanguage { get; set; } = "English";

    public IPreferenceStore Preferences { get; set; } = new MemoryPreferenceStore();

    public ITextResources TextResources { get; set; } = new FileTextResources();

    public IAudioBackend Audio { get; set; } = new RecordingAudio();

    public IClock Clock { get; set; } = new SystemClock();

    public IRandom Random { get; set; } = new RandomGenerator();

    public AtlasLibrary Atlases { get; set; } = new();

    public ITextMeasurer TextMeasurer { get; set; } = ApproximateTextMeasurer.Instance;

    public bool IsApplicationPaused { get; private set; }

    /// <summary>The game asked to end; the host closes after committing the profile.</summary>
    public bool QuitRequested { get; private set; }

    public IReadOnlyList<SceneObject> SceneRoots => _sceneRoots;

    public IReadOnlyList<SceneObject> PersistentRoots => _persistentRoots;

    public void Quit() => QuitRequested = true;

    public void SetScreen(int width, int height, float dpi)
    {
        if (Screen.Width != width || Screen.Height != height || Screen.Dpi != dpi)
        {
            Screen.Width = Math.Max(1, width);
            Screen.Height = Math.Max(1, height);
            Screen.Dpi = dpi;
            MarkChanged();
        }
    }

    /// <summary>The first active camera of the scene; null draws with size 1 from the origin.</summary>
    public Camera? MainCamera
    {
        get
        {
            foreach (SceneObject root in _sceneRoots)
            {
                if (root.FirstComponent<Camera>() is { } camera)
                {
                    return camera;
                }
            }
            foreach (SceneObject root in _persistentRoots)
            {
                if (root.FirstComponent<Camera>() is { } camera)
                {
                    return camera;
                }
            }
            return null;
        }
    }

    public float VisibleHeight => MainCamera?.VisibleHeightAt(Screen.Aspect) ?? Camera.UnitsPerSize;

    public float VisibleWidth => VisibleHeight * Screen.Aspect;

    /// <summary>Screen pixels per world unit.</summary>
    public float PixelsPerUnit => Screen.Height / VisibleHeight;

    public Vector2 ScreenToWorld(Vector2 screen)
    {
        float unitsPerPixel = 1f / PixelsPerUnit;
        Vector2 centre = CameraCentre();
        return new Vector2(
            ((screen.X - (Screen.Width / 2f)) * unitsPerPixel) + centre.X,
            (((Screen.Height / 2f) - screen.Y) * unitsPerPixel) + centre.Y);
    }

    public Vector2 WorldToScreen(Vector2 world)
    {
        float ppu = PixelsPerUnit;
        Vector2 centre = CameraCentre();
        return new Vector2(
            (Screen.Width / 2f) + ((world.X - centre.X) * ppu),
            (Screen.Height / 2f) - ((world.Y - centre.Y) * ppu));
    }

    /// <summary>The first active object with the name, depth-first through the scene and then the surviving objects.</summary>
    public SceneObject? Find(string name) => FindIn(_sceneRoots, name) ?? FindIn(_persistentRoots, name);

    // Loops rather than queries: screens look up their objects on every tap.
    private static SceneObject? FindIn(List<SceneObject> roots, string name)
    {
        for (int i = 0; i < roots.Count; i++)
        {
            SceneObject root = roots[i];
            if (!root.ActiveSelf)
            {
                continue;
            }
            if (root.Name == name)
            {
                return root;
            }
            SceneObject? found = name.Contains('/') && name.StartsWith(root.Name + "/", StringComparison.Ordinal)
                ? root.Find(name[(root.Name.Length + 1)..])
                : root.FirstNamed(name, includeInactive: false);
            if (found is not null && found.ActiveInHierarchy)
            {
                return found;
            }
        }
        return null;
    }

    /// <summary>The host lost (true) or regained (false) the foreground; every running behaviour hears it.</summary>
    public void SetApplicationPaused(bool paused)
    {
        if (IsApplicationPaused == paused)
        {
            return;
        }
        IsApplicationPaused = paused;
        List<Behaviour> behaviours = CollectBehaviours();
        foreach (Behaviour behaviour in behaviours)
        {
            behaviour.OnApplicationPause(paused);
        }
        ReturnBehaviours(behaviours);
    }

    /// <summary>Something visible changed since the last frame began.</summary>
    public bool HasChanged { get; private set; }

    /// <summary>
    /// Nothing will move without input: the host may wait for events instead of drawing. A behaviour whose
    /// Start waits for its object to be switched on does not count: switching it on is itself a change.
    /// </summary>
    public bool IsIdle => _delayedCalls.Count == 0 && IsStill;

    /// <summary>
    /// When nothing but delayed calls will change the world, the game time left until the first of them is
    /// due, so that a host may sleep until then instead of drawing frames that show nothing new; otherwise null.
    /// </summary>
    public float? QuietUntilNextCall
    {
        get
        {
            if (_delayedCalls.Count == 0 || !IsStill)
            {
                return null;
            }
            float first = float.PositiveInfinity;
            foreach (DelayedCall call in _delayedCalls)
            {
                if (!call.IsDead)
                {
                    first = Math.Min(first, call.Due);
                }
            }
            return float.IsPositiveInfinity(first) ? null : Math.Max(0f, first - Time.Elapsed);
        }
    }

    private bool IsStill =>
        !HasChanged && _runningTweens == 0 && _pendingScene is null
        && !AnyStartDue() && !Input.PointerHeld && !Input.HasQueued;

    internal void MarkChanged() => HasChanged = true;

    internal void AddRoot(SceneObject root) => _sceneRoots.Add(root);

    internal void RemoveRoot(SceneObject root)
    {
        if (!_sceneRoots.Remove(root))
        {
            _persistentRoots.Remove(root);
        }
    }

    internal void MoveRootToEnd(SceneObject root)
    {
        List<SceneObject> roots = _sceneRoots.Contains(root) ? _sceneRoots : _persistentRoots;
        if (roots.Remove(root))
        {
            roots.Add(root);
        }
    }

    private bool AnyStartDue()
    {
        foreach (Behaviour behaviour in _pendingStart)
        {
            if (behaviour.IsActiveAndEnabled)
            {
                return true;
            }
        }
        return false;
    }

    private Vector2 CameraCentre()
    {
        Camera? camera = MainCamera;
        return camera is null ? Vector2.Zero : camera.SceneObject.WorldMatrix.Translation;
    }
}
