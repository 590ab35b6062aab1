using Pravu.Desktop;

namespace Pravu.Workbench;

/// <summary>
/// Where the memory is at an activity's peak, for looking into one kind (PRAVU_TOUR_PEAKS=1): the parts are read each
/// time the process holds a few megabytes more than it has in this activity so far, and the last such reading is the
/// peak's, with the biggest of the drawings' renderings that are kept then. Reading them takes milliseconds, so the tour's frame figures mean little while it is on.
/// </summary>
internal sealed class PeakProbe(Window window)
{
    private const double Step = 2;
    private const int EveryFrames = 5;

    /// <summary>How many of the drawings' renderings are named, the biggest first.</summary>
    private const int Biggest = 10;

    public static bool IsOn => Environment.GetEnvironmentVariable("PRAVU_TOUR_PEAKS") == "1";

    private double _most;
    private int _frame;
    private string _parts = "";
    private (string Name, long Frame) _scene = ("", 0);

    /// <summary>The most held while a routine's loading screen showed: from her Start to her Continue.</summary>
    private double _mostLoading;

    /// <summary>After each frame's own work.</summary>
    public void Look()
    {
        if (_scene.Name != Scenes.ActiveName)
            _scene = (Scenes.ActiveName, Time.Frame);
        if (_frame++ % EveryFrames != 0)
            return;
        var held = Environment.WorkingSet / (double)(1 << 20);
        if (Scenes.Find<Pravu.Core.LoadingScreen_ExerciseRoutine>() is { Showing: true })
            _mostLoading = Math.Max(_mostLoading, held);
        if (held < _most + Step)
            return;
        _most = held;
        var renderings = RenderingCensus.Describe(RenderingCensus.Take(), Biggest).Replace("\n", "\n        ");
        _parts =
            $"{held:0.0} MB in {Scenes.ActiveName} at frame {Time.Frame}, {Time.Frame - _scene.Frame} frames after it began{WhereInARoutine()} ({ResidentMemory.Parts()})\n        {NativeMemory.Parts(window)}\n        {renderings}";
    }

    // Where a routine was, which a frame number alone does not say.
    private static string WhereInARoutine() =>
        Pravu.Play.meph_Exercises.Instance is { } routine
            ? $", exercise {routine.ExerciseIndex + 1} of {routine.ExerciseExplanations.Count}"
                + (
                    Scenes.Find<Pravu.Core.LoadingScreen_ExerciseRoutine>() is { Showing: true }
                        ? " under the loading screen"
                        : ""
                )
                + (Pravu.Explanation.ExplanationBase.CurrentExplanation is { } step ? $" in {step.GetType().Name}" : "")
            : "";

    /// <summary>The last activity's peak, and a fresh start for the next.</summary>
    public string Take()
    {
        var parts = _parts + (_mostLoading > 0 ? $"\n    while the routine loaded: {_mostLoading:0.0} MB at most" : "");
        (_most, _parts, _mostLoading) = (0, "", 0);
        return parts;
    }
}
