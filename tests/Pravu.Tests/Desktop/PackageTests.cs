using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using System.Runtime.InteropServices;
using System.Threading;
using Microsoft.Data.Sqlite;
using Pravu.Workbench;
using SkiaSharp;

namespace Pravu.Tests;

/// <summary>
/// The Linux package as a patient's computer gets it: unpacked into a folder of its own and started with no .NET to be
/// found, first as it comes, then with the settings naming a care team's server.
/// </summary>
public sealed class PackageTests : IDisposable
{
    private static readonly TimeSpan s_patience = TimeSpan.FromSeconds(90);

    private readonly List<Process> _started = [];
    private readonly string _folder = Sandbox.Current.Folder;
    private string _display = "";
    private string _data = "";

    [VirtualDisplayFact]
    public void The_package_runs_without_dotnet_in_the_real_window_on_its_own_and_against_a_server()
    {
        // A rehearsal without a window finds out where the controls of the sign-in are.
        var patient = Patient.StartApp();
        Screen.Size = new Vector2(1280, 720);
        var way = (Pixel(patient.PointOf("UsernameField")), Pixel(patient.PointOf("SignInButton")));

        var app = Unpacked(new PackageBuild("linux-x64"));
        OpenDisplay();

        // No server is set, so it brings its own stand-in with the demo patients.
        var printed = SignInAsDemo(app, way, "stand-in");
        Assert.Contains(printed, line => line.StartsWith("No server is configured", StringComparison.Ordinal));

        var (url, key) = StartServer(app);
        printed = SignInAsDemo(app, way, "server", ("PRAVU_SERVER_URL", url), ("PRAVU_SERVER_KEY", key));
        Assert.DoesNotContain(printed, line => line.StartsWith("No server is configured", StringComparison.Ordinal));
        Assert.True(SessionsOnTheServer("demo") > 0, "The server never saw demo sign in.");
    }

    public void Dispose()
    {
        foreach (var process in Enumerable.Reverse(_started))
        {
            if (!process.HasExited)
                process.Kill(entireProcessTree: true);
            process.Dispose();
        }
    }

    /// <summary>Starts the app in a data folder of its own, signs in as demo and gives what the app printed.</summary>
    private List<string> SignInAsDemo(
        string app,
        (string Field, string Button) way,
        string name,
        params (string Name, string Value)[] settings
    )
    {
        _data = Path.Combine(_folder, name);
        var window = StartWithoutDotnet(Path.Combine(app, "Pravu"), [], settings);
        var printed = new List<string>();
        window.OutputDataReceived += (_, line) =>
        {
            lock (printed)
                printed.Add(line.Data ?? "");
        };
        window.BeginOutputReadLine();
        _ = window.StandardError.ReadToEndAsync();
        AwaitLogged("LoginScreen.Intro()");
        AwaitShown(way.Field, $"{name}-sign-in");

        Do($"mousemove {way.Field} click 1 sleep 0.3");
        Do("type --delay 60 demo");
        Do("sleep 0.2 key Tab sleep 0.2");
        Do("type --delay 60 demo");
        ClickUntilLogged(way.Button, "MainMenu loaded");
        Thread.Sleep(1500);
        var menu = Screenshot($"{name}-main-menu");

        Assert.False(window.HasExited);
        Assert.DoesNotMatch(@"(?m) (Error: |Warning: Missing )", Logged());
        Assert.True(Colours(menu) > 1000, $"The window in {menu} is nearly blank.");
        window.Kill();
        window.WaitForExit();
        lock (printed)
            return [.. printed];
    }

    /// <summary>The package made and unpacked elsewhere, with nothing of its making left to lean on.</summary>
    private string Unpacked(PackageBuild build)
    {
        var made = Path.Combine(_folder, "made");
        if (build.Make(made) is { } complaint)
            Assert.Fail(complaint);
        var computer = Directory.CreateDirectory(Path.Combine(_folder, "computer")).FullName;
        Assert.Equal(0, Run("tar", ["-xzf", Path.Combine(made, build.ArchiveName), "-C", computer]));
        Directory.Delete(made, recursive: true);

        // Where the installed .NET cannot be hidden, this is what says that the package brings its own.
        var app = Path.Combine(computer, build.Name);
        var runtime = File.ReadAllText(Path.Combine(app, "Pravu.Desktop.runtimeconfig.json"));
        Assert.Contains("\"includedFrameworks\"", runtime);
        Assert.True(File.Exists(Path.Combine(app, "libcoreclr.so")));
        return app;
    }

    /// <summary>The package's own portal program, in the part of the care team's server.</summary>
    private (string Url, string Key) StartServer(string app)
    {
        var data = Path.Combine(_folder, "Server");
        var server = StartWithoutDotnet(Path.Combine(app, "Pravu.Portal"), [data, FreePort().ToString()]);
        var address = server.StandardOutput.ReadLine() ?? "";
        if (!address.StartsWith("Server address: ", StringComparison.Ordinal))
            Assert.Fail($"The server did not start: {address}{server.StandardError.ReadToEnd()}");
        // Read on, so that a full pipe never holds the server up.
        _ = server.StandardOutput.ReadToEndAsync();
        _ = server.StandardError.ReadToEndAsync();
        return (address["Server address: ".Length..], File.ReadAllText(Path.Combine(data, "server.key")).Trim());
    }

    /// <summary>
    /// Starts a program of the package with a bare environment: no .NET on its path and no DOTNET_ROOT. A host would
    /// still find .NET where it is installed, so where the machine lets the test have a mount namespace of its own,
    /// an empty folder is mounted over the installed .NET as well.
    /// </summary>
    private Process StartWithoutDotnet(
        string program,
        string[] arguments,
        params (string Name, string Value)[] variables
    )
    {
        var start = s_canHide.Value
            ? new ProcessStartInfo(
                Unshare,
                [
                    .. s_privateMounts,
                    "/bin/sh",
                    "-c",
                    "/bin/mount -t tmpfs none \"$0\" && exec \"$@\"",
                    InstalledDotnet,
                    program,
                    .. arguments,
                ]
            )
            : new ProcessStartInfo(program, arguments);
        start.RedirectStandardOutput = true;
        start.RedirectStandardError = true;
        start.Environment.Clear();
        start.Environment["PATH"] = Directory.CreateDirectory(Path.Combine(_folder, "bin")).FullName;
        start.Environment["HOME"] = Path.Combine(_folder, "Home");
        start.Environment["DISPLAY"] = _display;
        start.Environment["PRAVU_DATA"] = _data;
        foreach (var (name, value) in variables)
            start.Environment[name] = value;

        _started.Add(Process.Start(start)!);
        return _started[^1];
    }

    private const string Unshare = "/usr/bin/unshare";

    /// <summary>A user namespace lets a user who is not root mount, in that namespace only.</summary>
    private static readonly string[] s_privateMounts =
    [
        "--user",
        "--map-root-user",
        "--mount",
        "--propagation",
        "private",
    ];

    private static readonly Lazy<bool> s_canHide = new(() =>
        File.Exists(Unshare)
        && Run(Unshare, [.. s_privateMounts, "/bin/sh", "-c", $"/bin/mount -t tmpfs none '{InstalledDotnet}'"]) == 0
    );

    /// <summary>The folder of the .NET that runs this test, which the package must not need.</summary>
    private static string InstalledDotnet =>
        Path.GetFullPath(Path.Combine(RuntimeEnvironment.GetRuntimeDirectory(), "..", "..", ".."));

    private long SessionsOnTheServer(string patient)
    {
        using var database = new SqliteConnection($"Data Source={Path.Combine(_folder, "Server", "portal.db")}");
        database.Open();
        using var query = database.CreateCommand();
        query.CommandText = "SELECT sessions FROM patients WHERE username = $name";
        query.Parameters.AddWithValue("$name", patient);
        return (long)query.ExecuteScalar()!;
    }

    private static int FreePort()
    {
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        return ((IPEndPoint)listener.LocalEndpoint).Port;
    }

    private string Screenshot(string name)
    {
        var file = Repository.PathOf($"artifacts/test-results/package/{name}.png");
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        Assert.Equal(0, Run("import", ["-display", _display, "-window", "root", file]));
        return file;
    }

    /// <summary>
    /// The form fades in after the splash, and takes no typing until then: on a busy machine that is well after the
    /// sign-in has begun. The field is white once it is wholly in.
    /// </summary>
    private void AwaitShown(string pixel, string name)
    {
        // Right of the middle, clear of the words that the empty field shows.
        var (x, y) = (int.Parse(pixel.Split(' ')[0]) + 120, int.Parse(pixel.Split(' ')[1]));
        for (var clock = Stopwatch.StartNew(); ; Thread.Sleep(250))
        {
            using var shot = SKBitmap.Decode(Screenshot(name));
            if (shot.GetPixel(x, y) is { Red: >= 250, Green: >= 250, Blue: >= 250 })
                break;
            if (clock.Elapsed > s_patience)
                Assert.Fail($"The sign-in form never showed: see {name}.png. The log:\n{Logged()}");
        }
        Thread.Sleep(500);
    }

    private static int Colours(string png)
    {
        using var bitmap = SKBitmap.Decode(png);
        return bitmap.Pixels.Distinct().Count();
    }

    private string LogPath => Path.Combine(_data, "pravu.log");

    private string Logged()
    {
        try
        {
            using var file = new FileStream(LogPath, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
            return new StreamReader(file).ReadToEnd();
        }
        catch (IOException)
        {
            return "";
        }
    }

    private void AwaitLogged(string step)
    {
        for (var clock = Stopwatch.StartNew(); !Logged().Contains(step); Thread.Sleep(50))
        {
            if (clock.Elapsed > s_patience)
                Assert.Fail($"The app never logged \"{step}\". Its log:\n{Logged()}");
        }
    }

    /// <summary>Clicks until the step comes: a click while a dialog fades in is not taken.</summary>
    private void ClickUntilLogged(string pixel, string step)
    {
        for (var clock = Stopwatch.StartNew(); !Logged().Contains(step); )
        {
            if (clock.Elapsed > s_patience)
                Assert.Fail($"The app never logged \"{step}\". Its log:\n{Logged()}");
            Do($"mousemove {pixel} click 1 sleep 1");
        }
    }

    private void OpenDisplay()
    {
        var xvfb = Start("Xvfb", VirtualDisplay.Arguments());
        _display = ":" + xvfb.StandardOutput.ReadLine();
    }

    private void Do(string commands) => Assert.Equal(0, Run("xdotool", commands.Split(' '), _display));

    private static string Pixel(Vector2 canvasPoint) =>
        $"{Screen.ToPixel(canvasPoint).X:0} {Screen.ToPixel(canvasPoint).Y:0}";

    private Process Start(string program, params string[] arguments)
    {
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true };
        start.Environment["DISPLAY"] = _display;
        _started.Add(Process.Start(start)!);
        return _started[^1];
    }

    private static int Run(string program, string[] arguments, string display = "")
    {
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardError = true };
        start.Environment["DISPLAY"] = display;
        using var process = Process.Start(start)!;
        Assert.True(process.WaitForExit(s_patience), $"{program} did not finish.");
        return process.ExitCode;
    }
}
