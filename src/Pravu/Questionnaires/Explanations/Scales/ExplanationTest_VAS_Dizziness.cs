/*
 * Adds the timing of head turning to a two-rating slider test. The start and stop button's stamps
 * are reset when the explanation begins, then copied into the record when the second question line
 * ends or when the test is skipped. The ratings themselves are captured by the base class.
 */
using Pravu.ClinicalTests;
using Pravu.Records;

namespace Pravu.Questionnaires;

/// <summary>How dizzy the patient feels sitting still, then while turning the head in time with the clock.</summary>
public sealed class ExplanationTest_VAS_Dizziness : ExplanationTest_VAS<KyvExamDataDZVAS>
{
    public override string ExplanationName => "exp_test_visual_analog_scale_dizziness";
    public override string ExplanationDataName => "visual_analog_scale_dizziness";
    public override string AbbreviatedName => "test_visual_analog_scale_dizziness_abbreviated";
    public override bool HasStopGoButton => true;

    protected override (int First, int Second) DataLines => (2, 6);
    protected override string RecordPrefix => "dzvas";
    protected override (string Left, string Right) AnchorTexts => ("No dizziness at all", "As bad as it can be");
    protected override (string First, string Second) SubScoreNames => ("still_subscore", "moving_subscore");

    protected override Kyv_Result CreateResult() => new DZVAS_Result(Record.Skipped, ResultScore, SubScores);

    /// <summary>Stops the clock's sound and keeps the head turning as far as it went.</summary>
    public override void OnSkipped()
    {
        SoundManager.Instance.StopSoundEffect(Screen.ClockDisplay);
        StoreHeadTurningTimes();
        base.OnSkipped();
    }

    protected override void OnStart()
    {
        base.OnStart();
        // Clears the stamps at the start, so that times from an earlier run do not reach this
        // record.
        ExplanationBeginEvents.Add(StartStopButton.ResetTimeStamps);
    }

    protected override void CaptureData()
    {
        // The base stores the rating of whichever question line ended; the times follow only after
        // the second one.
        base.CaptureData();
        if (CurrentLineIndex == DataLines.Second)
            StoreHeadTurningTimes();
    }

    private void StoreHeadTurningTimes() =>
        (Record.HeadTurningStartDatetime, Record.HeadTurningEndDatetime) = (
            Stamp(StartStopButton.GetLastGoTime),
            Stamp(StartStopButton.GetLastStopTime)
        );

    /// <summary>
    /// DateTime.MinValue stands for no press, and is recorded as null instead of a date in year 1.
    /// </summary>
    private static DateTime? Stamp(DateTime time) => time == DateTime.MinValue ? null : time;
}
