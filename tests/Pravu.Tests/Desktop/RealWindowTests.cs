using System.Collections.Concurrent;
using System.Diagnostics;
using System.Runtime.InteropServices;
using System.Threading;
using Pravu.Desktop;
using Pravu.Play;
using Pravu.Workbench;
using SkiaSharp;

namespace Pravu.Tests;

/// <summary>The real window on a virtual display, with the system's own mouse and keyboard events.</summary>
// The window starts in English on an empty data folder, as on a first start: the rehearsals that find where its
// buttons are read English too.
[KeepsItsLanguage]
public sealed class RealWindowTests : IDisposable
{
    private static readonly TimeSpan s_patience = TimeSpan.FromSeconds(60);

    private readonly List<Process> _started = [];
    private readonly BlockingCollection<string> _printed = [];
    private readonly List<string> _taken = [];
    private string _display = "";

    [VirtualDisplayFact]
    public void The_window_draws_and_takes_clicks_keys_and_a_new_size()
    {
        OpenDisplay();
        var app = StartProgram("Pravu.Workbench", "window");
        app.OutputDataReceived += (_, line) => _printed.Add(line.Data ?? "(the end)");
        app.BeginOutputReadLine();
        Await("ready");

        Do("search --name ^Pravu$ windowmove 0 0 windowfocus --sync", answer: null);
        Do("mousemove 960 180 click 1", "click 480 270");
        Do("mousemove 1120 90 mousedown 1 sleep 0.2 mouseup 1", "click 720 405");
        Do("click 5", "wheel -1");
        Do("type Z", "text Z");
        Do("key ctrl+v", "key V with Control");

        // All at once, as a slow frame takes them: Control+A types nothing, so the letters stay after the Backspace.
        Do("key --delay 0 ctrl+a BackSpace 1 2", answer: null);
        var keys = Await("text 2")
            .Where(line => !line.StartsWith("key Control"))
            .Select(line => line.Split(" with")[0]);
        Assert.Equal(["key A", "key Backspace", "text 1"], keys);

        // The same with Control seen going down a frame before the rest, and let go before the frame after.
        Do("keydown ctrl sleep 0.1 key --delay 0 a keyup ctrl key --delay 0 BackSpace 3 4", answer: null);
        keys = Await("text 4").Where(line => !line.StartsWith("key Control")).Select(line => line.Split(" with")[0]);
        Assert.Equal(["key A", "key Backspace", "text 3"], keys);
        Do("search --name ^Pravu$ windowsize 960 720", "canvas 1440");
        Do("mousemove 720 180 click 1", "click 360 270");
        Do("key Escape", "key Escape");

        Assert.True(app.WaitForExit(s_patience));
        Assert.Equal(0, app.ExitCode);
    }

    [VirtualDisplayFact]
    public void The_app_starts_on_an_empty_data_folder_and_quits_by_its_own_button()
    {
        // A rehearsal without a window finds out where the two buttons are.
        var patient = Patient.StartApp();
        Screen.Size = new Vector2(1280, 720);
        var quit = Screen.ToPixel(patient.PointOf("QuitButton"));
        var confirm = Screen.ToPixel(patient.Press("QuitButton").PointOf("ConfirmButton"));

        // The clicks have a minute of their own: on a busy machine the start alone takes half of one.
        OpenDisplay();
        var app = StartWindow();
        for (var clock = Stopwatch.StartNew(); !app.HasExited && clock.Elapsed < s_patience; )
            Do(
                $"mousemove {quit.X:0} {quit.Y:0} click 1 sleep 0.6 mousemove {confirm.X:0} {confirm.Y:0} click 1 sleep 0.3",
                answer: null
            );

        Assert.True(app.HasExited);
        Assert.Equal((0, ""), (app.ExitCode, app.StandardError.ReadToEnd()));
    }

    [VirtualDisplayFact]
    public void A_new_patient_signs_in_accepts_the_terms_and_after_a_restart_is_remembered()
    {
        // A rehearsal without a window finds out where each control on the way in is.
        var patient = Patient.StartApp();
        Screen.Size = new Vector2(1280, 720);
        var field = Pixel(patient.PointOf("UsernameField"));
        var remember = Pixel(patient.PointOf("RememberMeToggle"));
        var signIn = Pixel(patient.PointOf("SignInButton"));
        patient.Type("UsernameField", "new").Type("PasswordField", "new").Press("SignInButton");
        var language = Pixel(patient.PointOf("LocalizationMenu/DoneButton"));
        var terms = Pixel(patient.Press("LocalizationMenu/DoneButton").PointOf("TermsOfUse/AcceptButton"));
        var agreement = Pixel(patient.Press("TermsOfUse/AcceptButton").PointOf("EndUserAgreement/AcceptButton"));
        var message = Pixel(patient.Press("EndUserAgreement/AcceptButton").PointOf("LoginMessagePopup/ContinueButton"));

        OpenDisplay();
        var app = StartWindow();
        AwaitShown(field);
        Do($"mousemove {field} click 1 sleep 0.3", answer: null);
        Do("type --delay 60 new", answer: null);
        Do("sleep 0.2 key Tab sleep 0.2", answer: null);
        Do("type --delay 60 new", answer: null);
        Do($"sleep 0.2 mousemove {remember} click 1 sleep 0.3", answer: null);
        ClickUntilLogged(signIn, "LoginScreen.SettleLanguage()");
        ClickUntilLogged(language, "TermsOfUse.Init()");
        ClickUntilLogged(terms, "EndUserAgreement.Init()");
        ClickUntilLogged(agreement, "LoginScreen.ShowLoginMessage()");
        ClickUntilLogged(message, "MainMenu loaded");

        app.Kill();
        app.WaitForExit();
        File.Delete(LogPath);
        StartWindow();
        ClickUntilLogged(signIn, "LoginScreen.ShowLoginMessage()");
        ClickUntilLogged(message, "MainMenu loaded");

        Assert.All(
            ["SettleLanguage()", "TermsOfUse.Init()", "EndUserAgreement.Init()"],
            step => Assert.DoesNotContain(step, Logged())
        );
    }

    [VirtualDisplayFact]
    public void A_script_plays_with_voice_camera_and_trainer_and_follows_next_back_and_continue()
    {
        // A rehearsal without a window finds out where the buttons are.
        var patient = Rehearse();
        var next = Pixel(patient.Sees(Stories.Next, within: 30).PointOf(Stories.Next));
        var back = Pixel(patient.Press(Stories.Next).Sees("VORBackButton", within: 30).PointOf("VORBackButton"));
        var carryOn = Pixel(
            patient.Press(Stories.Next).Sees("ContinueRoutineButton", within: 30).PointOf("ContinueRoutineButton")
        );

        OpenScript();
        Await("line 0 This short demonstration lets you check the picture and the sound.");
        Await("voice speaking");
        ClickUntilPrinted(next, "line 2 Watch as I bend my elbows, then lower my hands slowly.");
        Await("camera FRONT_SEATED_HANDS_BELOW_HEAD");
        Await("clip biceps_curls_up");
        Await("clip biceps_curls_down");
        ClickUntilPrinted(back, "line 2 Watch as I bend my elbows, then lower my hands slowly.");
        Await("clip biceps_curls_up");
        Await("line 3 Choose Back to see that again, or Next to go on.");
        ClickUntilPrinted(next, "line 4 Everything is working. Well done!");
        Await("camera TAICHI_TRAINER");
        ClickUntilPrinted(carryOn, "script ended");
    }

    [VirtualDisplayFact]
    public void Hands_free_a_skipped_script_ends_without_a_further_click()
    {
        var skip = Pixel(Rehearse().Sees("SkipInstructionsButton", within: 30).PointOf("SkipInstructionsButton"));

        OpenScript("hands-free");
        ClickUntilPrinted(skip, "line 4 Everything is working. Well done!");
        Await("script ended");
    }

    [VirtualDisplayFact]
    public void A_rest_stops_her_until_the_routine_goes_on()
    {
        // A rehearsal without a window finds out where the buttons are.
        var patient = Patient.InScene(MainExercisesUntracked.SceneName);
        Screen.Size = new Vector2(1280, 720);
        var begin = Pixel(patient.PointOf("LoadingScreen_ExerciseRoutine/ContinueButton"));
        var rest = Pixel(patient.Press("LoadingScreen_ExerciseRoutine/ContinueButton").PointOf("RestRoutineButton"));
        var carryOn = Pixel(patient.Press("RestRoutineButton").PointOf("RestMenu_V4/ContinueButton"));

        OpenScript(scene: MainExercisesUntracked.SceneName);
        ClickUntilPrinted(begin, "voice speaking");
        ClickUntilPrinted(rest, "trainer paused");

        // Stillness is counted in frames, which a busy machine draws slowly: wait for it, then watch a while.
        var meanwhile = _taken.FindLast(line => line.StartsWith("pose ")) == "pose still" ? [] : Await("pose still");
        meanwhile.AddRange(PrintedWithin(TimeSpan.FromSeconds(2)));
        Assert.DoesNotContain(meanwhile, line => line.StartsWith("clip ") || line == "pose moving");

        ClickUntilPrinted(carryOn, "trainer moving");
        Await("pose moving");
        Await("voice speaking");
    }

    [VirtualDisplayFact]
    public void The_graphics_card_draws_a_room_in_strips_as_it_would_whole()
    {
        var folder = Repository.PathOf("artifacts/test-results/real-window/rooms");
        Directory.CreateDirectory(folder);
        OpenDisplay();
        var studio = StartProgram("Pravu.Workbench", "stage", folder, "room gym-2", "gpu");
        // It builds the trainer and the room first, and draws big pictures in software.
        Assert.True(studio.WaitForExit(3 * s_patience));
        Assert.Equal((0, ""), (studio.ExitCode, studio.StandardError.ReadToEnd()));

        using var inStrips = SKBitmap.Decode(Path.Combine(folder, "room-gym-2-gpu.png"));
        using var whole = SKBitmap.Decode(Path.Combine(folder, "room-gym-2-gpu-whole.png"));
        Assert.Equal((whole.Width, whole.Height), (inStrips.Width, inStrips.Height));
        // Rounding moves a few pixels of an edge by a shade or two; a seam or a strip out of place moves whole edges.
        var apart = Enumerable
            .Range(0, whole.Height)
            .SelectMany(y =>
                Enumerable.Range(0, whole.Width).Where(x => Apart(inStrips, whole, x, y)).Select(x => (x, y))
            )
            .ToList();
        Assert.True(apart.Count < 20, $"{apart.Count} pixels differ, among them {string.Join(", ", apart.Take(20))}");

        // A view that a panel crops draws only what shows, which is that part of the whole picture. Its lens differs
        // in the last digits, so a sample here and there falls the other side of an edge: a part out of place by a
        // pixel moves every edge.
        using var part = SKBitmap.Decode(Path.Combine(folder, "room-gym-2-gpu-part.png"));
        var shown = GpuRooms.Part(whole.Width, whole.Height);
        Assert.Equal((shown.Width, shown.Height), (part.Width, part.Height));
        var partApart = Enumerable
            .Range(0, part.Height)
            .SelectMany(y =>
                Enumerable
                    .Range(0, part.Width)
                    .Where(x => Apart(part, whole, x, y, shown.Left, shown.Top))
                    .Select(x => (x, y))
            )
            .ToList();
        Assert.True(
            partApart.Count < part.Width * part.Height / 2000,
            $"{partApart.Count} pixels of the part differ, among them {string.Join(", ", partApart.Take(20))}"
        );
    }

    private static bool Apart(SKBitmap one, SKBitmap other, int x, int y, int left = 0, int top = 0)
    {
        var (a, b) = (one.GetPixel(x, y), other.GetPixel(x + left, y + top));
        return Math.Max(Math.Abs(a.Red - b.Red), Math.Max(Math.Abs(a.Green - b.Green), Math.Abs(a.Blue - b.Blue))) > 2;
    }

    [VirtualDisplayFact]
    public void What_the_card_kept_of_a_picture_that_went_goes_once_it_has_lain_unused_a_while()
    {
        OpenDisplay();
        setenv("DISPLAY", _display, 1);
        using var window = new Window(paced: false);
        window.Present();
        var before = HeldOnTheCard(window);
        using (var pixels = new SKBitmap(1024, 1024))
        using (var picture = SKImage.FromBitmap(pixels))
        using (picture.ToTextureImage(window.Gpu)) { }
        // Skia sets the card's copy aside, to reuse it for a picture of the same size.
        Assert.InRange(HeldOnTheCard(window), before + (4 << 20), long.MaxValue);

        for (var clock = Stopwatch.StartNew(); clock.Elapsed < TimeSpan.FromSeconds(1.5); Thread.Sleep(50))
            window.Present();
        Assert.InRange(HeldOnTheCard(window), 0, before + (1 << 20));
    }

    [VirtualDisplayFact]
    public void A_picture_that_the_window_drew_is_kept_on_the_card_alone_and_still_shows_in_a_screenshot()
    {
        OpenDisplay();
        setenv("DISPLAY", _display, 1);
        using var patient = Patient.OnEmptyScreen();
        using var window = new Window(paced: false);
        using var red = new SKBitmap(256, 256);
        red.Erase(SKColors.Red);
        using var png = red.Encode(SKEncodedImageFormat.Png, 100);
        var picture = Sprite.FromBytes(png.ToArray())!;
        patient.Show(new Node("Picture").Fill().With<Image>(image => image.Sprite = picture));
        window.Present();

        Assert.True(Patient.IsOnTheCardAlone(picture));
        using var shot = CanvasPainter.Capture(Color.Black);
        Assert.Equal(SKColors.Red, shot.GetPixel(shot.Width / 2, shot.Height / 2));
    }

    [VirtualDisplayFact]
    public void A_ring_filled_past_its_half_is_drawn_with_the_card_program_of_a_ring_filled_less()
    {
        OpenDisplay();
        setenv("DISPLAY", _display, 1);
        using var patient = Patient.OnEmptyScreen();
        using var window = new Window(paced: false);
        Image? ring = null;
        patient.Show(
            new Node("Ring")
                .Size(400, 400)
                .With<Image>(image =>
                    (ring, image.Sprite, image.FillMethod, image.FillAmount) = (
                        image,
                        Sprite.Ring(16),
                        FillMethod.Clockwise,
                        0.3f
                    )
                )
        );
        window.Present();
        var programs = GlCensus.Count().Split(',')[0];

        ring!.FillAmount = 0.8f;
        window.Present();
        Assert.Equal(programs, GlCensus.Count().Split(',')[0]);
    }

    private static long HeldOnTheCard(Window window)
    {
        window.Gpu.GetResourceCacheUsage(out _, out var bytes);
        return bytes;
    }

    [DllImport("libc")]
    private static extern int setenv(string name, string value, int overwrite);

    [VirtualDisplayFact]
    public void Without_a_display_the_app_says_so_in_one_line() =>
        AssertGivesUp("Pravu cannot open its window: no display was found (on Linux, DISPLAY names it).");

    [VirtualDisplayFact]
    public void Without_OpenGL_it_says_what_it_needs()
    {
        OpenDisplay("-extension", "GLX");
        AssertGivesUp("Pravu cannot open its window: it needs a display with OpenGL 3.3.");
    }

    public void Dispose()
    {
        foreach (var process in Enumerable.Reverse(_started))
        {
            process.Kill();
            process.Dispose();
        }
    }

    private void AssertGivesUp(string saying)
    {
        var app = StartProgram("Pravu.Desktop");

        Assert.True(app.WaitForExit(s_patience));
        Assert.Equal(1, app.ExitCode);
        Assert.Equal(saying, app.StandardError.ReadToEnd().Trim());
    }

    private static Patient Rehearse()
    {
        var patient = Patient.SignIn();
        Screen.Size = new Vector2(1280, 720);
        Scenes.Load("ExplanationScene");
        return patient;
    }

    /// <summary>Opens the trial script in the window, which prints each step of it.</summary>
    private void OpenScript(string option = "", string scene = "ExplanationScene")
    {
        OpenDisplay();
        var app = StartProgram("Pravu.Workbench", option == "" ? ["window", scene] : ["window", scene, option]);
        app.OutputDataReceived += (_, line) => _printed.Add(line.Data ?? "(the end)");
        app.BeginOutputReadLine();
        Await("ready");
        Do("search --sync --name ^Pravu$ windowmove 0 0 windowfocus --sync", answer: null);
    }

    /// <summary>Clicks until the step comes: a button that is still fading in takes no click.</summary>
    private void ClickUntilPrinted(string pixel, string wanted)
    {
        for (var clock = Stopwatch.StartNew(); !Printed(wanted, TimeSpan.FromSeconds(1.5)); )
        {
            Assert.True(clock.Elapsed < s_patience, $"The window never printed \"{wanted}\".");
            Do($"mousemove {pixel} click 1", answer: null);
        }
    }

    private List<string> PrintedWithin(TimeSpan time)
    {
        List<string> lines = [];
        for (var clock = Stopwatch.StartNew(); clock.Elapsed < time; )
        {
            if (TryTake(TimeSpan.FromMilliseconds(50), out var line))
                lines.Add(line);
        }
        return lines;
    }

    /// <summary>Takes the next line that the window printed, and keeps it.</summary>
    private bool TryTake(TimeSpan within, out string line)
    {
        var taken = _printed.TryTake(out line!, within);
        if (taken)
            _taken.Add(line);
        return taken;
    }

    private bool Printed(string wanted, TimeSpan within)
    {
        for (var clock = Stopwatch.StartNew(); clock.Elapsed < within; )
        {
            if (TryTake(TimeSpan.FromMilliseconds(50), out var line) && line == wanted)
                return true;
        }
        return false;
    }

    private static string Pixel(Vector2 canvasPoint) =>
        $"{Screen.ToPixel(canvasPoint).X:0} {Screen.ToPixel(canvasPoint).Y:0}";

    private static string LogPath => Path.Combine(Sandbox.Current.Folder, "RealData", "pravu.log");

    private static string Logged()
    {
        try
        {
            using var file = new FileStream(LogPath, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
            return new StreamReader(file).ReadToEnd();
        }
        catch (FileNotFoundException)
        {
            return "";
        }
    }

    private Process StartWindow()
    {
        var app = StartProgram("Pravu.Desktop");
        Do("search --sync --name ^Pravu$ windowmove 0 0", answer: null);
        AwaitLogged("LoginScreen.Intro()");
        return app;
    }

    /// <summary>
    /// A patient types once she sees the form, which fades in after the splash: on a busy machine that is well after
    /// the app has logged it. The field is white once it is wholly in.
    /// </summary>
    private void AwaitShown(string field)
    {
        // Right of the middle, clear of the words that the empty field shows.
        var (x, y) = (int.Parse(field.Split(' ')[0]) + 120, int.Parse(field.Split(' ')[1]));
        for (var clock = Stopwatch.StartNew(); ; Thread.Sleep(250))
        {
            using var shot = SKBitmap.Decode(Screenshot("sign-in"));
            if (shot.GetPixel(x, y) is { Red: >= 250, Green: >= 250, Blue: >= 250 })
                return;
            if (clock.Elapsed > s_patience)
                Assert.Fail($"The sign-in form never showed. Its log:\n{Logged()}");
        }
    }

    /// <summary>Waits for the app's own trace of a step on the way in.</summary>
    private static void AwaitLogged(string step)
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
                Assert.Fail($"The app never logged \"{step}\": see {Screenshot(step)}. Its log:\n{Logged()}");
            Do($"mousemove {pixel} click 1 sleep 1", answer: null);
        }
    }

    private string Screenshot(string step)
    {
        var file = Repository.PathOf(
            $"artifacts/test-results/real-window/{new string([.. step.Where(char.IsLetter)])}.png"
        );
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        Assert.True(Start("import", ["-display", _display, "-window", "root", file]).WaitForExit(s_patience));
        return file;
    }

    private void OpenDisplay(params string[] options) =>
        _display = ":" + Start("Xvfb", VirtualDisplay.Arguments(options)).StandardOutput.ReadLine();

    private void Do(string commands, string? answer)
    {
        Assert.True(Start("xdotool", commands.Split(' ')).WaitForExit(s_patience));
        if (answer != null)
            Await(answer);
    }

    /// <summary>Takes lines until this one, and gives those that came before it.</summary>
    private List<string> Await(string wanted)
    {
        List<string> others = [];
        while (TryTake(s_patience, out var line))
        {
            if (line == wanted)
                return others;
            others.Add(line);
        }
        Assert.Fail($"The window never reported \"{wanted}\", only: {string.Join(", ", others)}");
        return others;
    }

    private Process StartProgram(string name, params string[] arguments) =>
        Start("dotnet", [Path.Combine(AppContext.BaseDirectory, name + ".dll"), .. arguments]);

    private Process Start(string program, params string[] arguments)
    {
        var start = new ProcessStartInfo(program, arguments)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        start.Environment["DISPLAY"] = _display;
        start.Environment["PRAVU_DATA"] = Path.Combine(Sandbox.Current.Folder, "RealData");
        start.Environment.Remove("WAYLAND_DISPLAY");
        _started.Add(Process.Start(start)!);
        return _started[^1];
    }
}
