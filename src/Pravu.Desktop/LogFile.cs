using System.Text;
using Pravu.Core;

namespace Pravu.Desktop;

/// <summary>
/// Keeps this run's log in the data folder, and shows its errors on the console. A disk that fills up only pauses
/// it: it goes on once there is room again, and the log of a run that ended with lines unwritten is kept at the next
/// start.
/// </summary>
internal sealed class LogFile : IDisposable
{
    public const string FileName = "pravu.log";
    public const string PreviousFileName = "pravu.previous.log";

    // The last line of a log that has every line of its run.
    private const string Closing = "The log is closed.";

    private readonly string _path;
    private FileStream? _file;
    private int _unwritten;

    public LogFile()
    {
        _path = Path.Combine(Platform.DataFolder, FileName);
        Attempt(() =>
        {
            SafeFile.CreateFolder(Platform.DataFolder);
            if (File.Exists(_path) && !EndsClosed(_path))
                File.Move(_path, Path.Combine(Platform.DataFolder, PreviousFileName), overwrite: true);
            Open(FileMode.Create);
        });
        Log.Written += Write;
    }

    public void Dispose()
    {
        Log.Written -= Write;
        lock (this)
        {
            // Where even this cannot be written, the next start keeps this log.
            WriteLine(Closing);
            Attempt(() => _file?.Dispose());
        }
    }

    private void Write(LogLevel level, string message)
    {
        if (level == LogLevel.Error || Settings.Developer)
            Console.Error.WriteLine(message);
        lock (this)
            WriteLine($"{Clock.Now:s} {level}: {message}");
    }

    private void WriteLine(string line)
    {
        var written = Attempt(() =>
        {
            if (_file == null)
                Open(FileMode.Append);
            if (_unwritten > 0)
                Put($"{Clock.Now:s} Warning: {_unwritten} lines could not be written, as the disk refused them.");
            _unwritten = 0;
            Put(line);
        });
        if (!written)
            _unwritten++;
    }

    private void Open(FileMode mode) => _file = new FileStream(_path, SafeFile.NewFile(mode));

    // A whole line or none, so that a full disk leaves no line cut short.
    private void Put(string line)
    {
        var bytes = Encoding.UTF8.GetBytes(line + Environment.NewLine);
        if (!SafeFile.HasRoom(_path, bytes.Length))
            throw new IOException("No space left on device");
        _file!.Write(bytes);
        _file.Flush();
    }

    private static bool EndsClosed(string path) =>
        File.ReadLines(path).LastOrDefault() is { } last && last.EndsWith(Closing, StringComparison.Ordinal);

    // A full or read-only disk must not stop the app. The file is opened again at the next line.
    private bool Attempt(Action write)
    {
        try
        {
            write();
            return true;
        }
        catch (Exception error) when (SafeFile.IsFileError(error))
        {
            if (_unwritten == 0)
                Console.Error.WriteLine($"Pravu cannot write its log: {error.Message}");
            Close();
            return false;
        }
    }

    private void Close()
    {
        try
        {
            _file?.Dispose();
        }
        catch (Exception error) when (SafeFile.IsFileError(error))
        {
            // What it held is counted as unwritten.
        }
        _file = null;
    }
}
