using System.Globalization;
using Lumivane.Board;
using Lumivane.Play;
using Lumivane.Profile;
using Lumivane.Services;

namespace Lumivane.Tests.Play;

/// <summary>
/// Solving a level opened straight from its level string, as the level option of the desktop host opens it,
/// leads where the set's chain says: on within the set, into the next set of the chain after its last level,
/// or past the end of a set that ends its chain.
/// </summary>
public sealed class SetChainTests
{
    /// <summary>A station feeding one house, which fits every board size.</summary>
    private static readonly string[] s_pair = ["sr hl"];

    public static TheoryData<string, string> Chains => new()
    {
        { "1-7", "1-8" },
        { "1-150", "2-1" },
        { "2-150", "3-1" },
        { "5-150", "6-1" },
        { "6-150", "4-1" },
        { "7-150", "8-1" },
        { "8-150", "9-1" },
        { "10-75", "11-1" },
        { "11-75", "12-1" },
        { "14-50", "15-1" },
        { "15-50", "16-1" },
        { "3-150", "3-151" },
        { "4-150", "4-151" },
        { "9-150", "9-151" },
        { "12-75", "12-76" },
        { "13-150", "13-151" },
        { "16-50", "16-51" },
    };

    [Theory]
    [MemberData(nameof(Chains))]
    public void Solving_a_level_opened_by_its_level_string_leads_along_the_sets_chain(string opened, string next)
    {
        var play = new PlayHost();
        string[] parts = opened.Split('-');
        var set = (Difficulties)int.Parse(parts[0], CultureInfo.InvariantCulture);
        int number = int.Parse(parts[1], CultureInfo.InvariantCulture);
        play.AddLevel(set, number, s_pair);
        play.Profile.SetInt(ProfileKeys.Done(set), number - 1);
        // The one-time explanations of the borderless and invisible sets would cover the board.
        play.Profile.SetInt(ProfileKeys.HardHelp, 1);
        play.Profile.SetInt(ProfileKeys.InvisHelp, 1);

        play.Start(opened);
        play.Solve();

        Assert.True(Game.complete);
        Assert.Equal(next, Game.LevelString);
        Assert.Equal(number, play.Profile.GetInt(ProfileKeys.Done(set)));
    }

    [Fact]
    public void A_level_string_that_names_no_level_is_refused_and_changes_nothing()
    {
        _ = new PlayHost();
        Game.LevelString = "2-14";
        Game.LevelCount = 150;

        foreach (string wrong in new[] { "17-1", "0-3", "2", "2-x", "-2-1", "" })
        {
            Assert.False(Session.Current.ChooseLevel(wrong), wrong);
        }

        Assert.Equal("2-14", Game.LevelString);
        Assert.Equal(150, Game.LevelCount);
    }
}
