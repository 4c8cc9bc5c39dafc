using Lumivane.Board;
using Lumivane.Engine.Testing;
using Lumivane.Profile;

namespace Lumivane.Tests.Play;

/// <summary>The play screen's timings on both sides of their edges: the long press of half a second, one counted coin every tenth of a second.</summary>
public sealed class PacingEdgeTests
{
    private static PlayHost Started()
    {
        var play = new PlayHost();
        play.AddLevel(Difficulties.Easy, 1, PlayHost.Board5);
        play.Profile.SetInt(ProfileKeys.Money, 40);
        play.Start("1-1");
        return play;
    }

    [Theory]
    [InlineData(0.45f, false)]
    [InlineData(0.55f, true)]
    public void A_press_held_past_half_a_second_opens_the_hint_panel(float seconds, bool opened)
    {
        PlayHost play = Started();

        play.Host.Hold("12", seconds);

        Assert.Equal(opened, play.Host.IsActive("FogPanel"));
    }

    [Fact]
    public void The_coin_counter_counts_one_coin_every_tenth_of_a_second_up_to_the_balance()
    {
        PlayHost play = Started();
        play.Game.AnimateCoins(5);

        // When each new number shows, frame by frame for two seconds.
        var shownAt = new List<(float Seconds, string Label)>();
        string last = play.Host.Text("MoneyLabel");
        for (int frame = 1; frame <= 120; frame++)
        {
            play.Host.StepFrames(1);
            if (play.Host.Text("MoneyLabel") != last)
            {
                last = play.Host.Text("MoneyLabel");
                shownAt.Add((frame * TestHost.FrameSeconds, last));
            }
        }

        Assert.Equal(["41", "42", "43", "44", "45"], shownAt.Select(s => s.Label));
        // A coin waits out its tenth of a second: the next frame after it has passed shows it.
        Assert.All(shownAt.Zip(shownAt.Skip(1), (a, b) => b.Seconds - a.Seconds),
            gap => Assert.InRange(gap, 0.1f, 0.1f + (1.5f * TestHost.FrameSeconds)));
    }
}
