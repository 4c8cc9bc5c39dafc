namespace Lumivane.Screens;

// Stand-in until the sound player's page-turn effect lands.
internal static class Interim
{
    public static void PlaySwipe(this Sound sound) => sound.PlayButton();
}
