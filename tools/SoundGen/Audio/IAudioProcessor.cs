namespace Lumivane.SoundGen.Audio;

/// <summary>A linear, time-invariant effect that turns one input sample into one output sample.</summary>
public interface IAudioProcessor
{
    float Process(float input);
}
