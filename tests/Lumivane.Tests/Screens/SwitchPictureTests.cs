/*
 * Loads the settings screen for each combination of sound and music and compares the pictures on
 * the two buttons, which shows that neither switch follows the other's value.
 */
namespace Lumivane.Tests.Screens;

/// <summary>The settings switches show the stored state by their pictures' names.</summary>
public sealed class SwitchPictureTests
{
    [Theory]
    [InlineData(1, 1, "sound_on", "music_on")]
    [InlineData(0, 1, "sound_off", "music_on")]
    [InlineData(1, 0, "sound_on", "music_off")]
    [InlineData(0, 0, "sound_off", "music_off")]
    public void The_settings_open_with_each_switch_showing_its_stored_state(int sound, int music, string soundPicture, string musicPicture)
    {
        // The values go in through setUp because the persistent sound and music players read the
        // profile while ShopHost is being built.
        var settings = new ShopHost(setUp: profile =>
        {
            profile.SetInt("Sound", sound);
            profile.SetInt("Music", music);
        });

        settings.Host.Load("settings");

        Assert.Equal(soundPicture, settings.Host.SpriteName("SoundBtn"));
        Assert.Equal(musicPicture, settings.Host.SpriteName("MusicBtn"));
    }
}
