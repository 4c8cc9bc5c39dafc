using System.Numerics;
using Lumivane.Engine;
using Lumivane.Services;

namespace Lumivane.Flow;

/// <summary>
/// What every screen's controller shares: the panels its scene sets up, publishing itself under its screen's
/// name when it starts, the loading hand-over, the screen-fitting rule and the back key.
/// </summary>
public abstract class ScreenController : Behaviour
{
    /// <summary>A screen's height over its width from which the tall layout applies.</summary>
    public const float TallRatio = 1.98f;

    private static readonly Dictionary<string, ScreenController> s_published = [];

    protected ScreenController(string screenName) => ScreenName = screenName;

    /// <summary>The name of the screen this controller runs.</summary>
    public string ScreenName { get; }

    /// <summary>The screen's content, hidden by the loading hand-over.</summary>
    public SceneObject? MainPanel { get; set; }

    /// <summary>The covering panel with the "LoadingLabel" that the hand-over shows.</summary>
    public SceneObject? LoadingPanel { get; set; }

    public SceneObject? Theme1 { get; set; }

    public SceneObject? Theme2 { get; set; }

    /// <summary>The controller of the named screen that started last, if any has in this run.</summary>
    public static ScreenController? Published(string screenName) => s_published.GetValueOrDefault(screenName);

    /// <summary>Forgets every published controller; part of the reset of a run.</summary>
    public static void ForgetPublished() => s_published.Clear();

    /// <summary>
    /// The back key: it closes an open game-service view first; otherwise it goes to the loaded screen's
    /// controller, and a screen without a back action ignores it.
    /// </summary>
    public static void DispatchBack(string loadedScreen)
    {
        if (ServiceView.Open is { } view)
        {
            view.OnClose();
            return;
        }
        Published(loadedScreen)?.OnBackKey();
    }

    /// <summary>What the back key does on this screen.</summary>
    public virtual void OnBackKey()
    {
    }

    /// <summary>The loading hand-over: the screen's content gives way to the loading panel.</summary>
    public void ShowLoading()
    {
        MainPanel?.SetActive(false);
        LoadingPanel?.SetActive(true);
        LabelOf("LoadingLabel").Text = Localizations.Strings["loading"];
    }

    /// <summary>
    /// Leaves for another screen through the loading hand-over. A screen this version does not have yet is
    /// named in one log line instead, and this screen stays as it is, so that nothing waits on a screen
    /// that never comes.
    /// </summary>
    public bool LoadScreen(string screenName)
    {
        if (!CurrentWorld.Scenes.Contains(screenName))
        {
            Log.Info($"The \"{screenName}\" screen comes in a later version.");
            return false;
        }
        ShowLoading();
        CurrentWorld.LoadScene(screenName);
        return true;
    }

    /// <summary>The screen-fitting rule: tall screens see more of the scene and the top panel moves down.</summary>
    public void SetResolution()
    {
        float ratio = CurrentWorld.Screen.Height / (float)CurrentWorld.Screen.Width;
        if (ratio < TallRatio)
        {
            return;
        }
        Named("Camera").GetComponent<Camera>()!.OrthographicSize = 1.15f;
        Theme1?.LocalPosition = new Vector3(0f, -283f, 0f);
        Theme2?.LocalPosition = new Vector3(0f, -50f, 0f);
        Named("TopPanel").LocalPosition = new Vector3(0f, 65f, 0f);
    }

    /// <summary>The first object with the name in this screen, shown or not; a missing one is a layout fault.</summary>
    public SceneObject Named(string name)
    {
        foreach (SceneObject root in CurrentWorld.SceneRoots)
        {
            SceneObject? found = root.Name == name ? root : root.Find(name);
            if (found is not null)
            {
                return found;
            }
        }
        throw new InvalidOperationException($"The screen \"{ScreenName}\" has no object \"{name}\".");
    }

    public Label LabelOf(string name) =>
        Named(name).GetComponent<Label>() ?? throw new InvalidOperationException($"\"{name}\" has no label.");

    /// <summary>Makes this controller the one its screen's name reaches; each screen does it in its start step.</summary>
    protected void Publish() => s_published[ScreenName] = this;
}
