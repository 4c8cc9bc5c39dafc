using System.Globalization;
using System.Numerics;
using Lumivane.Engine;
using Lumivane.Flow;
using Lumivane.Profile;
using Lumivane.Services;

namespace Lumivane.Play;

public sealed partial class Game
{
    public const string TipPanelName = "TipPanel";
    public const string TutTipPanelName = "TutTipPanel";

    private const string ShortColor = "[FF6B6B]";

    /// <summary>Shown over the dimming layer when a hint could not be bought: the coins held against the price.</summary>
    public SceneObject? NoCoinsPanel { get; set; }

    public Label? NoCoinsLabel { get; set; }

    /// <summary>The tutorial hint panel's closing button, shown once the lessons no longer insist on the hint.</summary>
    public SceneObject? TutTipCloseBtn { get; set; }

    /// <summary>The tutorial hint panel's confirming button, and its place beside the close button once that shows.</summary>
    public const string TutTipUseName = "TutTipUseBtn";
    public const float TutTipUseSideX = 80f;

    /// <summary>The hint panel's confirming button: buys the hint (free during the tutorial) and applies it.</summary>
    public void OnUseTip()
    {
        if (Tutorialed && !Session.Current.Coins.TrySpend(TipPrice))
        {
            CloseAtOnce(Named(TipPanelName));
            ShowShortOfCoins();
            return;
        }
        Sound.Find()?.PlayHint();
        if (Tutorialed)
        {
            Prefs.SetInt(ProfileKeys.TipsUsed, Prefs.GetInt(ProfileKeys.TipsUsed) + 1);
            CheckAchievement(ProfileKeys.AchTips, ProfileKeys.TipsUsed, 10, GPGSIds.achievement_not_so_easy);
            ApplyTip(Named(TipPanelName));
            SaveGame();
        }
        else
        {
            ApplyTip(Named(TutTipPanelName));
            TutStep++;
            TutCounter++;
            Step3?.SetActive(false);
        }
    }

    /// <summary>The closing button shared by the panels: the first open panel closes; forced lessons stay.</summary>
    public void OnCloseTip()
    {
        if (HelpPanel is { } help && help.LocalScale.X > 0f)
        {
            FogPanel?.SetActive(false);
            help.GetComponent<TweenScale>()?.PlayReverse();
        }
        else if (RateApp is { } rate && rate.LocalScale.X > 0f)
        {
            FogPanel?.SetActive(false);
            rate.LocalScale = Vector3.Zero;
        }
        else if (Named("Step1").ActiveSelf)
        {
            OnStep1();
        }
        else if (Step4?.ActiveSelf == true)
        {
            Step4.SetActive(false);
            FogPanel?.SetActive(false);
        }
        else if (StepInvis?.ActiveSelf == true)
        {
            StepInvis.SetActive(false);
            FogPanel?.SetActive(false);
        }
        else if (!IsForcedLesson())
        {
            Sound.Find()?.PlayButton();
            Named(Tutorialed ? TipPanelName : TutTipPanelName).GetComponent<TweenScale>()?.PlayReverse();
            FogPanel?.SetActive(false);
            NoCoinsPanel?.SetActive(false);
        }
    }

    /// <summary>Closes the panel that the closing button would, if one is open and may be closed; false when none is.</summary>
    private bool CloseOpenPanel()
    {
        if (IsRestartAsked)
        {
            OnCloseRestart();
            return true;
        }
        bool open = HelpPanel?.LocalScale.X > 0f
            || RateApp?.LocalScale.X > 0f
            || Step4?.ActiveSelf == true
            || StepInvis?.ActiveSelf == true
            || (!IsForcedLesson() && Named(Tutorialed ? TipPanelName : TutTipPanelName).LocalScale.X > 0f);
        if (open)
        {
            OnCloseTip();
        }
        return open;
    }

    /// <summary>Lesson 1 and the hint of lesson 2 are left only by doing what they ask.</summary>
    private static bool IsForcedLesson() => !Tutorialed && (TutStep == 1 || (TutStep == 2 && TutCounter == 3));

    /// <summary>Sets the pressed cell to its solution angle, locks it and redraws it; the board may complete.</summary>
    private void ApplyTip(SceneObject panel)
    {
        panel.GetComponent<TweenScale>()?.PlayReverse();
        if (CellToOpen?.GetComponent<Buttons>() is { } target && GameField![target.pos.X, target.pos.Y] is { } node)
        {
            node.Angle = GameFieldAngles![target.pos.X, target.pos.Y];
            DrawTip = true;
            MarkOpened(target.pos.X, target.pos.Y, true);
            History.Forget(target.pos);
            DrawField();
        }
        FogPanel?.SetActive(false);
    }

    private static void CloseAtOnce(SceneObject panel)
    {
        if (panel.GetComponent<TweenScale>() is { } open)
        {
            open.Stop();
            open.ResetToBeginning();
        }
        panel.LocalScale = Vector3.Zero;
    }

    /// <summary>The hint was not bought: the dimming layer stays, and says why until it is tapped.</summary>
    private void ShowShortOfCoins()
    {
        NoCoinsLabel?.Text = ShortColor + Session.Current.Coins.Balance.ToString(CultureInfo.InvariantCulture) + "[-] / "
            + TipPrice.ToString(CultureInfo.InvariantCulture);
        NoCoinsPanel?.SetActive(true);
    }
}
