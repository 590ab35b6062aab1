using System.Globalization;
using Pravu.Explanation;
using Pravu.Workbench;

namespace Pravu.Tests;

/// <summary>
/// Watches the room and the camera behind each card of one script, frame by frame, so that a journey can say that a
/// test showed her one stage from its first card to its last, and which cards broke it. With the safety prompt and
/// the practices that come before the test, it watches their cards too.
/// </summary>
public sealed class StageWatch
{
    /// <summary>The cards that the runner plays before the first test that needs each.</summary>
    public static readonly string[] BeforeTheTest =
    [
        "exp_skip_safety_instructions",
        "exp_plus_one_button_tutorial",
        "exp_stop_go_button_tutorial",
    ];

    private readonly string[] _scripts;
    private readonly List<(string Card, string View)> _seen = [];

    private StageWatch(string[] scripts) => _scripts = scripts;

    /// <summary>The test's own cards, and the safety prompt's and the practices' before it.</summary>
    public static StageWatch FromTheSafetyPrompt(Patient patient, string script) =>
        Of(patient, [.. BeforeTheTest, script]);

    public static StageWatch Of(Patient patient, params string[] scripts)
    {
        var watch = new StageWatch(scripts);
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
            .GroupBy(seen => seen.Card)
            .Select(card => $"{card.Key}: {string.Join(" | ", card.Select(seen => seen.View).Distinct())}");
        Assert.True(views.Count == 1, $"The stage changed between the cards:\n{string.Join("\n", byCard)}");
    }

    private void Look()
    {
        if (
            ExplanationBase.CurrentExplanation is not { } playing
            || !_scripts.Contains(playing.ExplanationName)
            || CameraController.MainCameraAspect is not { } camera
            || ExercisePark.Instance is not { } room
        )
            return;
        var view =
            $"room at {Rounded(room.StageSpot)}, camera at {Rounded(camera.Object.Position)} facing {Rounded(Vector3.Transform(-Vector3.UnitZ, camera.Object.Rotation), "0.00")}{(
                camera.Camera.Orthographic ? " flat" : ""
            )}";
        var card = $"{playing.ExplanationName} {playing.CurrentLineIndex}";
        if (_seen.Count == 0 || _seen[^1] != (card, view))
            _seen.Add((card, view));
    }

    private static string Rounded(Vector3 v, string format = "0.0") =>
        string.Create(
            CultureInfo.InvariantCulture,
            $"({v.X.ToString(format, CultureInfo.InvariantCulture)}, {v.Y.ToString(format, CultureInfo.InvariantCulture)}, {v.Z.ToString(format, CultureInfo.InvariantCulture)})"
        );
}
