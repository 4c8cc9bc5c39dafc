using System.Globalization;
using System.Numerics;
using Lumivane.Board;
using Lumivane.Engine;
using Lumivane.Flow;
using Lumivane.Profile;
using Lumivane.Services;

namespace Lumivane.Play;

public sealed partial class Game
{
    /// <summary>Coins the tutorial level pays.</summary>
    public const int TutorialMoney = 20;

    /// <summary>Completing level 74 of a set asks for a rating.</summary>
    public const int RatePromptLevel = 75;

    /// <summary>How long after an interstitial the next one becomes due at a completion.</summary>
    public static readonly TimeSpan InterstitialPause = new(0, 2, 30);

    /// <summary>Closes a solved level: panel, score and coins, progress, the next level, reports and ad pacing.</summary>
    public void OnLvlComplete()
    {
        ReshuffleBtn?.SetActive(false);
        ClockwiseBtn?.SetActive(false);
        UndoBtn?.SetActive(false);
        RestartBtn?.SetActive(false);
        RedoBtn?.SetActive(false);
        ShopBtn?.SetActive(true);
        Sound.Find()?.PlayWin();
        complete = true;
        KeepRecords();
        bool first = Prefs.GetInt(ProfileKeys.Done(Diff)) < LevelNumber;
        ClearLocks(forgetSaved: first);
        History.Clear();
        Label scoreLabel = LabelOf("CompleteScoreLabel");
        Label moneyLabel = LabelOf("CompleteMoneyLabel");
        if (first)
        {
            scoreLabel.Text = Plus(LevelScore);
            moneyLabel.Text = Plus(LevelMoney);
            Prefs.DeleteKey(ProfileKeys.Save(Diff));
            ForgetSavedHistory();
            Prefs.DeleteKey(ProfileKeys.TimeSave(Diff));
            Prefs.DeleteKey(ProfileKeys.TurnsSave(Diff));
            Prefs.SetInt(ProfileKeys.BestScore(LevelString), LevelScore);
        }
        else
        {
            CountReplay(scoreLabel, moneyLabel);
        }
        Named("CompletePanel").GetComponent<TweenPosition>()?.PlayForward();
        Named("NextBtn").LocalScale = new Vector3(0.2f, 0.2f, 0f);
        if (first)
        {
            AddToProfile(ProfileKeys.Score, LevelScore);
            Session.Current.Coins.Add(LevelMoney);
            AnimateCoins(LevelMoney);
        }
        LevelNumber++;
        OfferRewardedVideo();
        PulseHouses();
        AdvanceProgress();
        LevelString = string.Create(CultureInfo.InvariantCulture, $"{(int)Diff}-{LevelNumber}");
        Leaderboard.ReportScore();
        CompletionAchievements.CheckAll();
        OnCompleteFinished();
    }

    /// <summary>Counts a completion towards the next interstitial, and shows the partner banner to Spanish speakers.</summary>
    public void OnCompleteFinished()
    {
        adDone++;
        if (!Prefs.HasKey(ProfileKeys.FirstAd))
        {
            return;
        }
        if (adDone > 2 || CurrentWorld.Clock.Now > lastAdTime + InterstitialPause)
        {
            showInterstitial = true;
            adDone = 0;
        }
        if (CurrentWorld.SystemLanguage == "Spanish")
        {
            ZentrioBanner?.SetActive(true);
            Admob.HideBanner();
        }
    }

    /// <summary>A replay pays only the improvement on the best score; the tutorial pays its coins.</summary>
    private static void CountReplay(Label scoreLabel, Label moneyLabel)
    {
        string key = ProfileKeys.BestScore(LevelString);
        int best = Prefs.GetInt(key);
        scoreLabel.Text = best < LevelScore ? Plus(LevelScore - best) : Plus(0);
        moneyLabel.Text = Plus(0);
        if (best < LevelScore && Tutorialed)
        {
            AddToProfile(ProfileKeys.Score, LevelScore - best);
            Prefs.SetInt(key, LevelScore);
        }
        if (!Tutorialed)
        {
            moneyLabel.Text = Plus(TutorialMoney);
            Session.Current.Coins.Add(TutorialMoney);
            scoreLabel.Text = Plus(0);
            Prefs.SetInt(ProfileKeys.Tut, 1);
        }
    }

    private static void OfferRewardedVideo()
    {
        if (Mixed && Internet && Admob.IsRewardedVideoLoaded && Tutorialed
            && !Prefs.HasKey(ProfileKeys.VideoWatched(LevelStringPrev)))
        {
            GetRewardButton?.SetActive(true);
        }
    }

    private void PulseHouses()
    {
        Node?[,] field = GameField!;
        for (int i = 0; i < field.GetLength(0); i++)
        {
            for (int j = 0; j < field.GetLength(1); j++)
            {
                if (field[i, j]?.Type == NodeType.Host && CellObjectAt(i, j)?.GetComponentInChildren<TweenScale>(includeInactive: true) is { } pulse)
                {
                    float s = pulse.SceneObject.LocalScale.X;
                    pulse.From = new Vector3(s, s, 0f);
                    pulse.To = new Vector3(s - 0.07f, s - 0.07f, 0f);
                    pulse.PlayForward();
                }
            }
        }
    }

    /// <summary>Raises the set's progress, and at the end of a set that leads on moves into the next one.</summary>
    private void AdvanceProgress()
    {
        string done = ProfileKeys.Done(Diff);
        if (Prefs.GetInt(done) < LevelNumber)
        {
            Prefs.SetInt(done, LevelNumber - 1);
        }
        if (LevelNumber == RatePromptLevel && !Prefs.HasKey(ProfileKeys.Rate(Diff)) && !Prefs.HasKey(ProfileKeys.Rated))
        {
            ShowRatePanel();
        }
        if (SetEnded() && LevelSets.Of(Diff).Next is { } next)
        {
            LevelNumber = 1;
            AskRatingOnce();
            Diff = next;
            Session.Current.PagesSet = Diff;
        }
        if (SetEnded() && LevelSets.Of(Diff).RatingAtEnd)
        {
            AskRatingOnce();
        }
    }

    /// <summary>The level just completed was the last of its set.</summary>
    private static bool SetEnded() => LevelCount < LevelNumber && LevelNumber != 1;

    private void AskRatingOnce()
    {
        if (!Prefs.HasKey(ProfileKeys.Rate(Diff)) && !Prefs.HasKey(ProfileKeys.Rated))
        {
            ShowRatePanel();
            Prefs.SetInt(ProfileKeys.Rate(Diff), 1);
        }
    }

    private void ShowRatePanel()
    {
        RateApp?.SetAsLastSibling();
        RateApp?.GetComponent<TweenScale>()?.PlayForward();
        FogPanel?.SetActive(true);
    }

    // A total that reached the integer limit stays there instead of wrapping to a negative number.
    private static void AddToProfile(string key, int amount) => Prefs.SetInt(key, int.CreateSaturating((long)Prefs.GetInt(key) + amount));

    private static string Plus(int amount) => "+" + amount.ToString(CultureInfo.InvariantCulture);
}
