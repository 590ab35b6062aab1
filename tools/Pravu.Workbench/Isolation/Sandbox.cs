using Pravu.Core;

namespace Pravu.Workbench;

/// <summary>
/// What surrounds the app during a test or a measurement: a data folder of its own, a stepped clock, seeded chance,
/// and a listener that holds every miss, exception and logged error against the run.
/// </summary>
public sealed partial class Sandbox : IDisposable
{
    private readonly List<string> _log = [];
    private readonly List<string> _complaints = [];
    private readonly List<string> _allowed = [];
    private readonly List<string> _expected = [];
    private readonly List<string> _secrets = [];
    private (string Path, string[] Forms) _installationKey = ("", []);
    private readonly bool _ownsFolder;
    private static Sandbox? s_current;

    private Sandbox(string name, string? folder)
    {
        Name = name;
        _ownsFolder = folder == null;
        Folder = folder ?? Directory.CreateTempSubdirectory("pravu-").FullName;

        Platform.DataFolder = Path.Combine(Folder, "Data");
        Platform.DesktopFolder = Directory.CreateDirectory(Path.Combine(Folder, "Desktop")).FullName;
        Platform.CacheFolder = Repository.PathOf("artifacts/cache");
        Http.Handler = Network;
        Platform.Kind = PlatformKind.Linux;
        Platform.AddressOpener = Outside;
        Platform.ShareSheet = Outside;
        Engine.Clock.Provider = Clock;
        Chance.Source = new Random(1);
        Engine.Log.Written += Hear;
        Diagnostics.Missed += HearMiss;
        App.Register();
    }

    public static Sandbox Current => s_current ?? throw new InvalidOperationException("No sandbox is open.");

    public string Name { get; }

    /// <summary>Holds the data folder, the desktop and the portal's files. Deleted at the end.</summary>
    public string Folder { get; }

    public SteppedClock Clock { get; } = new();
    public OtherPrograms Outside { get; } = new();

    /// <summary>Every line logged so far.</summary>
    public IReadOnlyList<string> Log => _log;

    /// <summary>Lets go of the lines logged so far, which the app itself keeps only in its file.</summary>
    public void ForgetLog()
    {
        lock (_log)
            _log.Clear();
    }

    public static Sandbox Open(string name, string? folder = null) => s_current = new Sandbox(name, folder);

    /// <summary>Does the work in a new sandbox, and fails if anything unexpected was reported meanwhile.</summary>
    public static void Run(string name, Action work, string? folder = null)
    {
        using var sandbox = Open(name, folder);
        try
        {
            work();
        }
        catch (Exception failure) when (sandbox.Unexpected.Any())
        {
            // What the app reported first is usually the cause.
            throw new JourneyFailure(
                string.Join('\n', ["Reported before the failure:", .. sandbox.Unexpected]),
                failure
            );
        }
        sandbox.Verify();
    }

    /// <summary>An error, miss or screen fault that contains this text must be reported before the test ends.</summary>
    public static void Expect(string text)
    {
        Current._expected.Add(text);
        Allow(text);
    }

    /// <summary>Errors, misses and screen faults that contain this text do not fail the test.</summary>
    public static void Allow(string text) => Current._allowed.Add(text);

    /// <summary>
    /// Text that no log line may hold, such as a password or an answer that a patient typed. Text too short to tell
    /// apart from the app's own words is not kept.
    /// </summary>
    public void KeepOutOfLog(string secret)
    {
        if (secret.Trim().Length < 4)
            return;
        lock (_secrets)
            if (!_secrets.Contains(secret.Trim()))
                _secrets.Add(secret.Trim());
    }

    public void Complain(string complaint)
    {
        lock (_complaints)
            _complaints.Add(complaint);
    }

    public void Verify()
    {
        var absent = _expected.Where(text => !_complaints.Exists(complaint => complaint.Contains(text)));
        string[] faults = [.. Unexpected, .. absent.Select(text => $"Expected, but never reported: {text}")];
        if (faults.Length > 0)
            throw new JourneyFailure(string.Join('\n', faults));
    }

    public void Dispose()
    {
        Engine.Log.Written -= Hear;
        Diagnostics.Missed -= HearMiss;
        Disconnect();

        // So that nothing of this run is still at work off the frame loop when the next run starts in its folder.
        Background.Finish(TimeSpan.FromSeconds(30));
        try
        {
            if (_ownsFolder)
                Directory.Delete(Folder, recursive: true);
        }
        catch (IOException)
        {
            // Background work may still be writing there; the system clears its temporary folder in time.
        }
    }

    private IEnumerable<string> Unexpected =>
        _complaints.Distinct().Where(complaint => !_allowed.Exists(complaint.Contains));

    private void Hear(LogLevel level, string line)
    {
        lock (_log)
            _log.Add(line);
        if (level == LogLevel.Error)
            Complain($"Logged error: {line}");
        if (LeakIn(line) is { } secret)
            Complain($"Logged a secret, \"{secret}\": {line}");
    }

    // The cipher's key and vector are read each time, since a journey may set its own.
    private string? LeakIn(string line)
    {
        lock (_secrets)
            return (
                (string[])[Settings.EncryptionKey, Settings.EncryptionIV, .. InstallationKey(), .. _secrets]
            ).FirstOrDefault(secret => secret.Length >= 4 && line.Contains(secret, StringComparison.Ordinal));
    }

    /// <summary>The key that the app made for its data folder, where none is configured, in the forms it could be logged.</summary>
    private string[] InstallationKey()
    {
        var path = DeviceKey.FilePath;
        if (_installationKey.Path != path && File.Exists(path))
        {
            var lines = File.ReadAllLines(path).Select(line => line.Trim()).Where(line => line.Length > 0);
            _installationKey = (
                path,
                [.. lines.SelectMany(hex => (string[])[hex.ToLowerInvariant(), hex.ToUpperInvariant(), Base64Of(hex)])]
            );
        }
        return _installationKey.Path == path ? _installationKey.Forms : [];
    }

    private static string Base64Of(string hex)
    {
        try
        {
            return Convert.ToBase64String(Convert.FromHexString(hex));
        }
        catch (FormatException)
        {
            return hex;
        }
    }

    private void HearMiss(MissKind kind, string name) =>
        Complain($"Missing {kind.ToString().ToLowerInvariant()}: {name}");
}
