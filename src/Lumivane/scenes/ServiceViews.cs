using System.Globalization;
using System.Numerics;
using Lumivane.Engine;
using Lumivane.Flow;
using Lumivane.Platform;
using Lumivane.Profile;
using Lumivane.Services;
using static Lumivane.Scenes.SceneKit;

namespace Lumivane.Scenes;

/// <summary>
/// The views of the game service, drawn by the game over whichever screen asked for them: the achievements
/// with their state, and the leaderboard with the totals it received.
/// </summary>
public static class ServiceViews
{
    private const int RowsPerPage = 7;
    private const int Depth = 60;
    private const float RowHeight = 78f;
    private const float FirstRow = 205f;
    private const float IconX = -168f;
    internal const float TextWidth = 320f;
    internal const float TitleFontSize = 24f;
    internal const float DetailFontSize = 18f;
    internal const float HeadingFontSize = 32f;
    internal const float LineFontSize = 24f;
    private const float PanelWidth = 430f;
    private const float CornerButton = 50f;
    private const float CornerX = 185f;

    /// <summary>The room a heading has between the two corner buttons, and a line under it inside the plate's border.</summary>
    internal const float HeadingWidth = 2f * (CornerX - (CornerButton / 2f));
    internal const float LineWidth = PanelWidth - 20f;

    // The labels are placed by their middle: this puts a row's text just right of its icon.
    private const float TextX = IconX + 30f + (TextWidth / 2f);

    private static readonly Color s_gold = Color.FromHex("EDE676");
    private static readonly Color s_dim = Color.FromHex("9AA7C0");
    private static readonly Vector2 s_round = new(56f, 56f);

    /// <summary>Every achievement: reached ones with the moment the service confirmed them, the others with their progress.</summary>
    public static void ShowAchievements(IReadOnlyDictionary<string, DateTime?> confirmed)
    {
        if (World.Current is not { } world)
        {
            return;
        }
        string language = world.SystemLanguage;
        (SceneObject panel, ServiceView view) = Frame(AchievementTexts.Heading(language) + $"  {Reached(confirmed)}/{AchievementTable.All.Count}");
        // The rows get a node of their own, so that a page turn can clear its children without
        // touching the heading, the page label or the buttons.
        SceneObject rows = Node("Rows", panel);
        // Rounds up, so a partly filled last page counts: 14 achievements give 20 / 7 = 2 pages,
        // 15 give 21 / 7 = 3.
        int pages = (AchievementTable.All.Count + RowsPerPage - 1) / RowsPerPage;
        Label pageLabel = Text("PageLabel", panel, 0f, -318f, 22f, color: s_dim);
        view.Paged(pages, page =>
        {
            // Walks a copy of the children, so that destroying them can't disturb the enumeration.
            foreach (SceneObject old in rows.Children.ToList())
            {
                world.Destroy(old);
            }
            // The second condition ends a short last page: with 15 achievements, page 2 draws
            // index 14 and stops.
            for (int i = 0; i < RowsPerPage && (page * RowsPerPage) + i < AchievementTable.All.Count; i++)
            {
                AchievementRow row = AchievementTable.All[(page * RowsPerPage) + i];
                AchievementLine(rows, FirstRow - (i * RowHeight), row, confirmed, language);
            }
            pageLabel.Text = $"{page + 1} / {pages}";
        });
        Button("PrevPageBtn", panel, -150f, -318f, s_round, MapPictures.Previous, view.OnPreviousPage);
        // The lambda looks up the service and the leaderboard id at the click, not when the view
        // is built.
        SwitchButton(panel, view, UiPictures.Leaderboard, () => GameService.Current.ShowLeaderboard(Session.Current.LeaderboardId));
        Button("NextPageBtn", panel, 150f, -318f, s_round, MapPictures.Next, view.OnNextPage);
    }

    /// <summary>The player's place and best total, and the totals the leaderboard received, newest first.</summary>
    public static void ShowLeaderboard(LeaderboardStanding standing)
    {
        if (World.Current is not { } world)
        {
            return;
        }
        string language = world.SystemLanguage;
        (SceneObject panel, ServiceView view) = Frame(AchievementTexts.LeaderboardHeading(language));
        view.Paged(1, _ => { });
        SwitchButton(panel, view, UiPictures.Achievements, GameService.Current.ShowAchievements);
        Fitted(Text("PlayerLabel", panel, 0f, 230f, 30f, color: s_gold), LineWidth).Text = standing.Player;
        Fitted(Text("RankLabel", panel, 0f, 188f, LineFontSize, color: s_dim), LineWidth).Text = AchievementTexts.Rank(language, standing.Rank, standing.Players);
        string waiting = standing.IsWaiting ? $" ({AchievementTexts.NotSent(language)})" : "";
        Fitted(Text("BestLabel", panel, 0f, 150f, 26f), LineWidth).Text = $"{AchievementTexts.BestTotal(language)}: {standing.Best.ToString("N0", CultureInfo.InvariantCulture)}{waiting}";
        float y = 90f;
        foreach (ScoreReport report in standing.Reports.OrderByDescending(r => r.At).Take(8))
        {
            Label at = Text("ReportDate", panel, -60f, y, 22f, wrap: 240f, color: s_dim);
            at.Alignment = TextAlignment.Left;
            at.Text = report.At.ToString("yyyy-MM-dd HH:mm", CultureInfo.InvariantCulture);
            Label score = Text("ReportScore", panel, 60f, y, 24f, wrap: 240f);
            score.Alignment = TextAlignment.Right;
            score.Text = report.Score.ToString("N0", CultureInfo.InvariantCulture);
            y -= 48f;
        }
    }

    /// <summary>The other view of the service, in this one's place.</summary>
    private static void SwitchButton(SceneObject panel, ServiceView view, string icon, Action open) =>
        Button("SwitchViewBtn", panel, -CornerX, 340f, new Vector2(CornerButton, CornerButton), icon, () =>
        {
            view.OnClose();
            open();
        });

    /// <summary>A line written smaller where a language or a name makes it longer than its room.</summary>
    private static Label Fitted(Label label, float width)
    {
        label.MaxWidth = width;
        return label;
    }

    /// <summary>
    /// Counts over the table, so a confirmed id without a row adds nothing, and a row both
    /// confirmed and marked in Prefs counts once.
    /// </summary>
    private static int Reached(IReadOnlyDictionary<string, DateTime?> confirmed) =>
        AchievementTable.All.Count(row => confirmed.ContainsKey(row.Id) || Prefs.HasKey(row.Key));

    /// <summary>A covering layer that takes every click, the dialog plate, the heading and the close button.</summary>
    private static (SceneObject Panel, ServiceView View) Frame(string heading)
    {
        SceneObject root = Node(ServiceView.ObjectName, null);
        // The theme's night sky, so the screen below fades the way the theme's own panels do.
        Fill(root, 4000f, 4000f, ThemeRule.Colors[ThemeRule.Current() - 1].WithAlpha(0.85f), depth: Depth);
        root.AddComponent<Collider>();
        ServiceView view = root.AddComponent<ServiceView>();
        SceneObject panel = Node("Panel", root);
        Picture(panel, UiPictures.Atlas, UiPictures.Dialog, PanelWidth, 740f, depth: Depth + 1);
        Fitted(Text("Heading", panel, 0f, 300f, HeadingFontSize, color: s_gold), HeadingWidth).Text = heading;
        Button("ServiceCloseBtn", panel, CornerX, 340f, new Vector2(CornerButton, CornerButton), UiPictures.Close, view.OnClose);
        return (panel, view);
    }

    private static void AchievementLine(SceneObject rows, float y, AchievementRow row, IReadOnlyDictionary<string, DateTime?> confirmed, string language)
    {
        SceneObject line = Node(row.Key, rows, 0f, y);
        bool sent = confirmed.TryGetValue(row.Id, out DateTime? when);
        bool reached = sent || Prefs.HasKey(row.Key);
        Picture(Node("State", line, IconX, 0f), UiPictures.Atlas, reached ? UiPictures.Tick : MapPictures.Lock, 40f, 40f, depth: Depth + 2)
            .Color = reached ? Color.White : s_dim;
        LineText(line, "Title", 22f, TitleFontSize, reached ? s_gold : Cream).Text = AchievementTexts.Title(row, language);
        LineText(line, "Detail", -2f, DetailFontSize, s_dim).Text = AchievementTexts.Description(row, language);
        LineText(line, "Status", -23f, DetailFontSize, sent ? s_gold : s_dim).Text = Status(row, sent, when, reached, language);
    }

    /// <summary>One of a row's three lines, starting right of its icon.</summary>
    private static Label LineText(SceneObject line, string name, float y, float size, Color color)
    {
        Label label = Text(name, line, TextX, y, size, wrap: TextWidth, color: color);
        label.Alignment = TextAlignment.Left;
        return label;
    }

    /// <summary>
    /// Picks the status text in order of certainty: the confirmation date, then the "not sent" note
    /// for one reached only in Prefs, then progress.
    /// </summary>
    private static string Status(AchievementRow row, bool sent, DateTime? when, bool reached, string language)
    {
        if (sent)
        {
            return when is { } at ? at.ToString("yyyy-MM-dd", CultureInfo.InvariantCulture) : "";
        }
        if (reached)
        {
            return "(" + AchievementTexts.NotSent(language) + ")";
        }
        // The count is capped at the threshold: 12 of 50 reads "12/50", and a counter at 63 reads
        // "50/50". A row without a counter shows nothing.
        return row.CountedKey is { } counted
            ? $"{Math.Min(Prefs.GetInt(counted), row.Threshold)}/{row.Threshold}"
            : "";
    }
}
