namespace Pravu.Exercise;

/// <summary>Where the patient corrects the repetitions that were counted.</summary>
public sealed class EnterRepsPopUp : PopupConfirmationMessage
{
    public RepSpinner3Column RepSpinner => field ??= Child<RepSpinner3Column>();
    public int RepsEntered { get; private set; }

    public void SetupSpinner(int repsComplete) => RepSpinner.Init(repsComplete, OnValueUpdate);

    public void OnValueUpdate(string updatedValue) => RepsEntered = RepSpinner.Value;

    // Each time it opens, the ring goes to the number, and not back to the Save that she pressed the time before.
    public override void Display(bool show, bool playSounds = true)
    {
        base.Display(show, playSounds);
        RepsEntered = RepSpinner.Value;
        RepSpinner.SetSpinnerState(false, instant: true);
        if (show)
            KeyFocus.LeftFrom(RepSpinner.Child<ButtonPanel>("ValueBox").Object);
    }

    // The dialog asks for this one number: digits typed anywhere in it go to its wheels.
    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (Showing)
            RepSpinner.OpenForDigits();
    }

    [Template(nameof(EnterRepsPopUp))]
    private static Node Build() =>
        Kit.Dialog<EnterRepsPopUp>(
            Kit.IconHeading("Title", "Counter").Reads("flexible_param_info_enter_reps_label_main"),
            Kit.Body("MessageText").Reads("enter_reps_message"),
            Kit.Row("Count", FlexibleSpinnerBase.Build<RepSpinner3Column>("RepSpinner").Fixed(320, Theme.ButtonHeight))
                .Align(Anchor.Center),
            Kit.ButtonRow(
                Kit.QuietButton("CancelButton", "Close").Reads("enter_reps_cancel"),
                Kit.MainButton("ConfirmButton", "Check").Reads("enter_reps_confirm")
            )
        );
}
