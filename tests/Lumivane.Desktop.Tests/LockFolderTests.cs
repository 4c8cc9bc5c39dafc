/*
 * Runs ProfileLock.TryAcquire against real folders, links and file modes, one theory row at a
 * time. The constructor makes a profile file and works out the paths; Arrange then builds the
 * state a row names and returns the runtime folder to offer, or null for none. The test takes the
 * lock while collecting log lines, checks where the lock file lies while it is held, and checks
 * after disposal that the file is gone. The identity name is worked out before Arrange runs,
 * because some rows plant a file under that name.
 */
using System.Runtime.Versioning;
using Lumivane.Desktop.Store;
using Lumivane.Engine;

namespace Lumivane.Desktop.Tests;

/// <summary>Where the lock named after the profile's identity goes, and what a planted or left-over file there does.</summary>
[UnsupportedOSPlatform("windows")]
public sealed class LockFolderTests : IDisposable
{
    private const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute;
    private static readonly ProfileAccess Writable = new(true, "");

    private readonly TempFolder _folder = new();
    private readonly string _profile;
    private readonly string _runtime;
    private readonly string _own;
    private readonly string _elsewhere;

    public LockFolderTests()
    {
        _profile = _folder.File("profile.db");
        File.WriteAllBytes(_profile, []);
        _runtime = _folder.File("runtime");
        // Only the path is set here. Where Arrange does not create it, as in "no runtime folder",
        // the folder must come from taking the lock, with owner-only rights, or the checks below
        // fail.
        _own = Path.Combine(_folder.File("data"), "Lumivane", "locks");
        // The planted links point into this folder. It starts empty, so any entry found in it
        // later shows that a link was followed.
        _elsewhere = _folder.File("elsewhere");
        Directory.CreateDirectory(_elsewhere);
    }

    public void Dispose() => _folder.Dispose();

    public static TheoryData<string, string?, bool> Cases => new()
    {
        // case, the folder that holds the identity lock (none: only the lock beside the profile), taken
        { "private runtime folder", "runtime", true },
        { "no runtime folder", "own", true },
        { "runtime folder shared with every user", "own", true },
        { "runtime folder reached through a link", "own", true },
        { "runtime folder others may read (0755)", "own", true },
        { "own folder left readable by others", "own", true },
        { "own folder is a link", null, true },
        { "link planted at the lock's name", null, true },
        { "stale lock of a killed run", "own", true },
        { "lock held by a running copy", "own", false },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void The_identity_lock_lives_only_in_a_folder_of_the_users_own(string setUp, string? lockIn, bool taken)
    {
        string identityName = "lumivane-lock-" + FileIdentity.Of(_profile);
        string? runtime = Arrange(setUp, identityName, out ChildProcess? holder);
        using ChildProcess? running = holder;
        var lines = new List<string>();
        void Listen(string line) => lines.Add(line);
        Log.Written += Listen;
        ProfileLock? profileLock;
        try
        {
            profileLock = ProfileLock.TryAcquire(_profile, Writable, new UnixLockFiles(runtime, _own));
        }
        finally
        {
            // The event is static, so a handler left attached would go on collecting lines from
            // later tests.
            Log.Written -= Listen;
        }

        // A using statement accepts null, so the refused row passes through here too; in the other
        // rows the lock stays held during these checks.
        using (profileLock)
        {
            Assert.Equal(taken, profileLock is not null);
            string? folder = lockIn switch { "runtime" => _runtime, "own" => _own, _ => null };
            if (folder is not null)
            {
                Assert.True(File.Exists(Path.Combine(folder, identityName)), string.Join('\n', lines));
                // The mask keeps just the nine permission bits. A folder still at 0755 would not
                // equal 0700, so the row that starts that way passes only if its rights were
                // tightened.
                Assert.Equal(OwnerOnly, File.GetUnixFileMode(folder) & ~UnixFileMode.StickyBit & (OwnerOnly | (UnixFileMode)0x3f));
            }
            else
            {
                Assert.Single(lines, l => l.Contains("only the lock next to the profile", StringComparison.Ordinal));
            }
            // Nothing made where a link pointed, nor in a folder other users reach.
            Assert.Empty(Directory.EnumerateFileSystemEntries(_elsewhere));
        }
        // Left out for the refused row, where the file belongs to the process still holding it,
        // and for rows with no identity lock.
        if (taken && lockIn is not null)
        {
            Assert.False(File.Exists(Path.Combine(lockIn == "runtime" ? _runtime : _own, identityName)), "the lock file outlived its lock");
        }
    }

    private string? Arrange(string setUp, string identityName, out ChildProcess? holder)
    {
        holder = null;
        switch (setUp)
        {
            case "private runtime folder":
                Directory.CreateDirectory(_runtime, OwnerOnly);
                return _runtime;
            case "runtime folder shared with every user":
                Directory.CreateDirectory(_runtime);
                // The mode is set after creation because the one given to CreateDirectory is
                // filtered by the umask, which can strip the write bits this row needs.
                File.SetUnixFileMode(_runtime, (UnixFileMode)0x3ff); // 1777, as the temporary folder
                return _runtime;
            case "runtime folder reached through a link":
                Directory.CreateDirectory(_runtime, OwnerOnly);
                return Directory.CreateSymbolicLink(_folder.File("runtime-link"), _runtime).FullName;
            case "runtime folder others may read (0755)":
                Directory.CreateDirectory(_runtime);
                File.SetUnixFileMode(_runtime, (UnixFileMode)0x1ed);
                return _runtime;
            case "own folder left readable by others":
                Directory.CreateDirectory(_own);
                File.SetUnixFileMode(_own, (UnixFileMode)0x1ed);
                return null;
            case "own folder is a link":
                Directory.CreateDirectory(Path.GetDirectoryName(_own)!);
                Directory.CreateSymbolicLink(_own, _elsewhere);
                return null;
            case "link planted at the lock's name":
                Directory.CreateDirectory(_own, OwnerOnly);
                // The target does not exist, so opening the link with creation allowed would make
                // "planted" in the other folder and fail the emptiness check.
                File.CreateSymbolicLink(Path.Combine(_own, identityName), Path.Combine(_elsewhere, "planted"));
                return null;
            case "stale lock of a killed run":
                Directory.CreateDirectory(_own, OwnerOnly);
                File.WriteAllBytes(Path.Combine(_own, identityName), []);
                return null;
            case "lock held by a running copy":
                Directory.CreateDirectory(_own, OwnerOnly);
                string held = Path.Combine(_own, identityName);
                // flock runs its command once it has the lock, so the "held" line proves the file
                // is locked before the test tries it. The caller disposes the process.
                holder = ChildProcess.Start("flock", "--exclusive", held, "-c", "echo held; sleep 60");
                Assert.True(holder.WaitForLine(l => l == "held", TimeSpan.FromSeconds(10)), holder.Output);
                return null;
            default:
                return null;
        }
    }
}
