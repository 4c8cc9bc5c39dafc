namespace Lumivane.SoundGen.Clips;

/// <summary>The notes of the music: eight two-bar chords in D major at 60 beats a minute (one beat
/// a second, 64 s in all), a slow bass, a sparse glass-bell melody on the D major pentatonic and a
/// quiet plucked figure. The last chord (A) leans back into the first (D), so the loop resolves
/// into its own start.</summary>
public static class NightScore
{
    public const double BeatSeconds = 1.0;
    public const int BeatsPerChord = 8;

    /// <summary>Pad voicings (MIDI notes), kept close together so that chords glide into each other.</summary>
    public static IReadOnlyList<int[]> Chords { get; } =
    [
        [54, 57, 61, 64], // Dmaj9 without its root: F# A C# E
        [54, 57, 61, 62], // Bm9: F# A C# D
        [54, 57, 59, 62], // Gmaj9: F# A B D
        [52, 57, 59, 62], // Asus2/4: E A B D
        [54, 57, 61, 64], // D/F#
        [55, 59, 62, 66], // Em9: G B D F#
        [57, 59, 62, 66], // Gmaj7 (add9): A B D F#
        [52, 57, 61, 64], // A: E A C# E
    ];

    /// <summary>One bass note per chord: D B G A F# E G A.</summary>
    public static IReadOnlyList<int> Bass { get; } = [38, 35, 43, 45, 42, 40, 43, 45];

    /// <summary>Bell melody as (beat, MIDI note, velocity).</summary>
    public static IReadOnlyList<(double Beat, int Note, double Velocity)> Melody { get; } =
    [
        (0.0, 78, 0.8), (1.5, 81, 0.6), (3.0, 76, 0.7), (6.0, 74, 0.5),
        (8.0, 74, 0.7), (9.5, 78, 0.6), (11.0, 81, 0.7), (13.5, 76, 0.5),
        (16.0, 83, 0.7), (17.5, 81, 0.5), (19.0, 78, 0.6), (22.0, 74, 0.5),
        (24.0, 76, 0.7), (25.5, 71, 0.5), (27.0, 74, 0.6), (29.5, 76, 0.4),
        (32.0, 81, 0.7), (33.0, 83, 0.5), (34.5, 81, 0.5), (36.0, 78, 0.6), (38.5, 76, 0.4),
        (40.0, 83, 0.6), (41.5, 78, 0.6), (43.0, 76, 0.5), (45.0, 74, 0.5),
        (48.0, 86, 0.6), (49.5, 83, 0.5), (51.0, 81, 0.6), (53.5, 78, 0.5),
        (56.0, 76, 0.6), (57.5, 81, 0.5), (59.0, 76, 0.4), (61.0, 69, 0.4),
    ];

    /// <summary>The plucked figure walks up each pad voicing an octave higher, on beats 0, 2, 4 and 6
    /// of the chord: which voice (0 = lowest) sounds on each.</summary>
    public static IReadOnlyList<int> PluckVoices { get; } = [0, 2, 1, 3];

    public static double LoopSeconds => Chords.Count * BeatsPerChord * BeatSeconds;
}
