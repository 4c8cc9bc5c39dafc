/*
 * Covers the saved game from its text form up to a resumed level. One test checks SaveText.Write
 * and Read directly on a hand-made board; the others run a PlayHost and look at the profile keys
 * EasySave (board, hint marks and score) and EasyStart (the scramble). Calling Start a second time
 * on the same host is what makes the game load whatever those keys hold. The rest shows when a
 * save is refused, and when none is written at all.
 */
using System.Globalization;
using Lumivane.Board;
using Lumivane.Engine;
using Lumivane.Play;
using Lumivane.Profile;

namespace Lumivane.Tests.Play;

public sealed class SaveGameTests
{
    private static readonly string EasySave = ProfileKeys.Save(Difficulties.Easy);
    private static readonly string EasyStart = ProfileKeys.MixedAnglesSave(Difficulties.Easy);

    [Fact]
    public void The_texts_hold_a_row_per_line_the_hint_mark_zero_for_empty_cells_and_the_score_last()
    {
        var level = new LevelBoard(5, BoardRule.Classic);
        int[,] angles = { { 90, 180, 0, 270, 90 }, { 0, 0, 90, 180, 270 }, { 270, -90, 180, 90, 0 }, { 0, 90, 90, 180, 0 }, { 180, 0, 270, 90, 90 } };
        int[,] start = { { 180, 0, 90, 270, 0 }, { 90, 90, 180, 0, 270 }, { 0, 180, 270, 90, 0 }, { 90, 270, 0, 0, 90 }, { 0, 0, 90, 180, 270 } };
        for (int i = 0; i < 5; i++)
        {
            for (int j = 0; j < 5; j++)
            {
                // Cell (2, 4) stays null to stand for an empty cell, which the text must still
                // hold as 0 so that the columns keep their places.
                if ((i, j) != (2, 4))
                {
                    level.Cells[i, j] = new Node(level, new Point(i, j), NodeType.StraightLink, angles[i, j]);
                }
            }
        }

        (string board, string startText) = SaveText.Write(level.Cells, (i, j) => (i, j) == (0, 1), start, 235);

        // The "o" after 180 marks the hinted cell (0, 1). The score follows the last row without a
        // line break, whereas the start text has no score and ends with a break.
        Assert.Equal("90 180o 0 270 90\n0 0 90 180 270\n270 -90 180 90 0\n0 90 90 180 0\n180 0 270 90 90\n235", board);
        Assert.Equal("180 0 90 270 0\n90 90 180 0 270\n0 180 270 90 0\n90 270 0 0 90\n0 0 90 180 270\n", startText);
        SaveText read = SaveText.Read(board, startText, level.Cells);
        // A clockwise turn from 0 writes -90; it is read back as it is, which every element draws as 270.
        Assert.Equal(-90, read.Angles[2, 1]);
        Assert.True(read.Opened[0, 1]);
        Assert.Equal(1, read.Opened.Cast<bool>().Count(o => o));
        Assert.Equal(270, read.StartAngles[1, 4]);
        Assert.Equal(235, read.Score);
    }

    [Fact]
    public void Turns_and_hints_are_saved_and_a_restart_resumes_angles_hint_marks_start_position_and_score()
    {
        var play = new PlayHost();
        play.AddLevel(Difficulties.Easy, 1, PlayHost.Board5);
        play.Profile.SetInt(ProfileKeys.Money, 100);
        play.Profile.SetInt(ProfileKeys.Clockwise, 1);
        play.Start("1-1");
        // Node and scene object are both set to 0, so that one clockwise turn ends at exactly -90,
        // the one negative angle a save may hold.
        play.NodeAt(0, 1).Angle = 0;
        play.ItemAt(0, 1).SceneObject.LocalRotation = 0;

        play.Turn(0, 1);
        play.OpenHint(1, 0);
        play.Host.Tap("TipUseBtn");

        Assert.Equal(-90, play.NodeAt(0, 1).Angle);
        string[] lines = play.Profile.GetString(EasySave).Split('\n');
        Assert.Equal(6, lines.Length);
        Assert.Equal("-90", lines[0].Split(' ')[1]);
        Assert.Equal(Game.GameFieldAngles![1, 0] + "o", lines[1].Split(' ')[0]);
        // One turn costs 5 of the 250 points; the hint is paid for with money and leaves the score
        // alone.
        Assert.Equal("245", lines[5]);
        int[,] angles = play.Angles();
        int[,] start = (int[,])Game.GameFieldMixedAngles!.Clone();

        play.Start("1-1");

        // Compared as quarters because -90 and 270 are the same position on the board, and only
        // the position has to survive the reload.
        Assert.Equal(Quarters(angles), Quarters(play.Angles()));
        Assert.Equal(Quarters(start), Quarters(Game.GameFieldMixedAngles));
        Assert.Equal(245, Game.LevelScore);
        Assert.Equal("245", play.Host.Text("LevelScoreLabel"));
        // The full score of the level stays 250; only the current score is resumed from the save.
        Assert.Equal(250, Game.StartLevelScore);
        Assert.True(play.IsOpened(1, 0));
        Assert.True(play.CellAt(1, 0).frame!.ActiveSelf);
        Assert.False(play.IsOpened(0, 1));
        // A hinted cell must still refuse to turn after the reload, so the mark has to come back
        // as a working lock and not just as a frame.
        play.Turn(1, 0);
        Assert.Equal(PlaySteps.Quarter(angles[1, 0]), PlaySteps.Quarter(play.NodeAt(1, 0).Angle));
    }

    /// <summary>
    /// Flattens the board row by row and reduces the angles to quarter turns, so that boards can be
    /// compared by what they draw.
    /// </summary>
    private static IEnumerable<int> Quarters(int[,] angles) => angles.Cast<int>().Select(PlaySteps.Quarter);

    /// <summary>Board texts made of the five solved rows {0} to {4}, and whether the start text is there.</summary>
    public static TheoryData<string, bool> Malformed => new()
    {
        { "{0}\n{1}\n{2}\n{3}\n{4}\n", true },
        { "{0}\n{1}\n{2}\n{3}\n{4}", true },
        { "{0}\n{1}\nx 0 0 0 0\n{3}\n{4}\n200", true },
        { "{0}\n{1}\n200", true },
        { "{0}\n{1}\n{2}\n{3}\n{4}\n2000000000000", true },
        { "{0}\n{1}\n{2}\n{3}\n{4}\n200", false },
    };

    /// <summary>
    /// Each save holds the solved board with the first cell marked as hinted; only its defect keeps it from
    /// loading, so a partly applied save would show as a completed level or an opened cell.
    /// </summary>
    [Theory]
    [MemberData(nameof(Malformed))]
    public void A_malformed_save_is_logged_deleted_and_the_level_starts_afresh_without_it(string boardTemplate, bool withStart)
    {
        // The templates fail in turn by an empty score line, no score line, a letter in a row,
        // missing rows, a score too large for an int and an absent start text.
        var play = new PlayHost();
        play.AddLevel(Difficulties.Easy, 1, PlayHost.Board5);
        // An odd amount that a completion reward would visibly change, should the solved board be
        // taken over from the broken save.
        play.Profile.SetInt(ProfileKeys.Money, 5);
        play.Start("1-1");
        int[,] firstScramble = play.Angles();
        string[] solvedRows = [.. Rows(Game.GameFieldAngles!)];
        string[] first = solvedRows[0].Split(' ');
        first[0] += "o";
        solvedRows[0] = string.Join(' ', first);
        // The string array is passed as the argument list itself, so {0} to {4} each take one row;
        // a template that names fewer simply ignores the rest.
        play.Profile.SetString(EasySave, string.Format(CultureInfo.InvariantCulture, boardTemplate, solvedRows));
        if (withStart)
        {
            play.Profile.SetString(EasyStart, string.Concat(Rows(firstScramble).Select(row => row + "\n")));
        }
        var log = new List<string>();
        void Record(string line) => log.Add(line);
        Log.Written += Record;
        try
        {
            play.Start("1-1");
            // The frames run while the log is still being recorded, so lines written during them
            // count as well.
            play.Host.StepFrames(2);
        }
        finally
        {
            Log.Written -= Record;
        }

        Assert.Contains(log, line => line.Contains("EasySave", StringComparison.Ordinal));
        Assert.False(play.Profile.HasKey(EasySave));
        Assert.False(Game.complete);
        Assert.Equal(0, play.Profile.GetInt(ProfileKeys.Done(Difficulties.Easy)));
        Assert.Equal(5, play.Profile.GetInt(ProfileKeys.Money));
        // The level starts with the same angles as on the first Start, which shows that none of
        // the solved rows reached the board.
        Assert.Equal(firstScramble, play.Angles());
        Assert.False(play.IsOpened(0, 0));
        Assert.Equal(250, Game.LevelScore);
    }

    /// <summary>
    /// The first case plays the tutorial, which needs level 0 to be present; the second replays a
    /// level that the profile counts as done.
    /// </summary>
    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 1)]
    public void Nothing_is_saved_during_the_tutorial_or_in_a_replay(bool tutorialDone, int done)
    {
        var play = new PlayHost(tutorialDone);
        play.AddLevel(Difficulties.Easy, 1, PlayHost.Board5);
        play.AddLevel(Difficulties.Easy, 0, TutorialTests.LevelRows);
        play.Profile.SetInt(ProfileKeys.Done(Difficulties.Easy), done);
        play.Start("1-1");

        // Cell (2, 2) is the one that reacts in the first lesson of the tutorial, so this turn
        // works in both cases. The turn count checked next proves that it happened, without which
        // the missing keys would prove nothing.
        play.Turn(2, 2);

        Assert.Equal(1, play.Profile.GetInt(ProfileKeys.Turns));
        Assert.False(play.Profile.HasKey(EasySave));
        Assert.False(play.Profile.HasKey(EasyStart));
    }

    private static IEnumerable<string> Rows(int[,] angles) =>
        Enumerable.Range(0, 5).Select(i => string.Join(' ', Enumerable.Range(0, 5).Select(j => angles[i, j])));
}
