namespace Lumivane.SoundGen.Audio;

/// <summary>An echo whose repeats grow darker, as they do in a quiet street at night. Outputs the
/// echoes only.</summary>
public sealed class FeedbackDelay : IAudioProcessor
{
    private readonly float[] _line;
    private readonly double _feedback;
    private readonly double _damping;
    private double _darkened;
    private int _position;

    public FeedbackDelay(int sampleRate, double seconds, double feedback, double damping)
    {
        _line = new float[(int)Math.Round(seconds * sampleRate)];
        _feedback = feedback;
        _damping = damping;
    }

    public float Process(float input)
    {
        var echo = _line[_position];
        _darkened = (echo * (1 - _damping)) + (_darkened * _damping);
        _line[_position] = (float)(input + (_darkened * _feedback));
        _position = (_position + 1) % _line.Length;
        return echo;
    }
}
