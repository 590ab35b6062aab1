using System.Diagnostics;
using System.Threading;
using Pravu.Core;
using Pravu.Desktop;
using Pravu.Explanation;
using Pravu.Menus;

namespace Pravu.Workbench;

/// <summary>
/// Answers the bench's questions inside the app: "await WHAT" is answered in the first frame in which it holds, with
/// the moment and, for a control, the pixel to click. WHAT is a control as a journey names it, "menu" for the main menu
/// shown and settled, "trainer" for the trainer moving, "settled" for the work off the frame loop ended, or "frames"
/// for the count of frames so far; several joined by "|" are answered by the first that holds.
/// Between questions it does nothing, so a figure taken meanwhile is the app's alone.
/// </summary>
internal sealed class AppWatch : Component
{
    public const string Menu = "menu";
    public const string Trainer = "trainer";

    /// <summary>Answered at once with the count of frames run so far, in place of a pixel.</summary>
    public const string Frames = "frames";

    /// <summary>The work that the app set going off the frame loop has ended, such as the trainer's meshes at its start.</summary>
    public const string Settled = "settled";

    /// <summary>
    /// Starts timing each stage of the pictures that change, or ends it: then answered with the count of pictures, after
    /// a line "stage NAME|ALL THREADS|WALL|TIMES" for each stage, its milliseconds for a picture on average.
    /// </summary>
    public const string Stages = "stages";

    /// <summary>
    /// Milliseconds of work that every frame is given on purpose, and ten times as many the start, to see that the
    /// figures can miss.
    /// </summary>
    public const string SlowingSetting = "PRAVU_BENCH_SLOW_MS";

    public static readonly double Slowing = double.TryParse(
        Environment.GetEnvironmentVariable(SlowingSetting),
        out var milliseconds
    )
        ? milliseconds
        : 0;

    public static void Work(double milliseconds)
    {
        for (var clock = Stopwatch.StartNew(); clock.Elapsed.TotalMilliseconds < milliseconds; ) { }
    }

    public static void Start()
    {
        var watch = new SceneObject(nameof(AppWatch)) { Persists = true }.Add<AppWatch>();
        new Thread(() => watch.Listen()) { IsBackground = true, Name = "Bench questions" }.Start();
    }

    protected override void OnUpdate() => Work(Slowing);

    private void Listen()
    {
        for (var line = Console.ReadLine(); line != null; line = Console.ReadLine())
        {
            if (line == $"await {Settled}")
            {
                Background.Finish(TimeSpan.FromMinutes(1));
                Console.WriteLine($"{Settled} {Stopwatch.GetTimestamp()} 0 0");
            }
            else if (line == $"await {Stages}")
                World.Post(TimeStages);
            else if (line == $"await {Frames}")
                World.Post(() => Console.WriteLine($"{Frames} {Stopwatch.GetTimestamp()} {Time.Frame} 0"));
            else if (line.StartsWith("await "))
                World.Post(() => Run(Await(line["await ".Length..].Split('|'))));
        }
    }

    private static void TimeStages()
    {
        if (!FrameStages.IsOn)
        {
            FrameStages.TurnOn();
            Console.WriteLine($"{Stages} {Stopwatch.GetTimestamp()} 0 0");
            return;
        }
        FrameStages.TurnOff();
        foreach (var (stage, processor, wall, times) in FrameStages.PerPicture())
            Console.WriteLine(FormattableString.Invariant($"stage {stage}|{processor:0.00}|{wall:0.00}|{times:0.00}"));
        Console.WriteLine($"{Stages} {Stopwatch.GetTimestamp()} {FrameStages.Pictures} 0");
    }

    private static Routine Await(string[] wanted)
    {
        string? held = null;
        Vector2 point = default;
        yield return Wait.Until(() => (held = Array.Find(wanted, what => Holds(what, out point))) != null);
        var pixel = Screen.ToPixel(point);
        Console.WriteLine($"{held} {Stopwatch.GetTimestamp()} {pixel.X:0} {pixel.Y:0}");
    }

    private static bool Holds(string what, out Vector2 point)
    {
        point = default;
        if (what == Trainer)
            return ExerciseRig.Instance.Alive()?.Trainer.IsPlaying == true;
        if (Context.Instance is { IsFading: true } || DefaultLoadingScreen.Instance.Showing)
            return false;
        if (what == Menu)
            return Scenes.ActiveName == MainMenu.SceneName && ActivitiesMenuPage.Instance is not { IsUpdating: true };

        var sight = Sight.Now();
        var found = sight
            .Find(what)
            .Find(item => item.IsEnabled && (sight.IsSeen(item) || sight.IsClear(item)) && item.PressPoint() != null);
        point = found?.PressPoint() ?? default;
        return found != null;
    }
}
