/*
 * Feeds broken level texts and broken saves to the play screen and checks that it reports them and
 * carries on without paying anything. The texts go in through WithLevels or the profile, Start
 * loads them, and the outcome is read from the captured log, the static board in Game and the
 * payouts. The log event is shared by the process, so the constructor subscribes this instance's
 * list and Dispose takes it off again. Most expectations rest on the known starting values of
 * WithLevels: level 1 is playable unless replaced, and the player owns 7 coins.
 */
using Lumivane.Board;
using Lumivane.Engine;
using Lumivane.Play;
using Lumivane.Profile;

namespace Lumivane.Tests.Play;

/// <summary>Level files and saved games that are not what the game writes: one log line and a safe outcome.</summary>
public sealed class DamagedInputTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for every test case, so the list holds only the lines written
    /// since that case began and Assert.Single can count them.
    /// </summary>
    private readonly List<string> _log = [];

    public DamagedInputTests() => Log.Written += _log.Add;

    /// <summary>
    /// Removal works although this is a new delegate: two delegates with the same target and method
    /// are equal.
    /// </summary>
    public void Dispose() => Log.Written -= _log.Add;

    /// <summary>
    /// A complete 5 by 5 text from which the later rows of the table are made by one change each,
    /// so the refusal can only come from that change.
    /// </summary>
    private const string Playable = "hr dl 0 0 0\n0 ud 0 0 0\nsr ul 0 0 0\n0 0 0 0 0\n0 0 0 0 0";

    /// <summary>
    /// The expected reasons also fix the order of the checks. Empty lines are not rows, so
    /// "\n\r\n\n" has 0 rows, but a line holding just a space is a row with 0 cells. An unknown
    /// element is reported before a short row or a missing row: "x y z\nq" has all three faults and
    /// is refused for "x". Letters are case-sensitive, so "Hr" is unknown where "hr" is not.
    /// </summary>
    public static TheoryData<string, string> DamagedLevels => new()
    {
        // level text, why it is refused
        { "", "is damaged: it has 0 of the board's 5 rows" },
        { "\n\r\n\n", "is damaged: it has 0 of the board's 5 rows" },
        { "0 0 0 0 0\n0 0 0 0 0\n0 0 0 0 0\n0 0 0 0 0\n0 0 0 0 0", "holds no board with a power station and a house" },
        { " ", "is damaged: row 1 has 0 of its 5 cells" },
        { "hu rl hl 0 0\n0 0 0 0 0", "is damaged: it has 2 of the board's 5 rows" },
        { "srl rl rl 0 0\n0 0 0 0 0", "is damaged: it has 2 of the board's 5 rows" },
        { "x y z\nq", "is damaged: \"x\" in row 1, column 1 is no element" },
        { "\u0001\u00ff\ufffd PK\u0003\u0004 \0\0", "is damaged: \"\u0001\u00ff\ufffd\" in row 1, column 1 is no element" },
        { string.Join('\n', Playable.Split('\n')[..3]), "is damaged: it has 3 of the board's 5 rows" },
        { Playable.Replace("hr dl", "hxyz dl", StringComparison.Ordinal), "is damaged: \"hxyz\" in row 1, column 1 is no element" },
        { Playable.Replace("sr ul", "sx ul", StringComparison.Ordinal), "is damaged: \"sx\" in row 3, column 1 is no element" },
        { Playable.Replace("0 ud 0", "0 uu 0", StringComparison.Ordinal), "is damaged: \"uu\" in row 2, column 2 is no element" },
        { Playable.Replace("hr dl", "Hr dl", StringComparison.Ordinal), "is damaged: \"Hr\" in row 1, column 1 is no element" },
        { Playable.Replace("hr dl 0 0 0", "hr dl 0 0", StringComparison.Ordinal), "is damaged: row 1 has 4 of its 5 cells" },
    };

    [Theory]
    [MemberData(nameof(DamagedLevels))]
    public void A_damaged_level_file_or_one_without_a_station_and_a_house_is_a_missing_level_that_neither_completes_nor_pays(string text, string reason)
    {
        PlayHost play = WithLevels(text);
        // With one level done, level 2 would be a first completion and would pay, so unchanged
        // payouts of (1, 7, 0) mean something.
        play.Profile.SetInt(ProfileKeys.Done(Difficulties.Easy), 1);

        play.Start("1-2");
        play.Host.StepFrames(3);

        Assert.Single(_log, l => l.Contains("Levels/Easy/1-2 " + reason + "; the set starts again at level 1"));
        Assert.Equal("1-1", Game.LevelString);
        // The last cell of the playable board is a cross, which shows that level 1 was really
        // loaded in place of the damaged one.
        Assert.Equal(NodeType.Cross, Game.GameField![4, 4]?.Type);
        Assert.False(Game.complete);
        Assert.Equal((1, 7, 0), Payouts(play));
    }

    [Fact]
    public void A_damaged_first_level_stays_an_empty_board_that_taps_cannot_complete()
    {
        const string NoHouse = "srl rl rl 0 0\n0 0 0 0 0\n0 0 0 0 0\n0 0 0 0 0\n0 0 0 0 0";
        // The same text serves as level 1 and level 2, so the fallback to the first level has
        // nothing playable to reach.
        PlayHost play = WithLevels(NoHouse, first: NoHouse);

        play.Start("1-1");
        play.Host.StepFrames(2);
        play.Turn(0, 1);
        play.Host.StepFrames(2);

        Assert.Contains(_log, l => l.Contains("Levels/Easy/1-1 holds no board") && l.Contains("no first level to fall back to"));
        Assert.False(Game.complete);
        Assert.Equal((0, 7, 0), Payouts(play));
        // The tap is not even counted as a turn, because the empty board has no element to turn.
        Assert.Equal(0, play.Profile.GetInt(ProfileKeys.Turns));
    }

    [Fact]
    public void Saved_angles_that_are_not_quarter_turns_are_set_to_the_nearest_quarter_and_drawn_there()
    {
        PlayHost play = WithLevels(string.Join("\n", PlayHost.Board5));
        // The first start only serves to learn which cells are empty, so that the save can hold
        // "0" there and "90" elsewhere.
        play.Start("1-1");
        string[] rows = [.. Enumerable.Range(0, 5).Select(i => string.Join(' ', Enumerable.Range(0, 5).Select(j => Game.GameField![i, j] is null ? "0" : "90")))];
        // 45 lies halfway between two quarters and goes up to 90. -100 is the same as 260, whose
        // nearest quarter is 270.
        rows[0] = "45 " + string.Join(' ', rows[0].Split(' ')[1..]);
        rows[1] = "-100 " + string.Join(' ', rows[1].Split(' ')[1..]);
        // The last line of a save is the level score; the save of the start angles has no such
        // line.
        play.Profile.SetString(ProfileKeys.Save(Difficulties.Easy), string.Join("\n", rows) + "\n200");
        play.Profile.SetString(ProfileKeys.MixedAnglesSave(Difficulties.Easy), string.Join("\n", rows) + "\n");

        play.Start("1-1");

        Assert.Equal((90, 270, 90), (play.NodeAt(0, 0).Angle, play.NodeAt(1, 0).Angle, play.NodeAt(0, 1).Angle));
        Assert.Equal(270, PlaySteps.Quarter((int)MathF.Round(play.ItemAt(1, 0).SceneObject.LocalRotation)));
        // A cell's outlet is a scene object of its own, so it has to be turned to the corrected
        // angle as well.
        Assert.Equal(90, PlaySteps.Quarter((int)MathF.Round(play.CellAt(0, 0).out1!.LocalRotation)));
        Assert.Equal(90, Game.GameFieldMixedAngles![0, 0]);
        Assert.Equal(200, Game.LevelScore);
        // Two bad angles in each of the two saves, reported together in a single line.
        Assert.Single(_log, l => l.Contains("4 angles that are not quarter turns"));
    }

    [Fact]
    public void A_save_of_megabytes_is_quoted_in_a_short_log_line_and_discarded()
    {
        PlayHost play = WithLevels(string.Join("\n", PlayHost.Board5));
        play.Profile.SetString(ProfileKeys.Save(Difficulties.Easy), new string('7', 3_000_000));
        play.Profile.SetString(ProfileKeys.MixedAnglesSave(Difficulties.Easy), "0");

        play.Start("1-1");
        play.Host.StepFrames(2);

        string line = Assert.Single(_log, l => l.Contains("EasySave"));
        // The limit on the length shows that the three million characters are cut before they are
        // logged; the full count is given in words instead.
        Assert.InRange(line.Length, 1, 600);
        Assert.Contains("3000000 characters in all", line);
        Assert.False(play.Profile.HasKey(ProfileKeys.Save(Difficulties.Easy)));
    }

    /// <summary>
    /// Parameter second becomes level 2, and first replaces the playable board of level 1 when
    /// given. The 7 coins make both a payment and a loss visible.
    /// </summary>
    private static PlayHost WithLevels(string second, string? first = null)
    {
        var play = new PlayHost();
        play.AddLevelText(Difficulties.Easy, 1, first ?? string.Join("\n", PlayHost.Board5));
        play.AddLevelText(Difficulties.Easy, 2, second);
        play.Profile.SetInt(ProfileKeys.Money, 7);
        return play;
    }

    /// <summary>The set's progress, the coins and the score.</summary>
    private static (int Done, int Money, int Score) Payouts(PlayHost play) =>
        (play.Profile.GetInt(ProfileKeys.Done(Difficulties.Easy)), play.Profile.GetInt(ProfileKeys.Money), play.Profile.GetInt(ProfileKeys.Score));
}
