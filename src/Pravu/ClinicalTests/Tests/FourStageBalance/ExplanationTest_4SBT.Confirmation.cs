namespace Pravu.ClinicalTests;

// After each attempt the helper sees the time held and may correct it on a wheel; the confirmed time decides.
public sealed partial class ExplanationTest_4SBT
{
    public const string TimeRow = "4sbt_time";

    private const string NextTry = "{next_try}";

    private bool _capturedLineText;
    private string _originalLineText = "";
    private readonly Dictionary<int, string> _untouchedTryLines = [];

    private static SupplimentalContentPanel Panel => Screen.SupplimentalPanel;

    public void FormatLine()
    {
        CurrentTrialTime = MeasuredTime;
        if (CurrentTrialTime == GoalSeconds)
            CurrentStage_Reached10Seconds = true;
        CurrentStage_AttemptCount = CurrentStage_AttemptCount % 3 + 1;
        FillTimeLine();
        FillNextTry();
        Panel.PopulateParams(
            [new FlexibleParamInfo3ColumnFloat(TimeRow, "", CurrentTrialTime, 1, true, true)],
            [],
            WidgetConfigState.Interactive,
            270,
            false,
            false,
            OnSpinnerOpenClose,
            745,
            null
        );
    }

    public void CaptureStageData()
    {
        FourStageData.SetManualEntry(CurrentBalanceStage, Panel.GetParamAsFloat(TimeRow));
        Panel.Dismiss();
    }

    // Every time line shows the text of the first one, filled afresh for each attempt.
    private void FillTimeLine()
    {
        if (CurrentLine is not { } line)
            return;
        if (!_capturedLineText)
            (_originalLineText, _capturedLineText) = (line.LineText, true);
        else
            line.ReplaceLineText(_originalLineText);
        line.ReplaceInputValues("{0}", AsOnTheWheel(CurrentTrialTime));
    }

    // The line that asks for another try says which try it will be, so that the helper knows how many are left.
    private void FillNextTry()
    {
        foreach (var line in ExplanationLines)
        {
            if (!_untouchedTryLines.TryGetValue(line.Index, out var untouched))
            {
                if (!line.LineText.Contains(NextTry))
                    continue;
                _untouchedTryLines[line.Index] = untouched = line.LineText;
            }
            line.ReplaceLineText(untouched);
            line.ReplaceInputValues(NextTry, $"{CurrentStage_AttemptCount + 1}");
        }
    }

    // The line says the time as the wheel under it holds it, and as it counts once confirmed: to a tenth, in her
    // language. Two decimals above a wheel of one read as two different times.
    private static string AsOnTheWheel(float seconds) => LineNumbers.Of(Math.Round(seconds, 1), "0.0");

    // No stance lasts longer than its goal, so a longer time on the wheel goes back to 10 seconds.
    private void OnSpinnerOpenClose(bool spinnerOpen)
    {
        Panel.OnSpinnerOpenClose(spinnerOpen);
        if (spinnerOpen || Panel.GetParam(TimeRow) is not { ParamInfo: FlexibleParamInfo3ColumnFloat row } widget)
            return;
        if (row.ValueAsFloat <= GoalSeconds)
            return;
        row.ValueAsFloat = GoalSeconds;
        widget.UpdateValueInstant(row.ValueAsString, false);
        BalanceTimePopup.Instance.Show();
    }
}
