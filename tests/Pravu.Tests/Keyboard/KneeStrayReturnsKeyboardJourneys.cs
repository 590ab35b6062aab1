using Pravu.Lessons;
using Pravu.Workbench;

namespace Pravu.Tests;

/// <summary>
/// Returns that she presses on the knee's picture before any Tab, as one meant for the line before, leave her first
/// Tab to come to the first bone that she can find: it went to Rest, where her next Return paused the lesson.
/// </summary>
public class KneeStrayReturnsKeyboardJourneys
{
    private const string KneeLesson = "lesson_tkr_anatomy_of_a_knee";

    private static Conversation_InteractiveDiagram_KneeAnatomy? Knee =>
        LessonRoutine.Instance?.CurrentDiagram?.Get<Conversation_InteractiveDiagram_KneeAnatomy>();

    private static bool Escape(Patient patient) => patient.PressKey(Key.Escape) is null;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void After_stray_Returns_her_first_Tab_comes_to_the_first_bone(bool spanish)
    {
        using var patient = LessonRoad.SignIn(prepare: p =>
        {
            p.KeysOnly = true;
            if (spanish)
                p.PreferSpanish();
        });
        patient.StartLessons(KneeLesson).ReadsAlong(false);
        patient.WaitUntil(
            () => patient.CanPress("Button_Femur") || PopoversUI.IsShowing && Escape(patient),
            240,
            "the knee's bones"
        );
        var seen = new List<string>();
        foreach (var _ in Enumerable.Range(0, 3))
        {
            patient.PressKey(Key.Enter).Wait(0.3f);
            seen.Add(
                $"{KeyFocus.Shown?.Name ?? "no ring"} (picked {Knee?.DiagramChoices.Count(choice => !choice.Value)}, takes {Knee?.TakesPresses})"
            );
        }
        Assert.False(Knee is null or { DiagramEnded: true }, "A stray Return left the picture");
        patient.PressKey(Key.Tab);
        var ringed = new List<string>();
        for (var step = 0; step < 120 && !OnABoneSheCanFind(); step++)
        {
            patient.Wait(0.25f);
            if (KeyFocus.Shown is { } ring && (ringed.Count == 0 || ringed[^1] != ring.Name))
                ringed.Add(ring.Name);
        }
        patient.Screenshot($"knee-tab-after-stray-returns-{(spanish ? "es" : "en")}");
        Assert.True(
            OnABoneSheCanFind() && ringed.Count == 1,
            $"After Returns that showed {string.Join(", ", seen)}, her first Tab went to {string.Join(", ", ringed)}"
        );
    }

    /// <summary>The ring stands on a bone that she can still pick, and can be pressed now.</summary>
    private static bool OnABoneSheCanFind() =>
        KeyFocus.Shown is { } ring
        && ring.Name.StartsWith("Button_", StringComparison.Ordinal)
        && Knee is { TakesPresses: true } knee
        && knee.DiagramChoices.GetValueOrDefault(ring.Name["Button_".Length..]);
}
