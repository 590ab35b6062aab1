using Pravu.Core;

namespace Pravu.Desktop;

/// <summary>Keeps this run's log in the data folder, and shows its errors on the console.</summary>
internal sealed class LogFile : IDisposable
{
    private StreamWriter? _file;

    public LogFile()
    {
        Log.Written += Write;
        Attempt(() =>
        {
            var path = Path.Combine(SafeFile.CreateFolder(Platform.DataFolder), "pravu.log");
            _file = new StreamWriter(path, SafeFile.NewFile(FileMode.Create)) { AutoFlush = true };
        });
    }

    public void Dispose()
    {
        Log.Written -= Write;
        Attempt(() => _file?.Dispose());
    }

    private void Write(LogLevel level, string message)
    {
        if (level == LogLevel.Error || Settings.Developer)
            Console.Error.WriteLine(message);
        lock (this)
            Attempt(() => _file?.WriteLine($"{Clock.Now:s} {level}: {message}"));
    }

    // A full or read-only disk must not stop the app.
    private void Attempt(Action write)
    {
        try
        {
            write();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            _file = null;
            Console.Error.WriteLine($"Pravu cannot write its log: {error.Message}");
        }
    }
}
