using Lumivane.Board;
using Lumivane.Screens;
using Lumivane.Tests.Play;

namespace Lumivane.Tests.Screens;

/// <summary>The leaderboard buttons outside the settings show the view at once, signed in or not, and never ask for a sign-in.</summary>
public sealed class LeaderboardButtonTests
{
    [Theory]
    [InlineData(SceneNames.Game, false)]
    [InlineData(SceneNames.Game, true)]
    [InlineData(SceneNames.Levels, false)]
    [InlineData(SceneNames.Levels, true)]
    [InlineData(SceneNames.Map, false)]
    [InlineData(SceneNames.Map, true)]
    public void The_leaderboard_button_shows_the_view_without_asking_for_a_sign_in(string screen, bool signedIn)
    {
        var play = new PlayHost();
        play.AddSet(Difficulties.Easy, 25);
        play.Service.IsSignedIn = signedIn;
        play.Service.SignInSucceeds = true;
        if (screen == SceneNames.Game)
        {
            play.Start("1-1");
            // The play screen's button sits on the completion panel.
            play.Game.OnLvlComplete();
            play.Host.Step(0.6f);
        }
        else
        {
            play.Host.Load(screen);
            play.Host.StepFrames(1);
        }
        play.Host.Audio.Played.Clear();

        play.Host.Tap("LeaderboardBtn");

        Assert.Equal([Menu.LbId], play.Service.Leaderboards);
        Assert.Equal(0, play.Service.SignIns);
        Assert.Equal(signedIn, play.Service.IsSignedIn);
        Assert.Contains("button", play.PlayedClips);
    }
}
