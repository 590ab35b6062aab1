using System.Diagnostics;
using System.Runtime.InteropServices;
using Pravu.Desktop;
using Pravu.Workbench;

namespace Pravu.Tests;

/// <summary>
/// The paced window on a virtual display: while its picture stands still it runs a frame only when one is due, and
/// whatever moves meanwhile moves at the display's pace.
/// </summary>
public sealed class RestingWindowTests : IDisposable
{
    private readonly Process _display;
    private readonly Patient _patient = Patient.OnEmptyScreen();
    private readonly Window _window;
    private readonly SceneObject _label;

    public RestingWindowTests()
    {
        _display = Process.Start(
            new ProcessStartInfo("Xvfb", VirtualDisplay.Arguments()) { RedirectStandardOutput = true }
        )!;
        setenv("DISPLAY", ":" + _display.StandardOutput.ReadLine(), 1);
        _window = new Window(paced: true);
        _label = _patient.Show(
            new Node("Label").Size(400, 100).With<RichText>(text => (text.Text, text.FontSize) = ("Still", 40))
        );
        // Long enough for the picture to count as still.
        RunFor(TimeSpan.FromSeconds(1));
    }

    [VirtualDisplayFact]
    public void A_still_picture_runs_a_frame_only_now_and_then()
    {
        var frames = RunFor(TimeSpan.FromSeconds(1));
        Assert.InRange(frames, 1, 15);
    }

    [VirtualDisplayFact]
    public void A_field_with_the_focus_rests_between_the_blinks_of_its_caret()
    {
        _patient.Show(Kit.TextField("Name")).Find<InputField>()!.Focus();
        RunFor(TimeSpan.FromSeconds(1));
        FrameStages.TurnOn();
        var frames = RunFor(TimeSpan.FromSeconds(2.2));
        FrameStages.TurnOff();

        // Its caret blinks every 0.55 s, and between the blinks the world has a rest's frames only.
        Assert.InRange(FrameStages.Pictures, 3, 5);
        Assert.InRange(frames, 1, 40);
    }

    [VirtualDisplayFact]
    public void A_tween_that_starts_on_a_still_picture_moves_in_every_frame()
    {
        _label.MoveBy(new Vector2(300, 0), 1, Ease.Linear);
        // Sixty a second on a quiet machine; a busy one draws fewer, but far more than a rest's.
        Assert.InRange(RunFor(TimeSpan.FromSeconds(0.8)), 30, 60);
    }

    [VirtualDisplayFact]
    public void A_timed_wait_ends_on_time_and_a_countdown_by_its_own_clock_a_little_late_at_most()
    {
        var clock = new Stopwatch();
        TimeSpan? waited = null;
        var host = _label.Add<Probe>();
        // In a frame, as the app starts its routines, whose time is the frame's: its start, which comes before the
        // posted work and after this clock starts, however long a busy machine keeps the thread from either.
        World.Post(() => host.Run(Wait(0.5f, () => waited = clock.Elapsed)));
        clock.Start();
        var countdown = _label.Add<Countdown>();
        RunFor(TimeSpan.FromSeconds(2.2));

        Assert.InRange(waited!.Value.TotalSeconds, 0.5, 0.6);
        // It shows each second in the first frame after it, as late as a rest is long.
        Assert.Equal(2, countdown.Lateness.Count);
        Assert.All(countdown.Lateness, late => Assert.InRange(late, 0, 0.2));
    }

    [VirtualDisplayFact]
    public void The_acuity_test_keeps_every_frame_so_that_its_flashes_last_whole_frames_of_the_display()
    {
        _patient.Show(Vestibular.DVA_TestUI.Build());
        Assert.InRange(RunFor(TimeSpan.FromSeconds(1.5)), 45, 100);
        // Five frames at sixty a second; a busy machine's slower pace takes fewer, but a rest's would take one.
        Assert.InRange(Vestibular.DvaFlash.FramesFor(0.08f), 3, 5);
    }

    [VirtualDisplayFact]
    public void A_video_plays_to_its_end_at_its_own_rate()
    {
        var path = Path.Combine(Directory.CreateDirectory(Platform.DataFolder).FullName, "clip.mp4");
        Process
            .Start(
                "ffmpeg",
                ["-y", "-loglevel", "quiet", "-f", "lavfi", "-i", "testsrc=d=1:r=30", "-c:v", "mpeg4", path]
            )!
            .WaitForExit();
        using var video = FfmpegDecoder.Find()!.Open(new Uri(path));
        var view = _patient.Show(new Node("Video").Size(320, 240).With<VideoView>(shown => shown.Video = video));
        for (var clock = Stopwatch.StartNew(); !video.IsPrepared && clock.Elapsed < TimeSpan.FromSeconds(30); )
            _window.RunFrame();
        RunFor(TimeSpan.FromSeconds(1));

        video.IsPlaying = true;
        var (frames, started) = (0, Time.Frame);
        for (var clock = Stopwatch.StartNew(); !video.HasEnded && clock.Elapsed < TimeSpan.FromSeconds(10); frames++)
            _window.RunFrame();
        Assert.True(video.HasEnded, $"The video stopped at frame {video.Frame}.");
        Assert.InRange(Time.Frame - started, 30, 600);
        Assert.NotNull(view);
    }

    public void Dispose()
    {
        _window.Dispose();
        _display.Kill();
        _display.Dispose();
    }

    /// <returns>How many frames the world ran meanwhile.</returns>
    private long RunFor(TimeSpan time)
    {
        var started = Time.Frame;
        for (var clock = Stopwatch.StartNew(); clock.Elapsed < time; )
            _window.RunFrame();
        return Time.Frame - started;
    }

    private static Routine Wait(float seconds, Action then)
    {
        yield return Engine.Wait.RealSeconds(seconds);
        then();
    }

    [DllImport("libc")]
    private static extern int setenv(string name, string value, int overwrite);

    private sealed class Probe : Component;

    /// <summary>Shows whole seconds by the real clock, read in its own update as a countdown does.</summary>
    private sealed class Countdown : Component
    {
        private readonly Stopwatch _clock = Stopwatch.StartNew();
        private int _shown;

        public List<double> Lateness { get; } = [];

        protected override void OnUpdate()
        {
            var seconds = _clock.Elapsed.TotalSeconds;
            if ((int)seconds == _shown)
                return;
            _shown = (int)seconds;
            Lateness.Add(seconds - _shown);
            Object.Child<RichText>()!.Text = $"{_shown}";
        }
    }
}
