/*
 * Works out a WAV clip's playing time by walking its RIFF chunks and dividing the size of the
 * sound data by the byte rate, which RaylibAudio uses to end one-shot sources by the clock.
 */
using System.Buffers.Binary;
using Lumivane.Engine;

namespace Lumivane.Desktop.Audio;

/// <summary>The length of a WAV clip from its header, so that a clip played without a device still ends on time.</summary>
internal static class WaveLength
{
    public static float Seconds(string path)
    {
        try
        {
            using FileStream file = File.OpenRead(path);
            Span<byte> header = stackalloc byte[12];
            file.ReadExactly(header);
            // A file of another format, such as an .ogg clip, gives 0 without a log entry.
            if (!header[..4].SequenceEqual("RIFF"u8) || !header[8..12].SequenceEqual("WAVE"u8))
            {
                return 0f;
            }
            int bytesPerSecond = 0;
            Span<byte> chunk = stackalloc byte[8];
            Span<byte> format = stackalloc byte[16];
            while (file.Read(chunk) == 8)
            {
                uint size = BinaryPrimitives.ReadUInt32LittleEndian(chunk[4..]);
                if (chunk[..4].SequenceEqual("fmt "u8))
                {
                    file.ReadExactly(format);
                    bytesPerSecond = BinaryPrimitives.ReadInt32LittleEndian(format[8..]);
                    // Chunks are padded to an even length, so an odd size skips one byte more.
                    file.Seek(size - 16 + (size % 2), SeekOrigin.Current);
                }
                else if (chunk[..4].SequenceEqual("data"u8))
                {
                    // 88200 bytes at 44100 bytes per second give 2 seconds; a data chunk met
                    // before the format gives 0.
                    return bytesPerSecond > 0 ? (float)size / bytesPerSecond : 0f;
                }
                else
                {
                    file.Seek(size + (size % 2), SeekOrigin.Current);
                }
            }
        }
        catch (IOException e)
        {
            // A file cut short inside a header lands here too, since ReadExactly throws an
            // IOException at the end of the stream.
            Log.Error($"Sound clip \"{path}\" cannot be read: {e.Message}");
        }
        return 0f;
    }
}
