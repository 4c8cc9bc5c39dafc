using System.Diagnostics;

namespace Lumivane.Desktop.Tests;

/// <summary>Listens to what the default PulseAudio sink plays, through its monitor, with parec.</summary>
internal sealed class SinkRecorder : IDisposable
{
    private const int Rate = 16000;

    private readonly Process _parec;
    private readonly Thread _reader;
    private int _peak;
    private int _buffers;

    public SinkRecorder()
    {
        var start = new ProcessStartInfo("parec") { RedirectStandardOutput = true, UseShellExecute = false };
        foreach (string argument in new[] { "--raw", "--format=s16le", "--channels=1", $"--rate={Rate}", "--latency-msec=10", "-d", "@DEFAULT_MONITOR@" })
        {
            start.ArgumentList.Add(argument);
        }
        _parec = Process.Start(start)!;
        _reader = new Thread(Read) { IsBackground = true };
        _reader.Start();
    }

    /// <summary>
    /// Waits until the monitor passes on what a client streams (an open device streams silence), as it
    /// only does a while after the first client arrives.
    /// </summary>
    public bool WaitForStream(TimeSpan timeout) =>
        Wait.Until(() => Volatile.Read(ref _buffers) > 0 || _parec.HasExited, timeout) && !_parec.HasExited;

    /// <summary>Runs <paramref name="tick"/> until the monitor passes on a sample louder than <paramref name="level"/>.</summary>
    public bool WaitForSound(int level, TimeSpan timeout, Action tick)
    {
        Interlocked.Exchange(ref _peak, 0);
        return Wait.Until(
            () =>
            {
                tick();
                return Volatile.Read(ref _peak) > level;
            },
            timeout);
    }

    /// <summary>
    /// The loudest sample (of 32767) heard during <paramref name="span"/>, after <paramref name="settle"/>
    /// for the sound system's delay; <paramref name="tick"/> runs meanwhile, as a game loop would.
    /// </summary>
    public int Peak(TimeSpan settle, TimeSpan span, Action tick)
    {
        Run(settle, tick);
        Interlocked.Exchange(ref _peak, 0);
        Run(span, tick);
        return Volatile.Read(ref _peak);
    }

    public void Dispose()
    {
        if (!_parec.HasExited)
        {
            _parec.Kill();
        }
        _parec.WaitForExit();
        _parec.Dispose();
    }

    private static void Run(TimeSpan span, Action tick)
    {
        var clock = Stopwatch.StartNew();
        while (clock.Elapsed < span)
        {
            tick();
            Thread.Sleep(5);
        }
    }

    private void Read()
    {
        Stream output = _parec.StandardOutput.BaseStream;
        var buffer = new byte[Rate / 50 * 2];
        // Whole buffers only, so that no sample is split between two reads.
        while (output.ReadAtLeast(buffer, buffer.Length, throwOnEndOfStream: false) == buffer.Length)
        {
            int peak = 0;
            for (int i = 0; i < buffer.Length; i += 2)
            {
                peak = Math.Max(peak, Math.Abs((int)BitConverter.ToInt16(buffer, i)));
            }
            int seen = Volatile.Read(ref _peak);
            while (peak > seen && Interlocked.CompareExchange(ref _peak, peak, seen) != seen)
            {
                seen = Volatile.Read(ref _peak);
            }
            Interlocked.Increment(ref _buffers);
        }
    }
}
