using System.Globalization;
using Lumivane.Engine;

namespace Lumivane.Play;

public sealed partial class Game
{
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
        animateCoinsGoal = ShownMoney() + count;
        bAnimateCoins = true;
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
        int shown = ShownMoney() + 1;
        LabelOf("MoneyLabel").Text = shown.ToString(CultureInfo.InvariantCulture);
        if (shown >= animateCoinsGoal)
        {
            bAnimateCoins = false;
        }
        animateCoinsTime = animateCoinsStep;
    }

    private int ShownMoney()
    {
        string text = LabelOf("MoneyLabel").Text;
        if (int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int shown))
        {
            return shown;
        }
        Log.Error($"The coin label shows \"{text}\", not a number; counting starts from 0.");
        return 0;
    }
}
