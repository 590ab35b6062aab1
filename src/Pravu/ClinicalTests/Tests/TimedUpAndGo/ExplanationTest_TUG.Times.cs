using System.Globalization;
using Pravu.Exercise;
using Pravu.Records;

namespace Pravu.ClinicalTests;

// Each walk's times, from Go and Stop, and the time that the clinician confirms.
public sealed partial class ExplanationTest_TUG
{
    private readonly Dictionary<int, string> _unfilledLines = [];

    private float ElapsedSeconds =>
        (float)Math.Clamp((StartStopButton.GetLastStopTime - StartStopButton.GetLastGoTime).TotalSeconds, 0, TimeLimit);

    private static string Shown(float seconds) => seconds.ToString("n2", CultureInfo.InvariantCulture);

    /// <summary>Puts the walk's time in the line that asks to confirm it, and in the entry below it.</summary>
    public void FormatLine()
    {
        if (CurrentLine is not { } line)
            return;

        // Each confirmation line is filled from its own text, so a later walk shows its own time.
        if (!_unfilledLines.TryAdd(line.Index, line.LineText))
            line.ReplaceLineText(_unfilledLines[line.Index]);
        line.ReplaceInputValues("{0}", LineNumbers.Of(ElapsedSeconds, "0.00"));

        var entry = Screen.TextEntryPanel;
        // No one stands, walks three metres, turns and sits again in under a second.
        entry.SetLimits(1, TimeLimit, TextEntryPanel.Seconds);
        entry.FillIn(Shown(ElapsedSeconds), "text_number_timer_read");
    }

    public void CapturePracticeTimestamps() => CaptureWalk(CurrentTrialData, isPractice: true);

    public void CaptureTimestamps()
    {
        if (FirstTimerCompleted)
            SecondTimerCompleted = true;
        else
            FirstTimerCompleted = true;
        CaptureWalk(CurrentTrialData, isPractice: false);
    }

    public void CapturePracticeData() => TUGData.QuestionData[0].EnteredText = ConfirmedText();

    public void CaptureData()
    {
        var number = FirstTextEntered ? 2 : 1;
        (FirstTextEntered, SecondTextEntered) = (true, number == 2);
        TUGData.QuestionData[number].EnteredText = ConfirmedText();
    }

    private void CaptureWalk(ExamAttemptData attempt, bool isPractice)
    {
        (attempt.StartDatetime, attempt.EndDatetime) = (StartStopButton.GetLastGoTime, StartStopButton.GetLastStopTime);
        if (StartStopButton.GetLastStopTime == DateTime.MinValue)
        {
            attempt.Status = AttemptStatus.SKIPPED;
            SkippedDuringTUG = true;
            return;
        }
        attempt.Status = AttemptStatus.COMPLETED;
        if (isPractice)
            TUGData.PracticeAttemptCompleted = 1;
        else
            TUGData.AttemptsCompleted++;
    }

    private string ConfirmedText() => SkippedDuringTUG ? "" : Screen.TextEntryPanel.GetValue();
}
