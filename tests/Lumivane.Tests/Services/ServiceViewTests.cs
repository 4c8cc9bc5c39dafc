/*
 * Starts a level on a test host, lays the leaderboard view over it and checks that a tap on a cell
 * beneath spends no turn, while back removes the view and leaves the game scene in place.
 */
using Lumivane.Board;
using Lumivane.Platform;
using Lumivane.Play;
using Lumivane.Profile;
using Lumivane.Scenes;
using Lumivane.Tests.Play;

namespace Lumivane.Tests.Services;

public sealed class ServiceViewTests
{
    [Fact]
    public void A_service_view_over_the_play_screen_keeps_the_board_from_clicks_and_back_closes_only_the_view()
    {
        var play = new PlayHost();
        play.AddLevel(Difficulties.Easy, 1, PlayHost.Board5);
        play.Start("1-1");
        (int i, int j) = FirstElement();
        ServiceViews.ShowLeaderboard(new LeaderboardStanding("Ada", [], 1, 1));
        play.Host.StepFrames(1);

        play.Host.Tap(Game.CellName(i, j));
        Assert.Equal(0, play.Profile.GetInt(ProfileKeys.Turns));

        play.Host.PressBack();
        play.Host.StepFrames(1);
        Assert.Null(ServiceView.Open);
        Assert.Equal(SceneNames.Game, play.Host.World.SceneName);
        // The same cell now counts a turn, so the zero above was not down to a cell that cannot
        // turn.
        play.Turn(i, j);
        Assert.Equal(1, play.Profile.GetInt(ProfileKeys.Turns));
    }

    /// <summary>
    /// Reads the static board, so a level must have been started; null cells are skipped.
    /// </summary>
    private static (int I, int J) FirstElement()
    {
        for (int i = 0; i < Game.Size; i++)
        {
            for (int j = 0; j < Game.Size; j++)
            {
                if (Game.GameField![i, j] is not null)
                {
                    return (i, j);
                }
            }
        }
        throw new InvalidOperationException("The board has no element.");
    }
}
