using System.Globalization;
using Lumivane.Board;
using Lumivane.Engine;
using Lumivane.Flow;
using Lumivane.Services;
using Lumivane.Texts;

namespace Lumivane.Screens;

/// <summary>
/// The statistics screen "stats": for a chosen level set, the levels finished, the time spent and the turns
/// against the fewest possible, with a plot of the best time of each level and a histogram of how close the
/// levels came to the fewest turns.
/// </summary>
public sealed partial class Statistics : ScreenController
{
    public Statistics()
        : base(SceneNames.Statistics)
    {
    }

    public Label? SetLabel { get; set; }

    public Label? FinishedLabel { get; set; }

    public Label? TimeLabel { get; set; }

    public Label? TurnsLabel { get; set; }

    public StatisticsPlot? TimePlot { get; set; }

    public StatisticsPlot? EfficiencyPlot { get; set; }

    /// <summary>The set shown; the level pages' set when the screen opens.</summary>
    public Difficulties Shown { get; private set; }

    public override void Start()
    {
        SetResolution();
        ThemeRule.Apply(Theme2);
        Publish();
        Show(Session.Current.PagesSet);
    }

    public void OnPreviousSet() => Step(-1);

    public void OnNextSet() => Step(1);

    public void OnBack()
    {
        Sound.Find()?.PlayButton();
        LoadScreen(SceneNames.Main);
    }

    public override void OnBackKey() => OnBack();

    private void Step(int by)
    {
        Sound.Find()?.PlayButton();
        // In the map's order, pack by pack and the smallest board first, not in the order of the sets' values.
        List<LevelSet> walk = [.. LevelSets.All.OrderBy(s => s.Pack).ThenBy(s => s.Size)];
        int at = walk.FindIndex(s => s.Value == Shown);
        Show(walk[(((at + by) % walk.Count) + walk.Count) % walk.Count].Value);
    }

    private void Show(Difficulties set)
    {
        Shown = set;
        SetStatistics statistics = SetStatistics.Read(LevelSets.Of(set));
        SetLabel?.Text = SetTitle(statistics.Set);
        FinishedLabel?.Text = Format("statsFinished", statistics.Finished, statistics.Set.LevelCount);
        TimeLabel?.Text = Format("statsTime", Play.LevelTimer.Format(statistics.TotalSeconds));
        TurnsLabel?.Text = statistics.MeanTurns is { } turns && statistics.MeanLeast is { } least
            ? Format("statsTurns", turns.ToString("0.0", CultureInfo.InvariantCulture), least.ToString("0.0", CultureInfo.InvariantCulture))
            : "";
        TimePlot?.Draw(
            [.. statistics.Times.Select(t => (t.Level - 1, (float)t.Seconds))],
            statistics.Set.LevelCount,
            Play.LevelTimer.Format(statistics.Times.Count == 0 ? 0 : statistics.Times.Max(t => t.Seconds)),
            ("1", GameTexts.Get("statsLevels", CurrentWorld.SystemLanguage), statistics.Set.LevelCount.ToString(CultureInfo.InvariantCulture)));
        EfficiencyPlot?.Draw(
            statistics.HasTurns ? [.. statistics.Efficiency.Select((n, k) => (k, (float)n))] : [],
            SetStatistics.Bins,
            statistics.Efficiency.Max().ToString(CultureInfo.InvariantCulture),
            ("0%", "50%", "100%"));
    }

    /// <summary>The pack's name and the board size, as the map names them: "Classic Pack 5x5".</summary>
    private static string SetTitle(LevelSet set)
    {
        string pack = set.Pack switch
        {
            SetPack.Borderless => "hardPackage",
            SetPack.Invisible => "invisPackage",
            SetPack.Greedy => "greedyPackage",
            SetPack.Kids => "kidsPackage",
            SetPack.Transit => "transitPackage",
            _ => "classicPackage",
        };
        return $"{Localizations.Strings[pack]} {set.Size}x{set.Size}";
    }

    private static string Format(string key, params object[] values) =>
        string.Format(CultureInfo.InvariantCulture, GameTexts.Get(key, World.Current?.SystemLanguage ?? "English"), values);
}
