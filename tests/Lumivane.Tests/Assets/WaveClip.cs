/*
 * Loads a WAVE file and offers its samples, length and peak level for checking. Read walks the
 * RIFF chunks, keeps what ReadFormat finds in the format chunk and, at the data chunk, lets
 * Deinterleave split the samples by channel. Other encodings than mono or stereo 16-bit PCM are
 * refused with an exception.
 */
using System.Buffers.Binary;
using System.Text;

namespace Lumivane.Tests.Assets;

/// <summary>A 16-bit PCM WAVE file read into samples scaled to [-1, 1), one array per channel.</summary>
public sealed class WaveClip
{
    private WaveClip(int sampleRate, float[][] channels)
    {
        SampleRate = sampleRate;
        Channels = channels;
    }

    public int SampleRate { get; }

    public IReadOnlyList<float[]> Channels { get; }

    public double Seconds => Channels[0].Length / (double)SampleRate;

    /// <summary>
    /// Loudest sample of any channel; a sample at -1 gives 0 dB. A clip without samples has no
    /// maximum and throws.
    /// </summary>
    public double PeakDb => Decibels(Channels.Max(channel => channel.Max(Math.Abs)));

    public static WaveClip Read(string path)
    {
        var bytes = File.ReadAllBytes(path);
        if (Tag(bytes, 0) != "RIFF" || Tag(bytes, 8) != "WAVE")
        {
            throw new InvalidDataException($"{path} is not a RIFF/WAVE file");
        }

        (int Channels, int SampleRate)? format = null;
        for (var chunk = 12; chunk + 8 <= bytes.Length;)
        {
            var size = BinaryPrimitives.ReadInt32LittleEndian(bytes.AsSpan(chunk + 4));
            var body = bytes.AsSpan(chunk + 8, size);
            switch (Tag(bytes, chunk))
            {
                case "fmt ":
                    format = ReadFormat(body, path);
                    break;
                // Sample data cannot be split without the channel count, so a data chunk ahead of
                // the format is stepped over.
                case "data" when format is { } known:
                    return new WaveClip(known.SampleRate, Deinterleave(body, known.Channels));
            }

            // Chunks are padded to an even length: a body of 5 bytes advances by 8 + 5 + 1 = 14.
            chunk += 8 + size + (size & 1);
        }

        throw new InvalidDataException($"{path} has no format chunk before its data");
    }

    private static (int Channels, int SampleRate) ReadFormat(ReadOnlySpan<byte> body, string path)
    {
        var encoding = BinaryPrimitives.ReadUInt16LittleEndian(body);
        var channels = BinaryPrimitives.ReadUInt16LittleEndian(body[2..]);
        var sampleRate = BinaryPrimitives.ReadInt32LittleEndian(body[4..]);
        var bits = BinaryPrimitives.ReadUInt16LittleEndian(body[14..]);
        if (encoding != 1 || bits != 16 || channels is < 1 or > 2)
        {
            throw new InvalidDataException($"{path} is not mono or stereo 16-bit PCM");
        }

        return (channels, sampleRate);
    }

    private static float[][] Deinterleave(ReadOnlySpan<byte> data, int channelCount)
    {
        // Whole frames only: 10 bytes of stereo are 5 samples, giving 2 frames and dropping the
        // last sample.
        var frames = data.Length / 2 / channelCount;
        var channels = new float[channelCount][];
        for (var c = 0; c < channelCount; c++)
        {
            channels[c] = new float[frames];
            for (var f = 0; f < frames; f++)
            {
                // Dividing by 32768 maps the lowest sample to exactly -1 and the highest to just
                // under 1.
                channels[c][f] = BinaryPrimitives.ReadInt16LittleEndian(data[(((f * channelCount) + c) * 2)..]) / 32768f;
            }
        }

        return channels;
    }

    /// <summary>
    /// The floor turns digital silence into -180 dB instead of minus infinity.
    /// </summary>
    private static double Decibels(double level) => 20 * Math.Log10(Math.Max(level, 1e-9));

    private static string Tag(byte[] bytes, int offset) => Encoding.ASCII.GetString(bytes, offset, 4);
}
