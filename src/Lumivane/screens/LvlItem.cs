using System.Globalization;
using Lumivane.Engine;
using Lumivane.Flow;
using Lumivane.Play;
using Lumivane.Profile;

namespace Lumivane.Screens;

/// <summary>A level button of the level pages: it shows the level's best score and starts the level.</summary>
public sealed class LvlItem : Behaviour
{
    public const string Plain = "lvl_coal_power@1x";
    public const string Highlighted = "lvl_coal_power_current@1x";

    private const float LockedAlpha = 0.55f;

    /// <summary>The level string of the button's level (e.g. 3-17); the name of its level file.</summary>
    public new string Name { get; set; } = "";

    /// <summary>Shows the best score of the level.</summary>
    public Label? score { get; set; }

    /// <summary>The score display; shown for completed levels only.</summary>
    public SceneObject? scoreGO { get; set; }

    /// <summary>The star of a level finished in the fewest turns its scramble allowed.</summary>
    public SceneObject? perfectMark { get; set; }

    private bool _perfect;

    public override void Start()
    {
        GetComponent<Button>()?.ClickHandlers.Add(OnStartLvl);
        _perfect = LevelRecord.Read(Name).IsPerfect;
        perfectMark?.SetActive(_perfect && scoreGO?.ActiveSelf == true);
        string key = ProfileKeys.BestScore(Name);
        if (!Prefs.HasKey(key))
        {
            return;
        }
        if (Prefs.GetString(key) is { Length: > 0 } text)
        {
            Log.Error($"The best score of level {Name} is the text \"{Log.Excerpt(text)}\"; the level shows none.");
            return;
        }
        score?.Text = Prefs.GetInt(key).ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>Shows the button as done, current or locked: background, score display, lock and touch area.</summary>
    public void Show(LevelState state)
    {
        Sprite[] sprites = [.. SceneObject.GetComponentsInChildren<Sprite>(includeInactive: true)];
        sprites[0].SpriteName = state == LevelState.Current ? Highlighted : Plain;
        scoreGO?.SetActive(state == LevelState.Done);
        perfectMark?.SetActive(state == LevelState.Done && _perfect);
        // The lock is the second sprite of the button, after its own background.
        sprites[1].SceneObject.SetActive(state == LevelState.Locked);
        GetComponent<Collider>()!.Enabled = state != LevelState.Locked;
        // Faded, a locked level reads as out of reach at a glance.
        SceneObject.Alpha = state == LevelState.Locked ? LockedAlpha : 1f;
    }

    public void OnStartLvl()
    {
        Sound.Find()?.PlayButton();
        Game.LevelString = Name;
        Levels.instance?.LoadScreen(SceneNames.Game);
    }
}
