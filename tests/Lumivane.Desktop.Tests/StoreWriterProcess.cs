using Lumivane.Desktop.Store;

namespace Lumivane.Desktop.Tests;

/// <summary>
/// The child process of the crash test: it writes frame after frame into a profile (every key of a
/// frame holds the frame's number) and reports each committed frame on standard output until killed. It is
/// the test assembly's entry point, which also starts <see cref="FaultProcess"/>.
/// </summary>
public static class StoreWriterProcess
{
    public const string Command = "store-writer";
    public const int KeysPerFrame = 20;

    public static int Main(string[] args)
    {
        if (args is [FaultProcess.Command, string way, string log])
        {
            return FaultProcess.Run(way, log);
        }
        if (args.Length != 2 || args[0] != Command)
        {
            return 2;
        }
        using ProfileLock? held = ProfileLock.TryAcquire(args[1], ProfileAccess.Probe(args[1]));
        using IProfileStore store = ProfileStore.Open(args[1]);
        for (int frame = 1; ; frame++)
        {
            store.SetInt("Frame", frame);
            for (int k = 0; k < KeysPerFrame; k++)
            {
                store.SetString("Key" + k, "frame " + frame);
            }
            store.Commit();
            Console.Out.WriteLine(frame);
            Console.Out.Flush();
        }
    }
}
