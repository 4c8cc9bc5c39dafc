namespace Lumivane.SoundGen.Audio;

public static class Processing
{
    /// <summary>Runs a processor over a track and returns its output as a new track. A looping
    /// track is fed through twice and only the second pass kept: the processor's state then holds
    /// the tail of the loop's own end, so echoes and reverb wrap around the loop point.</summary>
    public static Track Apply(Track input, IAudioProcessor processor)
    {
        var output = new float[input.Length];
        if (input.Looping)
        {
            foreach (var sample in input.Samples)
            {
                processor.Process(sample);
            }
        }

        for (var i = 0; i < input.Length; i++)
        {
            output[i] = processor.Process(input.Samples[i]);
        }

        return new Track(input.SampleRate, output, input.Looping);
    }
}
