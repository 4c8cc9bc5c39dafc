/*
 * Checks the rules shared by the registered screens: a controller publishes itself under its
 * screen's name, the back key reaches the controller of the loaded screen, and ResetRun clears the
 * static state of a run. The tests use PlayHost, which needs a level added before a scene can play
 * it.
 */
using Lumivane.Board;
using Lumivane.Platform;
using Lumivane.Play;
using Lumivane.Profile;
using Lumivane.Scenes;
using Lumivane.Screens;
using Lumivane.Services;
using Lumivane.Tests.Play;

namespace Lumivane.Tests.Screens;

public sealed class ScreenRegistryTests
{
    [Fact]
    public void Every_registered_controller_publishes_itself_under_its_screens_name_when_it_starts()
    {
        var play = new PlayHost();
        // Easy level 1 is "1-1", the level a reset run points to.
        play.AddLevel(Difficulties.Easy, 1, PlayHost.Board5);

        // Taken from the registry, so a new screen is covered once it is registered; entries whose
        // controller does not derive from ScreenController are left out.
        foreach (ScreenEntry screen in GameScenes.All.Where(s => s.Controller.IsSubclassOf(typeof(ScreenController))))
        {
            play.Host.Load(screen.Name);
            play.Host.StepFrames(2);

            ScreenController? published = ScreenController.Published(screen.Name);
            // IsType wants the exact class, so null or a controller left over from the previous
            // screen fails here.
            Assert.IsType(screen.Controller, published);
            Assert.Equal(screen.Name, published.ScreenName);
            Assert.NotNull(published.MainPanel);
            Assert.NotNull(published.LoadingPanel);
        }
    }

    [Fact]
    public void The_back_key_goes_to_the_loaded_screens_controller_through_the_loading_hand_over()
    {
        var play = new PlayHost();
        play.AddLevel(Difficulties.Easy, 4, PlayHost.Board5);
        play.Start("1-4");

        play.Host.PressBack();

        Assert.False(play.Host.IsActive("MainPanel"));
        Assert.True(play.Host.IsActive("LoadingPanel"));
        Assert.Equal(Localizations.Strings["loading"], play.Host.Text("LoadingLabel"));
        // The level list loads one frame after the loading panel appears.
        play.Host.StepFrames(1);
        Assert.Equal(SceneNames.Levels, play.Host.World.SceneName);
    }

    [Fact]
    public void Resetting_the_run_restores_every_value_that_outlives_a_screen()
    {
        var play = new PlayHost();
        play.AddLevel(Difficulties.Normal, 9, PlayHost.Board5);
        play.Start("2-9");
        // The values set from here on differ from the ones expected after the reset, so a field
        // that ResetRun skips shows up.
        Game.Tutorialed = true;
        Game.Internet = true;
        Game.adDone = 2;
        Game.showInterstitial = true;
        Menu.played = true;
        Shop.reffMenu = SceneNames.Game;
        Lumivane.Screens.Levels.Difficulty = Difficulties.Hard;
        (Game.StepCost, Game.TipPrice, Game.Mixed, Game.AnimDuration, Game.complete, Game.load) = (1, 1, false, 0f, true, true);
        var heard = new List<int>();
        // Listens to the coins of the old run; the change made after the reset must not reach this
        // handler.
        Session.Current.Coins.Changed += heard.Add;

        GameScenes.ResetRun();

        Assert.Equal(("1-1", 0, 0), (Game.LevelString, Game.LevelNumber, Game.LevelCount));
        Assert.Equal((false, false, 0, false, false), (Game.Tutorialed, Game.Internet, Game.adDone, Game.showInterstitial, Menu.played));
        Assert.Equal(SceneNames.Main, Shop.reffMenu);
        Assert.Equal(Difficulties.Easy, Lumivane.Screens.Levels.Difficulty);
        Assert.Null(Game.Instance);
        Assert.Null(Game.GameField);
        Assert.Equal((Difficulties.Easy, 5, 5, 20), (Game.Diff, Game.Size, Game.StepCost, Game.TipPrice));
        Assert.Equal((true, 0.2f, false, false), (Game.Mixed, Game.AnimDuration, Game.complete, Game.load));
        Assert.IsType<OfflineAdNetwork>(AdNetwork.Current);
        Assert.IsType<OfflineGameService>(GameService.Current);
        // Ads and the game service fall back to offline versions, but the device has no fallback
        // and throws until one is given.
        Assert.Throws<InvalidOperationException>(() => Device.Current);
        play.Profile.SetInt(ProfileKeys.Money, 3);
        Session.Current.Coins.Add(1);
        Assert.Empty(heard);
    }
}
