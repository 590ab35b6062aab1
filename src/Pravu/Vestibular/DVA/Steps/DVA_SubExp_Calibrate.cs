/*
 * Runs the head-turn calibration and then the sound check, each as a pair of events of which the
 * first starts something and the second clears it away. RotateHead waits on the calibration
 * widget, whose callback continues the script; MetronomeSlider plays the beat while she sets the
 * volume, until MetronomeSliderEnd stops it.
 */
using Pravu.ClinicalTests;
using Pravu.Sensors;

namespace Pravu.Vestibular;

/// <summary>With the tracker, a turn of the head to each side; then, for everyone, the volume of the beat.</summary>
public sealed class DVA_SubExp_Calibrate(DVA_SubExp_Base.DvaSubExpArgs args) : DVA_SubExp_Base(args)
{
    protected override void InitExplanationEvents(Action<Action> addExplanationEvent)
    {
        addExplanationEvent(RotateHead);
        addExplanationEvent(RotateHeadComplete);
        addExplanationEvent(MetronomeSlider);
        addExplanationEvent(MetronomeSliderEnd);
    }

    public void RotateHead()
    {
        LogRunning(nameof(DVA_SubExp_Calibrate), nameof(RotateHead));
        TestArea.TestUI.ToggleGreenCheckmark(false);
        TestArea.TestUI.DistanceInstructions.Active = false;
        // Stays false until RotateHeadComplete runs, so a calibration that is left halfway is not
        // recorded as seen.
        DvaData.SawSensorInstructionHorizontal = false;
        var calibration = TestArea.RotateHeadCalibrate;
        // The callback is in place before the object is activated, so that a turn reported in its
        // first active frame is not lost.
        calibration.CalibrationCompleteAction = ContinueOnce(calibration);
        calibration.Object.Active = true;
        JumpTo("SoundCheckTag");
    }

    public void RotateHeadComplete()
    {
        LogRunning(nameof(DVA_SubExp_Calibrate), nameof(RotateHeadComplete));
        DvaData.SawSensorInstructionHorizontal = true;
        TestArea.RotateHeadCalibrate.Object.Active = false;
    }

    public void MetronomeSlider()
    {
        LogRunning(nameof(DVA_SubExp_Calibrate), nameof(MetronomeSlider));
        Test_RoutineUI.Instance.BringInVolumeSlider(false);
        TestArea.StartMetronome();
    }

    public void MetronomeSliderEnd()
    {
        LogRunning(nameof(DVA_SubExp_Calibrate), nameof(MetronomeSliderEnd));
        TestArea.StopMetronome();
        Test_RoutineUI.Instance.NextButton.Dismiss();
        // The slider is dismissed only if it exists, and its change handler is replaced by null
        // before it goes.
        if (Hud.Existing<ExplanationSlider>("ExplanationSlider") is { } slider)
        {
            slider.OnSoundSliderChange(null);
            slider.Dismiss();
        }
    }

    // The widget calls its action in every frame in which the head is turned fully; the script goes on once.
    private Action ContinueOnce(RotateHeadCalibration calibration) =>
        () =>
        {
            // Cleared before the script continues, so that nothing started by that call finds the
            // action still set. Playing RotateHead again sets a new one.
            calibration.CalibrationCompleteAction = null;
            ContinueExplanation();
        };
}
