namespace Lumivane.SoundGen.Audio;

/// <summary>A second-order band-pass (the audio cookbook's, constant peak gain) that can be retuned
/// every sample, for sweeps.</summary>
public sealed class BandPassFilter
{
    private readonly int _sampleRate;
    private double _b0, _a1, _a2;
    private double _x1, _x2, _y1, _y2;

    public BandPassFilter(int sampleRate, double frequency, double q)
    {
        _sampleRate = sampleRate;
        Tune(frequency, q);
    }

    public void Tune(double frequency, double q)
    {
        var w = 2 * Math.PI * frequency / _sampleRate;
        var alpha = Math.Sin(w) / (2 * q);
        var a0 = 1 + alpha;
        _b0 = alpha / a0;
        _a1 = -2 * Math.Cos(w) / a0;
        _a2 = (1 - alpha) / a0;
    }

    public float Process(float input)
    {
        // b1 is zero and b2 is -b0 for a band-pass.
        var y = (_b0 * (input - _x2)) - (_a1 * _y1) - (_a2 * _y2);
        _x2 = _x1;
        _x1 = input;
        _y2 = _y1;
        _y1 = y;
        return (float)y;
    }
}
