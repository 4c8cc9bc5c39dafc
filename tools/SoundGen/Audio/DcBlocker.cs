namespace Lumivane.SoundGen.Audio;

/// <summary>A gentle high-pass (about 10 Hz) that removes any offset the synthesis leaves behind.</summary>
public sealed class DcBlocker(int sampleRate) : IAudioProcessor
{
    private readonly double _pole = 1 - (2 * Math.PI * 10.0 / sampleRate);
    private double _lastInput;
    private double _lastOutput;

    public float Process(float input)
    {
        _lastOutput = input - _lastInput + (_pole * _lastOutput);
        _lastInput = input;
        return (float)_lastOutput;
    }
}
