/*
 * Turns the circles' press and release callbacks into progress and tap records. A press fills
 * CurrentResponseEvent and, on the right circle, calls Join; the release of that circle files the
 * record and opens a new one. NextCorrectButtonIndex rises on the press but CorrectResponses on
 * the release, so the level ends after the last circle is let go.
 */
namespace Pravu.Games;

// A circle counts as joined when it is pressed; the tap is written down when it is let go.
public abstract partial class TrailsLevel
{
    public void OnTrailsButtonPressed(TrailsButton pressedButton)
    {
        // A second finger's press is ignored while one circle is held.
        if (AnyTrailsButtonPressed)
            return;
        AnyTrailsButtonPressed = true;

        // Past the last circle this compares with null, so a late press counts as wrong instead of
        // throwing.
        var correct = Buttons.ElementAtOrDefault(NextCorrectButtonIndex) == pressedButton;
        CurrentResponseEvent.RecordPressAnalytics(pressedButton.NodeData, correct);
        if (correct)
            Join(pressedButton);
        pressedButton.FlashRightOrWrong(correct);
    }

    public void OnTrailsButtonReleased(TrailsButton releasedButton)
    {
        if (releasedButton.Id != CurrentResponseEvent.NodeID)
            return;
        AnyTrailsButtonPressed = false;
        CurrentResponseEvent.ReleasedDateTime = Clock.Now;
        if (CurrentResponseEvent.ResponseCorrect)
        {
            ButtonReleasedEffect(releasedButton);
            CorrectResponses++;
        }
        LevelData.Taps.Add(CurrentResponseEvent);
        CurrentResponseEvent = new();
    }

    private void Join(TrailsButton button)
    {
        if (NextCorrectButtonIndex == 0)
            button.DrawCircle();
        else
            Run(DrawLineTo(Buttons[NextCorrectButtonIndex - 1], button));

        // The time runs from the previous right press, or from the trail's start for the first
        // circle.
        var now = Clock.Now;
        button.NodeData.RegisterCorrectResponse((float)(now - LastCorrectPressTime).TotalSeconds);
        LastCorrectPressTime = now;
        NextCorrectButtonIndex++;
    }

    private Routine DrawLineTo(TrailsButton from, TrailsButton to)
    {
        var line = SpawnableObject.Spawn<TrailsLine>(TrailsTest.LineTemplate)!;
        yield return line.DrawLine(SandLinesParent, from, to, TrailsTest.PlayAreaScaler.LineWidthPixels);
        yield return to.DrawCircle();
        line.ShowBackLines();
    }
}
