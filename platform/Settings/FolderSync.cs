using System.Runtime.InteropServices;
using Platform.Logging;

namespace Platform.Settings;

/// <summary>
/// Flushes a folder's entries to disk, so a rename inside it survives a power cut. Only POSIX systems need it; there
/// a folder is synced by opening it and calling fsync.
/// </summary>
internal static class FolderSync
{
    /// <summary>True when the folder was synced (or needs no sync on this system).</summary>
    public static bool Sync(string folder)
    {
        if (!(OperatingSystem.IsLinux() || OperatingSystem.IsMacOS() || OperatingSystem.IsFreeBSD())) return true;
        try
        {
            var fd = open(folder, 0 /* O_RDONLY */);
            if (fd < 0)
            {
                Log.Warning($"settings: cannot open the folder {folder} to sync it (errno {Marshal.GetLastPInvokeError()})");
                return false;
            }
            var ok = fsync(fd) == 0;
            if (!ok) Log.Warning($"settings: syncing the folder {folder} failed (errno {Marshal.GetLastPInvokeError()})");
            // A failed close after a successful fsync loses nothing: the entries are on disk already.
            _ = close(fd);
            return ok;
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            Log.Warning($"settings: no folder sync on this system ({e.Message})");
            return false;
        }
    }

    [DllImport("libc", SetLastError = true, CharSet = CharSet.Ansi, BestFitMapping = false)]
    private static extern int open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

    [DllImport("libc", SetLastError = true)]
    private static extern int fsync(int fd);

    [DllImport("libc")]
    private static extern int close(int fd);
}
