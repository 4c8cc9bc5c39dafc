using Lumivane.Engine;

namespace Lumivane.Screens;

// Stand-in until the sound player's own page-turn effect lands.
internal static class Interim
{
    public static void PlaySwipe(this Sound sound)
    {
        if (Sound.Source is AudioSource source)
        {
            source.Stop();
            source.Clip = "swipe";
            source.Play();
        }
    }
}
