/*
 * Feeds each input sample to six damped combs side by side, averages them, then runs the result
 * through three all-passes in turn. The delay lines keep their state between calls, so samples
 * must arrive in order and each signal needs its own instance. The lines start silent, so nothing
 * is heard until the shortest comb has gone round once.
 */
namespace Lumivane.SoundGen.Audio;

/// <summary>A small Schroeder reverb: damped parallel combs for the body of the tail, series
/// all-passes to diffuse it. Outputs the reverberation only.</summary>
public sealed class Reverb : IAudioProcessor
{
    // Mutually prime lengths (in samples at 44.1 kHz) keep the combs' echoes from lining up.
    private static readonly int[] s_combLengths = [1557, 1617, 1491, 1422, 1277, 1356];
    private static readonly int[] s_allPassLengths = [225, 556, 441];

    private readonly DampedComb[] _combs;
    private readonly AllPass[] _allPasses;

    public Reverb(int sampleRate, double roomSize, double damping)
    {
        var scale = sampleRate / 44100.0;
        _combs = [.. s_combLengths.Select(length => new DampedComb(Scaled(length, scale), roomSize, damping))];
        _allPasses = [.. s_allPassLengths.Select(length => new AllPass(Scaled(length, scale)))];
    }

    public float Process(float input)
    {
        var sum = 0.0;
        foreach (var comb in _combs)
        {
            sum += comb.Process(input);
        }

        var output = sum / _combs.Length;
        foreach (var allPass in _allPasses)
        {
            output = allPass.Process(output);
        }

        return (float)output;
    }

    /// <summary>
    /// At 22050 Hz the scale is 0.5, so 1356 becomes 678; the minimum of 1 keeps the modulo by line
    /// length valid.
    /// </summary>
    private static int Scaled(int length, double scale) => Math.Max(1, (int)Math.Round(length * scale));

    private sealed class DampedComb(int length, double feedback, double damping)
    {
        private readonly double[] _line = new double[length];
        private double _filtered;
        private int _position;

        public double Process(double input)
        {
            var output = _line[_position];
            // A one-pole low-pass inside the loop, so each further pass round the line loses more
            // treble as damping rises towards 1.
            _filtered = (output * (1 - damping)) + (_filtered * damping);
            _line[_position] = input + (_filtered * feedback);
            _position = (_position + 1) % _line.Length;
            return output;
        }
    }

    private sealed class AllPass(int length)
    {
        private const double Gain = 0.5;
        private readonly double[] _line = new double[length];
        private int _position;

        public double Process(double input)
        {
            var delayed = _line[_position];
            var stored = input + (Gain * delayed);
            _line[_position] = stored;
            // An impulse of 1 gives -0.5 at once, 0.75 one line length later, then 0.375: levels
            // stay equal across frequencies and only timing is smeared.
            var output = delayed - (Gain * stored);
            _position = (_position + 1) % _line.Length;
            return output;
        }
    }
}
