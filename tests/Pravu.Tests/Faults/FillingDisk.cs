namespace Pravu.Tests;

/// <summary>The data folder's disk with so many bytes free, which every write of the app uses up, as a real one fills.</summary>
internal sealed class FillingDisk
{
    private FillingDisk(long free) => Free = free;

    public long Free { get; set; }

    public static FillingDisk Install(long free)
    {
        var disk = new FillingDisk(free);
        SafeFile.HasRoom = (path, bytes) => !Path.GetFullPath(path).StartsWith(Platform.DataFolder) || disk.Take(bytes);
        return disk;
    }

    private bool Take(int bytes)
    {
        if (bytes > Free)
            return false;
        Free -= bytes;
        return true;
    }
}
