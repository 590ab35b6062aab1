using System.Diagnostics;

namespace Pravu.Workbench;

/// <summary>
/// What a patient waits for and sees, on the wall clock in the real window: the app as <c>./run</c> starts it, with the
/// local portal that it starts, the screen read as she would see it. From the start to the sign-in page drawn, at rest
/// there, from Sign In to the main menu drawn, at rest there, from a routine's Start to its Continue and on to the
/// trainer moving, and how the trainer's pictures change.
/// </summary>
public sealed class RealWindowBenchmark : Benchmark
{
    private const string Patient = "demo";
    private const string Start = "ActivityStartPopup/ConfirmButton";
    private const string Continue = "LoadingScreen_ExerciseRoutine/ContinueButton";

    /// <summary>What may stand between the sign-in and the main menu, and the button that passes each.</summary>
    private const string WaysOn = "LocalizationMenu/DoneButton|AcceptButton|LoginMessagePopup/ContinueButton";

    /// <summary>The guided help that a screen may show over itself, and the buttons that close it.</summary>
    private const string Help = "Popovers/DoneButton|Popovers/CloseButton";

    /// <summary>The splash's four seconds, and one for the start and the page's fade.</summary>
    private const double SignInPageLimit = 5000;

    private static readonly TimeSpan s_atRest = TimeSpan.FromSeconds(5);
    private static readonly TimeSpan s_watched = TimeSpan.FromSeconds(10);
    private static readonly TimeSpan s_stagesTimed = TimeSpan.FromSeconds(4);

    public override IEnumerable<Figure> Measure()
    {
        using var screen = VirtualScreen.Open();
        using var reader = new ScreenReader(screen.Name);
        var data = Path.Combine(Sandbox.Current.Folder, "RealWindow");
        var figures = new List<Figure>();
        using (var app = new WatchedApp(screen.Name, data))
            figures.AddRange(Play(app, reader));
        // Once more on the same folder, as on every start after the first.
        using (var again = new WatchedApp(screen.Name, data))
            figures.Add(ToSignIn(again, reader, "afterwards"));
        figures.Add(
            Figure.ForInformation($"The screen ({reader.Size}) read in", reader.ReadMilliseconds, "ms (median)")
        );
        return figures;
    }

    private static IEnumerable<Figure> Play(WatchedApp app, ScreenReader reader)
    {
        yield return ToSignIn(app, reader, "on an empty data folder");
        yield return AtRest(app, reader, "on the sign-in page");

        var field = app.Await("UsernameField").Pixel;
        app.Click(field);
        app.Type(Patient);
        app.Click(app.Await("PasswordField").Pixel);
        app.Type(Patient);
        var signIn = app.Click(app.Await("SignInButton").Pixel);
        var (prompts, reached) = PassAll(app, AppWatch.Menu, WaysOn);
        var menu = reader.DrawnBy(reached.At);
        yield return new(
            $"From Sign In to the main menu drawn{(prompts > 0 ? $", {prompts} prompts passed" : "")}",
            Milliseconds(signIn, menu),
            1000,
            "ms"
        );
        // She closes the guided help that comes up over the menu, and reads.
        reader.WaitForStillness(TimeSpan.FromSeconds(0.5));
        PassAll(app, "ActivityToggle", Help);
        yield return AtRest(app, reader, "on the main menu");

        ClickWhenStill(app, reader, "ActivityToggle");
        ClickWhenStill(app, reader, "ActivitiesMenuPage/StartButton");
        var start = ClickWhenStill(app, reader, Start);
        // Without her posture sensor she is asked whether to go on: she does.
        if (app.Await($"{Continue}|FlexMessage_Message|{AppWatch.Trainer}").What == "FlexMessage_Message")
            start = ClickWhenStill(app, reader, Start);
        var shown = app.Await(Continue);
        var carryOn = reader.DrawnBy(shown.At);
        yield return new("From Start to Continue drawn, before a routine", Milliseconds(start, carryOn), 5500, "ms");
        var pressed = app.Click(shown.Pixel);
        var moving = reader.DrawnBy(app.Await(AppWatch.Trainer).At);
        yield return new("From Continue to the trainer moving", Milliseconds(pressed, moving), 1000, "ms");

        var (share, main) = app.ProcessorShare(s_watched);
        var pacing = Pacing.Of(reader.Changes, moving, moving + Ticks(s_watched));
        foreach (var figure in pacing.Figures("A routine's trainer", share, main))
            yield return figure;
        foreach (var figure in Stages(app))
            yield return figure;
    }

    /// <summary>
    /// Where a picture of the trainer's time goes, in all the app's threads' processor time: each stage waits for the
    /// driver's threads, so the pictures come slower meanwhile, and this is timed after the figures above.
    /// </summary>
    private static IEnumerable<Figure> Stages(WatchedApp app)
    {
        app.Await(AppWatch.Stages);
        System.Threading.Thread.Sleep(s_stagesTimed);
        var pictures = app.Await(AppWatch.Stages).Pixel.Split(' ')[0];
        var stages = app.Lines("stage").Select(line => line.Split('|')).ToList();
        foreach (var stage in stages)
        {
            var (processor, wall, times) = (Number(stage[1]), Number(stage[2]), Number(stage[3]));
            yield return Figure.ForInformation(
                $"A trainer's picture: {stage[0]}{(times > 1.05 ? $" ({times:0.#} times)" : "")}, wall {wall:0.0} ms",
                processor,
                "ms of all threads"
            );
        }
        yield return Figure.ForInformation(
            $"A trainer's picture, all its stages ({pictures} pictures timed)",
            stages.Sum(stage => Number(stage[1])),
            "ms of all threads"
        );
    }

    private static double Number(string text) => double.Parse(text, System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>
    /// Clicks it once the screen has stood still a moment, as she clicks what she has seen, after closing whatever help
    /// comes up over it.
    /// </summary>
    /// <returns>The moment of the click.</returns>
    private static long ClickWhenStill(WatchedApp app, ScreenReader reader, string what)
    {
        while (true)
        {
            reader.WaitForStillness(TimeSpan.FromSeconds(0.5));
            var (passed, reached) = PassAll(app, what, Help);
            if (passed == 0)
                return app.Click(reached.Pixel);
        }
    }

    /// <summary>Clicks through whatever of these stands in the way, first, until the wanted thing holds.</summary>
    /// <returns>How many were passed, and the answer for the wanted thing.</returns>
    private static (int Passed, (string What, long At, string Pixel) Reached) PassAll(
        WatchedApp app,
        string wanted,
        string inTheWay
    )
    {
        var passed = 0;
        for (var answer = app.Await($"{inTheWay}|{wanted}"); ; passed++)
        {
            if (answer.What == wanted)
                return (passed, answer);
            app.Click(answer.Pixel);
            answer = app.Await($"{inTheWay}|{wanted}");
        }
    }

    private static Figure ToSignIn(WatchedApp app, ScreenReader reader, string when)
    {
        var form = app.Await("SignInButton");
        return new(
            $"From the app's start to the sign-in page drawn, {when}",
            Milliseconds(app.StartedAt, reader.DrawnBy(form.At)),
            SignInPageLimit,
            "ms"
        );
    }

    /// <summary>
    /// The app's share of a core while nothing moves, all its threads: once the work that it set going at its start has
    /// ended and the picture has stood still long enough for the memory to have been tidied, as when she stops to read.
    /// </summary>
    private static Figure AtRest(WatchedApp app, ScreenReader reader, string where)
    {
        app.Await(AppWatch.Settled);
        reader.WaitForStillness(TimeSpan.FromSeconds(3));
        var frames = FramesSoFar(app);
        var (share, main) = app.ProcessorShare(s_atRest);
        frames = FramesSoFar(app) - frames - 1;
        return new(
            $"At rest {where}, the app's processor time (main thread {main:0.0}; {frames} frames in {s_atRest.TotalSeconds:0} s)",
            share,
            1,
            "% of a core"
        );
    }

    private static int FramesSoFar(WatchedApp app) => int.Parse(app.Await(AppWatch.Frames).Pixel.Split(' ')[0]);

    private static double Milliseconds(long from, long to) => (to - from) * 1000.0 / Stopwatch.Frequency;

    private static long Ticks(TimeSpan span) => (long)(span.TotalSeconds * Stopwatch.Frequency);
}
