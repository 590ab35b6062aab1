using Pravu.Explanation;

namespace Pravu.Workbench;

/// <summary>
/// Prints what a patient meets while a script plays in the window: each line, the voice, the camera, the trainer's
/// clip and her pauses. The real-window tests follow the script by it.
/// </summary>
internal sealed class ScriptWatch : Component
{
    /// <summary>Frames without a change before she counts as still.</summary>
    private const int StillFrames = 10;

    private readonly Dictionary<string, string> _last = [];
    private (Vector3, Vector3) _hands;
    private int _framesStill;

    public static void Start() => new SceneObject(nameof(ScriptWatch)) { Persists = true }.Add<ScriptWatch>();

    protected override void OnLateUpdate()
    {
        var player = ExplanationBase.CurrentExplanation.Alive();
        var rig = ExerciseRig.Instance.Alive();
        var line = player is { IsActive: true } ? player.CurrentLine : null;
        Report("line", line is null ? null : $"{line.Index} {line.LineText}");
        Report("voice", SoundManager.Instance.SpeechIsPlaying ? "speaking" : "quiet");
        Report("camera", CameraController.MainCameraAspect.Alive()?.GetCurrentCameraName());
        Report("clip", rig?.LastTrainerAnimation);
        Report(
            "trainer",
            rig is null ? null
                : rig.IsPaused ? "paused"
                : "moving"
        );
        Report(
            "pose",
            rig is null ? null
                : IsStill(rig) ? "still"
                : "moving"
        );
        Report(
            "script",
            player?.IsActive == true ? "playing"
                : _last.ContainsKey("script") ? "ended"
                : null
        );
    }

    /// <summary>What a patient sees of a pause: her hands stop.</summary>
    private bool IsStill(ExerciseRig rig)
    {
        var hands = (rig.Trainer.Figure.Palm(BodySide.Left), rig.Trainer.Figure.Palm(BodySide.Right));
        _framesStill = hands == _hands ? _framesStill + 1 : 0;
        _hands = hands;
        return _framesStill >= StillFrames;
    }

    /// <summary>Prints a value when it changes.</summary>
    private void Report(string what, string? value)
    {
        if (value is null || _last.GetValueOrDefault(what) == value)
            return;
        _last[what] = value;
        Console.WriteLine($"{what} {value}");
    }
}
