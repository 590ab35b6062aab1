namespace Pravu.Engine;

/// <summary>The other programs on this machine.</summary>
public interface IPrograms
{
    bool IsRunning(string processName);

    /// <summary>Starts the file without a window, and does not wait for it.</summary>
    void Start(string file);
}
