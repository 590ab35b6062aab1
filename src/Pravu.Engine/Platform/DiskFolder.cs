using System.Runtime.InteropServices;

namespace Pravu.Engine;

/// <summary>The one file-system call that .NET lacks: flushing a folder's list of names to the disk.</summary>
internal static class DiskFolder
{
    private const int ReadOnly = 0;
    private const int NotSupported = 22;

    /// <summary>Where the system has no such call, or the file system needs none, it does nothing.</summary>
    public static void Flush(string folder)
    {
        // Windows writes a rename to its journal by itself, and cannot open a folder as a file.
        if (OperatingSystem.IsWindows())
            return;

        var handle = open(folder, ReadOnly);
        if (handle < 0)
            throw new IOException($"Could not open {folder} to flush it (error {Marshal.GetLastPInvokeError()}).");
        try
        {
            if (fsync(handle) != 0 && Marshal.GetLastPInvokeError() is var error && error != NotSupported)
                throw new IOException($"Could not flush {folder} to the disk (error {error}).");
        }
        finally
        {
            close(handle);
        }
    }

    [DllImport("libc", SetLastError = true)]
    private static extern int open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

    [DllImport("libc", SetLastError = true)]
    private static extern int fsync(int handle);

    [DllImport("libc")]
    private static extern int close(int handle);
}
