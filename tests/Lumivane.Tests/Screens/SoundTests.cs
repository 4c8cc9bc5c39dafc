/*
 * Checks the persistent sound and music players against their profile keys, and the way the back
 * key reaches a screen. The first test fills a profile before the menu opens, because the players
 * take their state from it, and then plays effects through Sound.Find. The second builds a small
 * world of its own, with the real splash and a map screen that counts key presses.
 */
using Lumivane.Engine;
using Lumivane.Engine.Testing;
using Lumivane.Profile;
using Lumivane.Scenes;
using Lumivane.Screens;

namespace Lumivane.Tests.Screens;

public sealed class SoundTests
{
    /// <summary>
    /// Just the value 1 means on; 0, 2 and -3 all count as off.
    /// </summary>
    [Theory]
    [InlineData(1, 1, true, true)]
    [InlineData(0, 1, false, true)]
    [InlineData(2, 0, false, false)]
    [InlineData(1, -3, true, false)]
    public void The_players_follow_their_profile_keys_and_effects_still_run_while_muted(int sound, int music, bool effectsHeard, bool musicHeard)
    {
        var profile = new MemoryPreferenceStore();
        profile.SetInt(ProfileKeys.Sound, sound);
        profile.SetInt(ProfileKeys.Music, music);
        using var menu = new MenuHost(profile);
        menu.Open();

        Sound.Find()!.PlayWin();
        Sound.Find()!.PlaySwipe();

        // Muted clips are still recorded, with a false flag, so the list has the same three
        // entries in the same order in each case and only audibility differs.
        Assert.Equal([("music", musicHeard), ("win", effectsHeard), ("swipe", effectsHeard)], menu.Host.Audio.Played);
        Assert.Equal(effectsHeard, Sound.SoundEnabled);
        Assert.Equal(musicHeard, Music.MusicEnabled);
        // Odd values such as 2 or -3 are read as off but must not be rewritten in the profile.
        Assert.Equal(sound, profile.GetInt(ProfileKeys.Sound));
        Assert.Equal(music, profile.GetInt(ProfileKeys.Music));
    }

    [Fact]
    public void The_back_key_reaches_the_loaded_screen_and_a_screen_without_a_handler_ignores_it()
    {
        GameScenes.ResetRun();
        var host = new TestHost(scenes =>
        {
            scenes.Register(SceneNames.Splash, SplashScene.Build);
            scenes.Register(SceneNames.Map, _ => new SceneObject("MapScreen").AddComponent<BackCounter>());
        });
        Menu.CreatePlayers(host.World, SoundTemplate.Create(), MusicTemplate.Create());

        host.Load(SceneNames.Splash);
        // The splash has no handler for the key, so the press must neither throw nor change the
        // scene.
        host.PressBack();
        Assert.Equal(SceneNames.Splash, host.World.SceneName);
        host.Load(SceneNames.Map);
        host.PressBack();
        // The extra frames would reveal a press delivered again on a later frame, and the earlier
        // press on the splash must not reach this screen either.
        host.StepFrames(3);

        Assert.Equal(1, host.Component<BackCounter>("MapScreen").Presses);
    }

    /// <summary>
    /// Smallest possible map screen: it publishes itself when it starts and counts the presses it
    /// receives.
    /// </summary>
    private sealed class BackCounter() : ScreenController(SceneNames.Map)
    {
        public int Presses { get; private set; }

        public override void Start() => Publish();

        public override void OnBackKey() => Presses++;
    }
}
