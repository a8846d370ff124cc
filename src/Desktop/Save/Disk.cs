using System.Runtime.InteropServices;

namespace EightTerms.Desktop.Save;

/// <summary>The two calls the save needs that .NET has no method for: a second name for a file, and syncing a folder.</summary>
static partial class Disk
{
    const int NotSupported = 22; // EINVAL: a file system that cannot sync a folder says so, and has nothing to sync

    /// <summary>
    /// Gives the file at <paramref name="existing"/> a second name, without copying a byte; false where the file
    /// system can't (the caller then copies).
    /// </summary>
    public static bool TryLink(string existing, string newName) =>
        OperatingSystem.IsWindows() ? CreateHardLink(newName, existing, IntPtr.Zero) : Link(existing, newName) == 0;

    /// <summary>
    /// Writes the folder's own entries to disk, so that files renamed in it keep their new names through a power cut.
    /// Windows keeps them by itself.
    /// </summary>
    public static void SyncFolder(string folder)
    {
        if (OperatingSystem.IsWindows())
            return;
        var handle = Open(folder, 0);
        if (handle < 0)
            throw new IOException($"the folder {folder} could not be opened to sync it (error {Marshal.GetLastPInvokeError()})");
        try
        {
            if (Fsync(handle) != 0 && Marshal.GetLastPInvokeError() is var error && error != NotSupported)
                throw new IOException($"the folder {folder} could not be synced (error {error})");
        }
        finally
        {
            _ = Close(handle);
        }
    }

    [LibraryImport("libc", EntryPoint = "link", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Link(string existing, string newName);

    [LibraryImport("libc", EntryPoint = "open", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Open(string path, int flags);

    [LibraryImport("libc", EntryPoint = "fsync", SetLastError = true)]
    private static partial int Fsync(int handle);

    [LibraryImport("libc", EntryPoint = "close")]
    private static partial int Close(int handle);

    [LibraryImport("kernel32", EntryPoint = "CreateHardLinkW", SetLastError = true, StringMarshalling = StringMarshalling.Utf16)]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool CreateHardLink(string newName, string existing, IntPtr security);
}
