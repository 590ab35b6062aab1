using Pravu.Workbench;

namespace Pravu.Tests;

/// <summary>
/// A tip over the trainer that must narrow to find room still offers Close beside its way on, in both languages: a
/// walk at 4:3 saw the Spanish tip offer "Entendido" alone, where the English one had Close and "Got it".
/// </summary>
public class NarrowTipJourneys
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_narrowed_tip_keeps_Close_under_its_way_on(bool spanish)
    {
        using var patient = Patient.SignIn(
            "new",
            p =>
            {
                if (spanish)
                    p.PreferSpanish();
            }
        );
        patient
            .AnswerFirstTimeQuestions()
            .StartRoutine("exp_exercise_biceps_curls, right_reps=2, left_reps=2", instructions: true)
            .WaitUntil(() => PopoversUI.IsShowing)
            .Wait(0.6f);

        // The room beside the trainer narrows to a strip 430 wide at the right, as her words take more of a small
        // screen, at any shape.
        var trainer = PopoversUI.ActivityAreas!;
        var half = AdaptiveHUDCamera.Instance.CanvasSize / 2;
        var left = new Rect(-half, new(half.X - 430, half.Y));
        PopoversUI.ActivityAreas = () => [.. trainer(), left];
        patient.Wait(0.6f).Screenshot("narrow-tip" + (spanish ? "-es" : ""));

        Assert.True(PopoversUI.IsShowing, "The tip found no room in the strip");
        var card = patient.Find<SceneObject>("PopoverDialogBox/Card").WorldRect;
        Assert.True(card.Width < 500, $"The tip did not narrow: {card}");
        var (close, done) = (patient.Find<SceneObject>("CloseButton"), patient.Find<SceneObject>("DoneButton"));
        Assert.True(close.IsActiveInHierarchy && done.IsActiveInHierarchy, "The narrow tip lacks Close or its way on");
        Assert.False(close.WorldRect.Overlaps(done.WorldRect), $"Close at {close.WorldRect} lies on {done.WorldRect}");
        var words = patient.Find<SceneObject>("PopoverDialogBox/MessageLabel").WorldRect;
        Assert.False(words.Overlaps(done.WorldRect), $"The way on at {done.WorldRect} lies on the words at {words}");
        Assert.True(Within(card, close.WorldRect) && Within(card, done.WorldRect), "A button reaches off the card");
        patient.Press("CloseButton");
        Assert.False(PopoversUI.IsShowing, "Close did not close the tip");
    }

    private static bool Within(Rect outer, Rect inner) => outer.Contains(inner.Min) && outer.Contains(inner.Max);
}
