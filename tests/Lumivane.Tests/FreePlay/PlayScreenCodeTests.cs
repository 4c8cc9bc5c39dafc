/*
 * Drives the play screen's copy and paste keys through the shared clipboard, with a curated level
 * open from the start. The steps build on each other: the refused code must leave the game scene
 * in place for the valid one to be pasted there.
 */
using Lumivane.Board;
using Lumivane.Engine;
using Lumivane.FreePlay;
using Lumivane.Platform;
using Lumivane.Play;
using Lumivane.Puzzles.Free;
using Lumivane.Tests.Play;

namespace Lumivane.Tests.FreePlay;

/// <summary>Codes on the curated play screen: Ctrl+C copies the level's, Ctrl+V opens a free board's, a bad one opens nothing.</summary>
public sealed class PlayScreenCodeTests
{
    [Fact]
    public void Ctrl_C_copies_the_level_string_and_Ctrl_V_opens_a_pasted_free_board_in_free_play()
    {
        var play = new PlayHost();
        play.AddLevel(Difficulties.Easy, 1, PlayHost.Board5);
        play.Start("1-1");

        play.Host.PressKey(Key.C, control: true);
        play.Host.StepFrames(1);
        Assert.Equal("1-1", Clipboard.Current.GetText());

        Clipboard.Current.SetText("1T16M-XYZ");
        play.Host.PressKey(Key.V, control: true);
        play.Host.StepFrames(1);
        Assert.Equal(SceneNames.Game, play.Host.World.SceneName);

        Clipboard.Current.SetText("1G6E-ABC");
        play.Host.PressKey(Key.V, control: true);
        FreeRound round = FreePlayScreenTests.WaitForBoard(play);

        Assert.Equal(SceneNames.FreePlay, play.Host.World.SceneName);
        // The letters after the dash are base 32 digits, A = 10, B = 11 and C = 12, so the seed is
        // 10240 + 352 + 12 = 10604.
        Assert.Equal(new FreeBoardRecipe(6, PuzzleRule.Greedy, FreeGrade.Easy, (10u * 32 * 32) + (11u * 32) + 12u, FreeBoardRecipe.FirstVersion), round.Recipe);
        // The free board leaves the curated level's string as it was.
        Assert.Equal("1-1", Game.LevelString);
    }
}
