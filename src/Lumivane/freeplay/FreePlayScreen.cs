using System.Globalization;
using Lumivane.Engine;
using Lumivane.Flow;
using Lumivane.Play;
using Lumivane.Profile;
using Lumivane.Puzzles.Free;
using Lumivane.Services;
using Lumivane.Texts;

namespace Lumivane.FreePlay;

/// <summary>
/// The free-play screen: endless boards of a chosen size, rule and grade, and the board of the day, each made
/// on a worker thread and shown once proven; the curated game's levels, progress and coins stay untouched.
/// </summary>
public sealed partial class FreePlayScreen : ScreenController
{
    private static FreePlayChoice s_choice = new();

    public FreePlayScreen()
        : base(SceneNames.FreePlay)
    {
    }

    /// <summary>What the screen makes next; kept across visits.</summary>
    public static FreePlayChoice Choice => s_choice;

    /// <summary>The running free-play screen.</summary>
    public static FreePlayScreen? Instance => Published(SceneNames.FreePlay) as FreePlayScreen;

    /// <summary>The board on the screen; null while none has been made.</summary>
    public FreeRound? Round { get; private set; }

    public static void ResetClassState()
    {
        s_choice = new FreePlayChoice();
        FreeResults.ResetClassState();
    }

    /// <summary>The local date, as players of daily puzzles expect it.</summary>
    public static DateOnly Today => DateOnly.FromDateTime(DateTime.Now);

    public override void Start()
    {
        Publish();
        // The choices and the tools fill the window's foot, where the map's banner would lie over the undo and redo
        // buttons; the map shows it again.
        Admob.HideBanner();
        _secondTheme = ThemeRule.Apply(Theme2).IsSecond;
        _houseSkin = HouseLook.ChosenSkin();
        ReadTimerChoice();
        TitleLabel!.Text = Text("freeTitle");
        ShowMoney();
        s_choice.TakeKept();
        ShowChoices();
        ShowCalendar();
        if (s_choice.Requested is { } requested)
        {
            s_choice.Requested = null;
            StartMaking(requested, daily: null);
        }
        else if (FreeSave.Read() is { } kept)
        {
            StartMaking(kept.Recipe, kept.Daily, kept);
        }
        else
        {
            StartMaking(NewSpec(), daily: null);
        }
    }

    public override void Update()
    {
        MoonClearance.Place(Theme1, CurrentWorld, ControlsLeft);
        PlaceCalendar();
        ShowLitAfterStart();
        TakeMadeBoard();
        RunClock();
        if (_making is not null)
        {
            int dots = 1 + ((int)(CurrentWorld.Time.Elapsed * 3f) % 3);
            StatusLabel!.Text = Text("freeMaking").TrimEnd('…') + new string('.', dots);
        }
        if (IsCalendarOpen)
        {
            ReadCalendarKeys();
        }
        else
        {
            ReadKeys();
        }
        ShowTools();
        ShowTime();
    }

    public override void OnBackKey()
    {
        if (IsRestartAsked)
        {
            OnCloseRestart();
            return;
        }
        if (IsCalendarOpen)
        {
            CloseCalendar();
            return;
        }
        if (_making is not null)
        {
            CancelMaking();
            return;
        }
        OnBack();
    }

    public void OnBack()
    {
        CancelMaking();
        LoadScreen(SceneNames.Map);
    }

    public override void OnDestroy()
    {
        KeepTime();
        CancelMaking();
    }

    /// <summary>Opens the free-play screen on a board asked for by code.</summary>
    public static void Open(World world, FreeBoardRecipe recipe)
    {
        s_choice.Requested = recipe;
        world.LoadScene(SceneNames.FreePlay);
    }

    private string Text(string key) => GameTexts.Get(key, CurrentWorld.SystemLanguage);

    private void ShowMoney() =>
        MoneyLabel!.Text = Prefs.GetInt(ProfileKeys.Money).ToString(CultureInfo.InvariantCulture);

    private static FreeBoardRecipe NewSpec() =>
        new(s_choice.Size, s_choice.Rule, s_choice.Grade, (uint)Random.Shared.NextInt64(uint.MaxValue + 1L));
}
