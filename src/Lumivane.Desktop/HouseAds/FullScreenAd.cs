using System.Globalization;
using System.Numerics;
using Lumivane.Engine;
using Lumivane.Flow;
using Lumivane.Services;

namespace Lumivane.Desktop.HouseAds;

/// <summary>
/// An open interstitial or rewarded video. The interstitial's close button counts down before it can be
/// used; the video's can be used at any time, but only a video that ran to its end pays its reward.
/// </summary>
internal sealed class FullScreenAd : Behaviour
{
    public const float InterstitialSeconds = 3f;
    public const float VideoSeconds = 5f;

    /// <summary>The houses of the video's street, lit one by one as it runs.</summary>
    public const int VideoHouses = 5;

    public const string DarkHouse = "h3";
    public const string LitHouse = "h3_on";

    private const float CornerMargin = 44f;

    private SceneObject? _close;
    private Label? _countdown;
    private Action? _reward;
    private Sprite? _bar;
    private float _barWidth;
    private Label? _rewardLabel;
    private IReadOnlyList<Sprite> _houses = [];

    public enum Kind
    {
        Interstitial,
        Video,
    }

    public Kind AdKind { get; private set; }

    private float _endsAt;

    /// <summary>Seconds of the countdown or of the video still to run.</summary>
    public float SecondsLeft => Finished ? 0f : MathF.Max(0f, _endsAt - CurrentWorld.Time.Elapsed);

    public bool Finished { get; private set; }

    public void Setup(Kind kind, SceneObject close, Label countdown, Action? reward)
    {
        AdKind = kind;
        float seconds = kind == Kind.Video ? VideoSeconds : InterstitialSeconds;
        _endsAt = CurrentWorld.Time.Elapsed + seconds;
        // The pending end keeps the window drawing while the countdown or the video runs.
        Invoke(Finish, seconds);
        _close = close;
        _countdown = countdown;
        _reward = reward;
        close.GetComponent<Button>()!.ClickHandlers.Add(OnClose);
        ShowTime();
    }

    public void SetupProgress(Sprite bar, float width, IReadOnlyList<Sprite> houses, Label reward)
    {
        _bar = bar;
        _barWidth = width;
        _houses = houses;
        _rewardLabel = reward;
    }

    public override void Update()
    {
        World world = CurrentWorld;
        _close?.LocalPosition = new Vector3((world.VisibleWidth / 2f) - CornerMargin, (world.VisibleHeight / 2f) - CornerMargin, 0f);
        if (!Finished)
        {
            ShowTime();
        }
    }

    /// <summary>Escape closes an interstitial whose countdown has ended; a video closes only by its button.</summary>
    public void OnBackKey()
    {
        if (AdKind == Kind.Interstitial && Finished)
        {
            Close();
        }
    }

    private void OnClose()
    {
        Sound.Find()?.PlayButton();
        if (AdKind == Kind.Video && !Finished)
        {
            Log.Info("The rewarded video was closed before its end; no reward.");
        }
        Close();
    }

    private void Close() => CurrentWorld.Destroy(SceneObject);

    private void Finish()
    {
        Finished = true;
        ShowTime();
        if (AdKind == Kind.Video)
        {
            _rewardLabel?.Text = "+" + Admob.VideoReward.ToString(CultureInfo.InvariantCulture);
            _reward?.Invoke();
        }
    }

    private void ShowTime()
    {
        if (AdKind == Kind.Interstitial)
        {
            // The button takes clicks only once the countdown shows nothing.
            _countdown?.Text = Finished ? "" : MathF.Ceiling(SecondsLeft).ToString(CultureInfo.InvariantCulture);
            _close?.GetComponent<Collider>()!.Enabled = Finished;
            _close?.Find("Icon")?.SetActive(Finished);
            return;
        }
        float progress = 1f - (SecondsLeft / VideoSeconds);
        if (_bar is not null)
        {
            float width = _barWidth * progress;
            _bar.Width = width;
            _bar.SceneObject.LocalPosition = new Vector3((-_barWidth / 2f) + (width / 2f), 0f, 0f);
        }
        int lit = (int)(progress * _houses.Count);
        for (int i = 0; i < _houses.Count; i++)
        {
            _houses[i].SpriteName = i < lit ? LitHouse : DarkHouse;
        }
    }
}
