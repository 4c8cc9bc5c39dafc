using Lumivane.SoundGen.Audio;
using Lumivane.SoundGen.Instruments;

namespace Lumivane.SoundGen.Clips;

/// <summary>The seven effects. They share the music's key (D major pentatonic) so that a chime
/// never clashes with the loop behind it.</summary>
public static class EffectClips
{
    public static IReadOnlyList<Effect> All { get; } =
    [
        new("turn", 0.10, -6, 0.010, Turn),
        new("start", 0.70, -4, 0.200, Start),
        new("win", 0.78, -3, 0.250, Win),
        new("swipe", 0.42, -9, 0.040, Swipe),
        new("coins", 0.50, -5, 0.120, Coins),
        new("button", 0.14, -6, 0.015, Button),
        new("hint", 0.60, -5, 0.200, Hint),
    ];

    /// <summary>A small wooden tock: a falling tone with a breath of noise at its edge.</summary>
    private static void Turn(Track track)
    {
        Blip.Play(track, 0, 1250, 900, glide: 0.02, decay: 0.012, amplitude: 1.0, secondHarmonic: 0.15);
        Blip.Play(track, 0, 2900, 2500, glide: 0.01, decay: 0.005, amplitude: 0.35);
        NoiseSweep.Play(track, 0, 0.012, 3500, 2500, q: 1.2, amplitude: 0.6, new NoiseSource(11));
    }

    /// <summary>A soft rising pop, like a bubble.</summary>
    private static void Button(Track track) =>
        Blip.Play(track, 0, 480, 820, glide: 0.035, decay: 0.03, amplitude: 1.0, secondHarmonic: 0.12);

    /// <summary>Air brushed upwards, as a page slides away.</summary>
    private static void Swipe(Track track)
    {
        NoiseSweep.Play(track, 0, 0.40, 300, 2000, q: 0.9, amplitude: 1.0, new NoiseSource(23));
        NoiseSweep.Play(track, 0.03, 0.36, 600, 3200, q: 2.0, amplitude: 0.25, new NoiseSource(29));
    }

    /// <summary>A rising triad of chimes: the town is ready.</summary>
    private static void Start(Track track)
    {
        Bell.Strike(track, 0.00, Pitch.Hz(74), 0.60, BellTone.Chime);
        Bell.Strike(track, 0.09, Pitch.Hz(78), 0.55, BellTone.Chime);
        Bell.Strike(track, 0.18, Pitch.Hz(81), 0.60, BellTone.Chime);
        AddRoom(track, wet: 0.25);
    }

    /// <summary>The triad climbs to the octave, with a glassy sparkle above it: the lights come on.</summary>
    private static void Win(Track track)
    {
        Bell.Strike(track, 0.00, Pitch.Hz(74), 0.55, BellTone.Chime);
        Bell.Strike(track, 0.07, Pitch.Hz(78), 0.55, BellTone.Chime);
        Bell.Strike(track, 0.14, Pitch.Hz(81), 0.60, BellTone.Chime);
        Bell.Strike(track, 0.21, Pitch.Hz(86), 0.70, BellTone.Chime);
        Bell.Strike(track, 0.21, Pitch.Hz(90), 0.20, BellTone.Glass);
        AddRoom(track, wet: 0.3);
    }

    /// <summary>Two quick metallic pings and a third, higher and softer, over a glint of noise.</summary>
    private static void Coins(Track track)
    {
        Bell.Strike(track, 0.00, Pitch.Hz(88), 0.50, BellTone.Coin);
        Bell.Strike(track, 0.07, Pitch.Hz(95), 0.50, BellTone.Coin);
        Bell.Strike(track, 0.16, Pitch.Hz(100), 0.35, BellTone.Coin);
        NoiseSweep.Play(track, 0, 0.08, 6000, 9000, q: 3, amplitude: 0.3, new NoiseSource(37));
        AddRoom(track, wet: 0.2);
    }

    /// <summary>A rising fifth of glass bells with a faint shimmer: something was revealed.</summary>
    private static void Hint(Track track)
    {
        var glass = new BellTone(3.5, 1.0, 0.01, 0.2);
        Bell.Strike(track, 0.00, Pitch.Hz(81), 0.55, glass);
        Bell.Strike(track, 0.08, Pitch.Hz(88), 0.50, glass);
        Bell.Strike(track, 0.16, Pitch.Hz(93), 0.25, glass);
        NoiseSweep.Play(track, 0.02, 0.30, 3000, 6000, q: 4, amplitude: 0.1, new NoiseSource(41));
        AddRoom(track, wet: 0.3);
    }

    private static void AddRoom(Track track, double wet) =>
        track.MixIn(Processing.Apply(track, new Reverb(track.SampleRate, roomSize: 0.72, damping: 0.35)), wet);
}
