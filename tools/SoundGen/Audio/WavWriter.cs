/*
 * Writes a 44-byte header and then the samples, relying on BinaryWriter's little-endian output; an
 * existing file at the path is replaced.
 */
using System.Text;

namespace Lumivane.SoundGen.Audio;

/// <summary>Writes mono 16-bit PCM RIFF/WAVE, the one format every audio back end reads.</summary>
public static class WavWriter
{
    public static void Write(string path, short[] samples, int sampleRate)
    {
        const short Channels = 1;
        const short BitsPerSample = 16;
        const short BlockAlign = Channels * BitsPerSample / 8;
        var dataLength = samples.Length * BlockAlign;

        using var writer = new BinaryWriter(File.Create(path), Encoding.ASCII);
        writer.Write("RIFF"u8);
        // The header's 44 bytes less the 8 of "RIFF" and this field leave 36; 100 samples add 200,
        // giving 236.
        writer.Write(36 + dataLength);
        writer.Write("WAVE"u8);
        writer.Write("fmt "u8);
        writer.Write(16);
        // The cast keeps this field two bytes wide; a plain 1 would be written as four and shift
        // everything after it.
        writer.Write((short)1);
        writer.Write(Channels);
        writer.Write(sampleRate);
        writer.Write(sampleRate * BlockAlign);
        writer.Write(BlockAlign);
        writer.Write(BitsPerSample);
        writer.Write("data"u8);
        writer.Write(dataLength);
        foreach (var sample in samples)
        {
            writer.Write(sample);
        }
    }
}
