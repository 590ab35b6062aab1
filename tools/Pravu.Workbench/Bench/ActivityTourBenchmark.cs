using System.Diagnostics;
using Pravu.Desktop;
using Pravu.Explanation;

namespace Pravu.Workbench;

/// <summary>
/// One run of the app with the window and the voice that plays an activity of every kind, again and again, to fifty,
/// against the portal in a process of its own as on the care team's server: the most memory that the app's process
/// held, whether it held more at the fiftieth than at the fifth, and the longest frame of each kind. A frame's figure is our own work in it, the main thread's processor time less the
/// window's drawing, as for the routine's frames; the wall clock's figure is shown beside it.
/// </summary>
public sealed class ActivityTourBenchmark : Benchmark
{
    private const int Activities = 50;

    /// <summary>
    /// The activity after which the memory that it holds is taken as the base for the rest: the last of the first
    /// round, once every kind has run. The first run of a kind maps its libraries, compiles its code and makes its
    /// shader programs, which is warm-up and not growth.
    /// </summary>
    private int _settled;

    /// <summary>Enough to bring every picture and mesh into memory, without taking as long as the routines.</summary>
    private const int FramesPerPicture = 10;

    private readonly FrameTimer _frames = new();
    private readonly Dictionary<string, LongestFrame> _longest = [];
    private readonly List<double> _megabytes = [];
    private double _peak;
    private PeakProbe? _probe;
    private string _kind = "Signing in and out";

    public override IEnumerable<Figure> Measure()
    {
        Sandbox.Current.PortalApart = true;
        using var patient = Patient.OnEmptyScreen();
        using var window = new Window(paced: false);
        SpeechClips.Synthesiser = EspeakSynthesiser.Find();
        // A run that makes the cache holds more: read its figures beside this.
        Console.Error.WriteLine(TourCache.Described());
        // As the app does once its first frame is shown.
        TrainerMeshes.PrepareInBackground();
        TrainerStage.PrepareInBackground();
        TimeFrames(patient, window);
        _probe = PeakProbe.IsOn ? new PeakProbe(window) : null;
        patient.Launch();

        var signedIn = "";
        var kinds = TourActivities.Chosen();
        _settled = Math.Min(kinds.Count, Activities);
        for (var played = 0; played < Activities; played++)
        {
            var activity = kinds[played % kinds.Count];
            // Each round is a day of its own, for the tasks that are done once a day.
            if (played > 0 && played % kinds.Count == 0)
            {
                TourSteps.PutOffTheSurvey(patient).SignOut();
                Sandbox.Current.Clock.Skip(TimeSpan.FromDays(1));
                signedIn = "";
            }
            if (signedIn != activity.Username)
            {
                if (signedIn != "")
                    TourSteps.PutOffTheSurvey(patient).SignOut();
                TourSteps.PutOffTheSurvey(patient.SignInAgain(signedIn = activity.Username));
            }
            _kind = activity.Kind;
            var began = Time.RealNow;
            var signingIn = PeakSoFar();
            _probe?.Take();
            activity.PlayFromTheMenu(patient, played / kinds.Count);
            _kind = "Signing in and out";
            TourSteps.PutOffTheSurvey(patient).Wait(1);
            // What the sandbox has heard is not the app's, which keeps its log in a file.
            Sandbox.Current.ForgetLog();
            _megabytes.Add(Megabytes(Process.GetCurrentProcess().WorkingSet64));
            // Each activity's own peak, apart from the signing in before it, shows which kind makes the run's.
            var peak = PeakSoFar();
            // A long run says how far it has got, and where its memory is.
            Console.Error.WriteLine(
                $"{played + 1, 3} {activity.Kind, -32} {_megabytes[^1]:0.0} MB, at its peak {peak:0.0}, signing in {signingIn:0.0} ({ResidentMemory.Parts()}), {Time.RealNow - began:0} s"
            );
            Console.Error.WriteLine($"    {NativeMemory.Parts(window)}");
            if (_probe?.Take() is { Length: > 0 } atPeak)
                Console.Error.WriteLine($"    at the peak: {atPeak}");
        }
        return Figures();
    }

    private IEnumerable<Figure> Figures()
    {
        PeakSoFar();
        yield return new(
            $"Resident memory at its peak over {Activities} activities of every kind, with the portal",
            _peak,
            350,
            "MB"
        );
        yield return Figure.ForInformation(
            "The portal's own process at its peak",
            Sandbox.Current.PortalPeakMegabytes ?? 0,
            "MB"
        );
        var (settled, last) = (_megabytes[_settled - 1], _megabytes[^1]);
        yield return new(
            $"Resident memory after the {Activities}th activity against the {_settled}th, once every kind had run ({settled:0} MB)",
            (last - settled) / settled * 100,
            10,
            "%"
        );
        foreach (var (kind, frame) in _longest)
            yield return kind == "Signing in and out"
                ? Figure.ForInformation($"The longest frame signing in and out ({frame})", frame.Work, "ms")
                : new($"The longest frame of {kind} ({frame})", frame.Work, 50, "ms");
    }

    /// <summary>Draws every tenth frame in the window, and keeps each kind's longest frame.</summary>
    private void TimeFrames(Patient patient, Window window)
    {
        var frame = 0;
        var drawing = 0.0;
        var changed = false;
        void Draw()
        {
            changed = _frames.Record();
            if (frame++ % FramesPerPicture == 0)
                drawing = ThreadClock.Milliseconds(window.Present);
        }

        patient.RunFrame = () =>
        {
            (drawing, changed) = (0, false);
            var wall = 0.0;
            var (collections, paused) = (GC.CollectionCount(2), GC.GetTotalPauseDuration());
            var work = ThreadClock.Milliseconds(() =>
                wall = Milliseconds(() => World.Step(Patient.FrameSeconds, Draw))
            );
            _probe?.Look();
            if (_longest.TryGetValue(_kind, out var longest) && work - drawing <= longest.Work)
                return;
            _longest[_kind] = new(
                work - drawing,
                wall,
                GC.CollectionCount(2) - collections,
                (GC.GetTotalPauseDuration() - paused).TotalMilliseconds,
                Scenes.ActiveName,
                Pointer.Hovered?.Name,
                changed
            );
        };
    }

    /// <summary>The most held since the last call, kept towards the run's peak.</summary>
    private double PeakSoFar()
    {
        var peak = ResidentMemory.TakePeak();
        _peak = Math.Max(_peak, peak);
        return peak;
    }

    private static double Megabytes(long bytes) => bytes / (double)(1 << 20);
}
