/*
 * Brings a level onto the play screen and leaves it ready for the first tap. Start does this in
 * one fixed sequence: it clears class-wide state left by the previous screen load, fills the
 * labels, builds the board, lays a saved game over it and then starts the clock and turn count.
 * Tutorialed, re-read from the preferences early on, splits the path between an ordinary level and
 * the lessons. If the board cannot be filled, Start ends early and nothing after that step runs.
 * The remaining methods are steps of Start or helpers for lifting a cell above the dimming layer.
 */
using System.Globalization;
using System.Numerics;
using Lumivane.Board;
using Lumivane.Engine;
using Lumivane.Flow;
using Lumivane.Profile;
using Lumivane.Services;

namespace Lumivane.Play;

/// <summary>The play screen "game": it builds the level named by <see cref="LevelString"/> when it starts.</summary>
public sealed partial class Game : ScreenController
{
    public const string ValueColor = "[EDE676]";

    private static readonly Vector3 s_directionScale = new(0.15f, 0.15f, 0f);

    public Game()
        : base(SceneNames.Game)
    {
    }

    public override void Start()
    {
        SetResolution();
        Session.Current.Played = true;
        // Tutorialed still holds the session's earlier value here, as it is re-read from the
        // preferences only further down. RequestAds does nothing until this key exists.
        if (Tutorialed && !Prefs.HasKey(ProfileKeys.FirstAd))
        {
            Prefs.SetInt(ProfileKeys.FirstAd, 1);
        }
        AnimDuration = Prefs.GetInt(ProfileKeys.AnimEnabled) != 0 ? 0.1f : 0f;
        bUpdateConnected = false;
        bAnimateCoins = false;
        bReshuffle = false;
        // Static members such as AdvanceTutorial reach this screen through Instance, which looks
        // up the published controller.
        Publish();
        GetRewardButton = RewardButton;
        Tutorialed = Prefs.HasKey(ProfileKeys.Tut);
        Mixed = Tutorialed;
        Clockwise = Prefs.GetInt(ProfileKeys.Clockwise) == 1;
        ShowDirection();
        FillLabels();
        LevelStringPrev = LevelString;
        GetRewardButton?.SetActive(false);
        if (Tutorialed)
        {
            LeaveTutorial();
        }
        // The flag outlives the screen load. Left true from a solved level, it would keep the
        // clock stopped and make undo and redo refuse.
        complete = false;
        Step2 = Named("Step2");
        Step3 = Named("Step3");
        Step2.SetActive(false);
        Step3.SetActive(false);
        Step4?.SetActive(false);
        StepInvis?.SetActive(false);
        ShowCoins(Session.Current.Coins.Balance);
        WatchWallet();
        WatchRewards();
        string display = GetLevelString();
        StartLevelScore = LevelScore;
        ShowLevelScore();
        ShowLevelTitle(display);
        ShowOneTimeHelp();
        SetTheme();
        ResetTurnState();
        CreateBoardArrays();
        if (!Tutorialed)
        {
            // Must follow CreateBoardArrays, which replaces GameFieldAngles with a zeroed array
            // and would wipe the lesson's angles.
            PrepareTutorialBoard();
        }
        CreateField();
        if (!FillField())
        {
            // The screen reloads at another level; drawing this empty board would complete it.
            return;
        }
        // Runs before the clock starts: discarding a bad save also deletes its stored time, so
        // StartTimer then begins from zero.
        RestoreSavedGame();
        StartTimer();
        StartTurnCount();
        DrawField();
        Sound.Find()?.PlayStart();
        UpdateConnected();
        if (!Tutorialed)
        {
            StartTutorial();
        }
        RequestAds();
    }

    /// <summary>The theme rule: the second background, the theme tint and the board frame of the theme.</summary>
    public void SetTheme()
    {
        SelectedTheme theme = ThemeRule.Apply(Theme2);
        foreach (Sprite? background in ThemeBgs)
        {
            background?.Color = theme.Color;
        }
        bool second = theme.IsSecond;
        // A size 5 board gets F5t2 in the second theme and F5 otherwise. Sizes other than 4, 5, 7
        // and 9 have no frame, and none is shown.
        SceneObject? frame = Size switch
        {
            4 => second ? F4t2 : F4,
            5 => second ? F5t2 : F5,
            7 => second ? F7t2 : F7,
            9 => second ? F9t2 : F9,
            _ => null,
        };
        frame?.SetActive(true);
    }

    public void ShowLevelScore() => LabelOf("LevelScoreLabel").Text = LevelScore.ToString(CultureInfo.InvariantCulture);

    private void FillLabels()
    {
        IReadOnlyDictionary<string, string> strings = Localizations.Strings;
        (string Object, string Key)[] texts =
        [
            ("Step1Label", "tutStep1"),
            ("Step2Label", "tutStep2"),
            ("Step3Label", "tutStep3"),
            ("Step4Label", "hardAbout"),
            ("Step5Label", "invisAbout"),
            ("CompleteLabel", "lvlComplete"),
            ("TipLabel", "tipAbout"),
            ("TutTipLabel", "tutTipAbout"),
        ];
        // Each name must exist in the scene and each key in the strings, since looking up a
        // missing key throws. The labels set after this loop are optional references and are
        // skipped when null.
        foreach ((string name, string key) in texts)
        {
            LabelOf(name).Text = strings[key];
        }
        rateHeader?.Text = strings["rateHeader"];
        rateNotNow?.Text = strings["rateNotNow"];
        rateDo?.Text = strings["rateDo"];
        help1?.Text = strings["help1"];
        help2?.Text = strings["help2"];
        help3?.Text = strings["help3"];
    }

    /// <summary>"5x5: 12" becomes the set label 5x5 and the level label 12, each after its localized prefix.</summary>
    private void ShowLevelTitle(string display)
    {
        // Only the first colon splits the text. Without one, the whole text becomes the size and
        // the level number stays empty.
        int colon = display.IndexOf(':');
        string size = colon < 0 ? display : display[..colon];
        string number = colon < 0 ? "" : display[(colon + 1)..].Replace(" ", "", StringComparison.Ordinal);
        diffLabel?.Text = Localizations.Strings["diff"] + ValueColor + size;
        lvlLabel?.Text = Localizations.Strings["lvl"] + ValueColor + number;
    }

    /// <summary>
    /// Each special rule is explained once: the key is stored as soon as its panel is shown. The
    /// dimming layer also holds the level clock, because RunTimer does not count while that layer
    /// is active.
    /// </summary>
    private void ShowOneTimeHelp()
    {
        if (!Prefs.HasKey(ProfileKeys.HardHelp) && LevelSets.Of(Diff).Rule == BoardRule.Borderless)
        {
            Step4?.SetActive(true);
            FogPanel?.SetActive(true);
            Prefs.SetInt(ProfileKeys.HardHelp, 1);
        }
        if (!Prefs.HasKey(ProfileKeys.InvisHelp) && LevelSets.Of(Diff).Rule == BoardRule.Invisible)
        {
            StepInvis?.SetActive(true);
            FogPanel?.SetActive(true);
            Prefs.SetInt(ProfileKeys.InvisHelp, 1);
        }
    }

    private static void ResetTurnState()
    {
        GameOver = false;
        DrawTip = false;
        load = false;
        antiDebilProtectionCounter = 0;
        TutStep = 0;
        TutCounter = 0;
        // A fresh history keeps undo from reaching into the previous level's moves; LoadHistory
        // may replace it later.
        History = new TurnHistory();
    }

    private void LeaveTutorial()
    {
        TutStep = 0;
        TutCounter = 0;
        Named("Step1").SetActive(false);
    }

    private void PrepareTutorialBoard()
    {
        ReshuffleBtn?.SetActive(false);
        UndoBtn?.SetActive(false);
        RestartBtn?.SetActive(false);
        RedoBtn?.SetActive(false);
        // Cloned because the hint angles are one shared static array, and writing to the board's
        // angles would otherwise change the solution for later loads.
        GameFieldAngles = (int[,])TutorialHintAngles.Clone();
    }

    /// <summary>A saved game of this set's level in progress replaces the scramble; an unreadable one is dropped.</summary>
    private void RestoreSavedGame()
    {
        string key = ProfileKeys.Save(Diff);
        // A level already done is a replay and keeps its scramble. With 12 levels done, level 12
        // ignores the save while level 13 restores it.
        if (!Prefs.HasKey(key) || Prefs.GetInt(ProfileKeys.Done(Diff)) >= LevelNumber)
        {
            return;
        }
        try
        {
            LoadSave();
        }
        catch (Exception e) when (e is FormatException or OverflowException or IndexOutOfRangeException or ArgumentException)
        {
            Log.Error($"The saved game {key} cannot be read and is discarded: {e.Message}");
            // The history, time and turn count describe the same saved board, so they go with it
            // rather than attach to a different one.
            Prefs.DeleteKey(key);
            ForgetSavedHistory();
            Prefs.DeleteKey(ProfileKeys.TimeSave(Diff));
            Prefs.DeleteKey(ProfileKeys.TurnsSave(Diff));
            OnNext();
        }
    }

    /// <summary>Lesson 1: the cell "33" is lifted above the dimming layer.</summary>
    private void StartTutorial()
    {
        LiftCell("33");
        FogPanel?.SetActive(true);
        // Step 1 makes AdvanceLesson return the lifted cell to the board when the first turn
        // finishes.
        TutStep = 1;
    }

    /// <summary>Moves a cell above the dimming layer, where it stays in place and receives touches.</summary>
    public void LiftCell(string name)
    {
        // The layer must match the board before the cell changes parent: the cell keeps its local
        // position and scale, so it stays put on screen only if both parents are placed alike.
        FollowBoard();
        Named(name).SetParent(Named("TutPanel"));
    }

    /// <summary>The lifting layer lies exactly over the board, wherever the layout has put the board.</summary>
    public void FollowBoard()
    {
        System.Numerics.Matrix3x2 board = Named("GameField").WorldMatrix;
        SceneObject layer = Named("TutPanel");
        layer.LocalPosition = new Vector3(board.Translation, 0f);
        // The matrix diagonal gives the scale of a board that is moved and scaled but not rotated.
        layer.LocalScale = new Vector3(board.M11, board.M22, 0f);
    }

    /// <summary>The framed board of this level: its middle and side in the board area's units.</summary>
    public (System.Numerics.Vector2 Centre, float Side)? CurrentBoardSide() => CurrentBoard is null ? null : BoardPlacement.Framed(Size);

    private static void RequestAds()
    {
        if (!Internet || !Prefs.HasKey(ProfileKeys.FirstAd))
        {
            return;
        }
        admob?.RequestInterstitial();
        Admob.ShowBanner();
        admob?.RequestRewardBasedVideo();
    }
}
