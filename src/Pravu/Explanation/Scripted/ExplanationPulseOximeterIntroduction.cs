/*
 * Opens the exercise read-outs when the script begins and puts them away when its finish starts.
 * The static Running flag spans that time; OnDestroy clears it as well, so an explanation
 * destroyed before its finish does not leave it set.
 */
using Pravu.ClinicalTests;
using Pravu.Exercise;
using Pravu.Play;
using Pravu.Sensors;

namespace Pravu.Explanation;

/// <summary>Shows a patient with a pulse oximeter what its two read-outs mean.</summary>
public sealed class ExplanationPulseOximeterIntroduction : ExplanationBase
{
    /// <summary>While set, the read-outs stand open.</summary>
    public static bool Running { get; private set; }

    public override string ExplanationName => "exp_pulse_oximeter_introduction";
    public override bool TracksData => false;

    protected override void OnStart()
    {
        ExplanationBeginEvents.Add(SetupTitleAndImage);
        ExplanationInternalEndEvent = HideStats;
        base.OnStart();
    }

    protected override void OnDestroy()
    {
        Running = false;
        base.OnDestroy();
    }

    private void SetupTitleAndImage()
    {
        // The script has a line for each mode, and the other mode's loses its text: with AutoPlay
        // on, the one tagged "no_autoplay" is emptied.
        GetLineByAttributeTag(AutoPlay ? "no_autoplay" : "autoplay")?.RemoveLineText();
        Running = true;
        Test_RoutineUI.Instance.SetTitleName(ExplanationDisplayName);
        ExerciseReadOuts.Present();
    }

    private void HideStats()
    {
        if (meph_Exercises.PlayAutoROPS)
            ExerciseReadOuts.PutAway();
        else
            ExerciseReadOuts.Hide();
        Hud.Existing<ImagePanel>()?.Dismiss();
        Test_RoutineUI.Instance.SetTitleName("");
        Running = false;
        BluetoothController.Instance?.DisconnectPopup.CancelTimer();
    }
}
