/*
 * Starts level 1-1 with a balance from zero to int.MaxValue and checks that the money label prints
 * it whole, with both ends between the coin and the score icon. The balance goes into the profile
 * before Start, and three frames run before anything is measured.
 */
using Lumivane.Board;
using Lumivane.Engine;
using Lumivane.Profile;

namespace Lumivane.Tests.Play;

/// <summary>The coin balance of the play screen's top bar stays between the coin and the score's star, however large.</summary>
public sealed class MoneyLabelTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(250)]
    [InlineData(99_999)]
    [InlineData(int.MaxValue)]
    public void The_balance_never_runs_over_the_coin_or_the_star(int money)
    {
        var play = new PlayHost();
        play.AddLevel(Difficulties.Easy, 1, PlayHost.Board5);
        play.Profile.SetInt(ProfileKeys.Money, money);
        play.Start("1-1");
        play.Host.StepFrames(3);

        Label label = play.Host.Find("MoneyLabel").GetComponent<Label>()!;
        float middle = label.SceneObject.LocalPosition.X;
        float coinRight = Edge("CoinIcon", play, right: true);
        float starLeft = Edge("ScoreIcon", play, right: false);

        Assert.Equal(money.ToString(System.Globalization.CultureInfo.InvariantCulture), label.PlainText);
        Assert.InRange(middle - (label.Size.X / 2f), coinRight, starLeft);
        Assert.InRange(middle + (label.Size.X / 2f), coinRight, starLeft);
    }

    /// <summary>
    /// Half the sprite's width is added for the right edge and taken away for the left: an icon at
    /// X 10, 20 wide, has its edges at 20 and 0.
    /// </summary>
    private static float Edge(string icon, PlayHost play, bool right)
    {
        SceneObject found = play.Host.Find(icon);
        float half = found.GetComponent<Sprite>()!.Size.X / 2f;
        return found.LocalPosition.X + (right ? half : -half);
    }
}
