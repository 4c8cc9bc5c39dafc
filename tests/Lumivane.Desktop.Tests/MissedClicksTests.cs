using Lumivane.Desktop.Input;

namespace Lumivane.Desktop.Tests;

/// <summary>
/// Which raw clicks of the left button are made up for, pass by pass. Each pass is written as: "i" or "o"
/// (pointer over the focused window or not), then P/R a raw press/release (p a press made with the pointer
/// elsewhere), r a press the window library reported, d the window library holding the button down as the pass ends.
/// </summary>
public sealed class MissedClicksTests
{
    public static TheoryData<string, string, int> Cases => new()
    {
        { "a press and release together, never reported", "i, iPR, i", 1 },
        { "reported on the next pass", "i, iPR, ir", 0 },
        { "reported on the same pass", "i, iPRr, i", 0 },
        { "a held press", "i, iPrd, id, iR, i", 0 },
        { "a held press reported a pass after the raw one", "i, iP, ird, iR, i", 0 },
        { "two together, one reported", "i, iPRPR, ir, i", 1 },
        { "a click elsewhere, read once the pointer came back", "o, ipR, i", 0 },
        { "a click made as the pointer came in, read in the same pass", "o, iPR, i", 1 },
        { "the pointer gone by the next pass", "i, iPR, o", 0 },
        { "the button held down again by the next pass", "i, iPR, id", 0 },
        { "a report with no raw press does not take a later click", "ir, i, iPR, i", 1 },
        { "a release whose press came before the window", "i, iR, i", 0 },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Only_the_clicks_never_reported_are_made_up_for(string what, string passes, int expected)
    {
        var clicks = new MissedClicks();
        int missed = 0;
        foreach (string pass in passes.Split(", "))
        {
            clicks.BeginPass(pass[0] == 'i');
            foreach (char step in pass[1..])
            {
                switch (step)
                {
                    case 'P' or 'p' or 'R':
                        clicks.Raw(1, pressed: step != 'R', over: step != 'p');
                        break;
                    case 'r':
                        clicks.Reported(1);
                        break;
                    default:
                        break;
                }
            }
            missed += clicks.Missed(1, pass.Contains('d'));
        }
        Assert.True(expected == missed, $"{what}: {missed} made up for, not {expected}");
    }

    [Fact]
    public void A_raw_click_keeps_the_loop_awake_until_it_is_settled_and_other_buttons_are_apart()
    {
        var clicks = new MissedClicks();
        clicks.BeginPass(true);
        clicks.BeginPass(true);
        clicks.Raw(3, true, true);
        clicks.Raw(3, false, true);
        clicks.Raw(4, true, true);
        clicks.Raw(4, false, true);
        Assert.Equal((0, 0), (clicks.Missed(1, false), clicks.Missed(3, false)));
        Assert.True(clicks.Waiting);
        clicks.BeginPass(true);
        Assert.Equal((0, 1), (clicks.Missed(1, false), clicks.Missed(3, false)));
        Assert.False(clicks.Waiting);
    }
}
