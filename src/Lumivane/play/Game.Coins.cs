using System.Globalization;
using Lumivane.Services;

namespace Lumivane.Play;

/// <summary>
/// The coin counter on "MoneyLabel": a payment shows at once, an award is counted up coin by coin by
/// <see cref="AnimateCoins"/>. The counter keeps the number it shows instead of reading it back from the label.
/// </summary>
public sealed partial class Game
{
    private int _shownCoins;

    public bool bAnimateCoins { get; set; }

    public float animateCoinsStep { get; set; }

    public float animateCoinsGoal { get; set; }

    public float animateCoinsTime { get; set; }

    /// <summary>Counts the shown balance up by one coin every 0.1 s until it has grown by <paramref name="count"/>.</summary>
    public void AnimateCoins(int count)
    {
        if (count <= 0)
        {
            return;
        }
        animateCoinsStep = 0.1f;
        animateCoinsGoal = _shownCoins + count;
        bAnimateCoins = true;
    }

    public override void OnDestroy()
    {
        Session.Current.Coins.Changed -= ShowPayment;
        SaveTime();
        StopWatchingRewards();
    }

    /// <summary>The counter shows <paramref name="coins"/> from now on.</summary>
    private void ShowCoins(int coins)
    {
        _shownCoins = coins;
        LabelOf("MoneyLabel").Text = coins.ToString(CultureInfo.InvariantCulture);
    }

    private void WatchWallet() => Session.Current.Coins.Changed += ShowPayment;

    // Awards wait for their count-up; only a balance below the shown one is a payment to show at once.
    private void ShowPayment(int balance)
    {
        if (balance < _shownCoins)
        {
            ShowCoins(balance);
        }
    }

    private void AdvanceCoins(float deltaTime)
    {
        if (!bAnimateCoins)
        {
            return;
        }
        animateCoinsTime -= deltaTime;
        if (animateCoinsTime >= 0f)
        {
            return;
        }
        ShowCoins(_shownCoins + 1);
        if (_shownCoins >= animateCoinsGoal)
        {
            bAnimateCoins = false;
        }
        animateCoinsTime = animateCoinsStep;
    }
}
