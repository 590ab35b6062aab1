using System.Globalization;
using Pravu.Explanation;
using Pravu.Workbench;

namespace Pravu.Tests;

/// <summary>
/// Watches the room and the camera behind each card of one script, frame by frame, so that a journey can say that a
/// test showed her one stage from its first card to its last, and which cards broke it.
/// </summary>
public sealed class StageWatch
{
    private readonly string _script;
    private readonly List<(int Line, string View)> _seen = [];

    private StageWatch(string script) => _script = script;

    public static StageWatch Of(Patient patient, string script)
    {
        var watch = new StageWatch(script);
        var frame = patient.RunFrame;
        patient.RunFrame = () =>
        {
            frame();
            watch.Look();
        };
        return watch;
    }

    /// <summary>Each card's views, where more than one view was seen across the script's cards.</summary>
    public void SawOneStage()
    {
        Assert.NotEmpty(_seen);
        var views = _seen.Select(seen => seen.View).Distinct().ToList();
        var byCard = _seen
            .GroupBy(seen => seen.Line)
            .Select(card => $"card {card.Key}: {string.Join(" | ", card.Select(seen => seen.View).Distinct())}");
        Assert.True(views.Count == 1, $"The stage changed between the cards:\n{string.Join("\n", byCard)}");
    }

    private void Look()
    {
        if (
            ExplanationBase.CurrentExplanation is not { } playing
            || playing.ExplanationName != _script
            || CameraController.MainCameraAspect is not { } camera
            || ExercisePark.Instance is not { } room
        )
            return;
        var view =
            $"room at {Rounded(room.StageSpot)}, camera at {Rounded(camera.Object.Position)} facing {Rounded(Vector3.Transform(-Vector3.UnitZ, camera.Object.Rotation), "0.00")}{(
                camera.Camera.Orthographic ? " flat" : ""
            )}";
        if (_seen.Count == 0 || _seen[^1] != (playing.CurrentLineIndex, view))
            _seen.Add((playing.CurrentLineIndex, view));
    }

    private static string Rounded(Vector3 v, string format = "0.0") =>
        string.Create(
            CultureInfo.InvariantCulture,
            $"({v.X.ToString(format, CultureInfo.InvariantCulture)}, {v.Y.ToString(format, CultureInfo.InvariantCulture)}, {v.Z.ToString(format, CultureInfo.InvariantCulture)})"
        );
}
