/*
 * Shows a spinner for hours, minutes and seconds, bound to one parameter that holds the edited
 * time. SetupSpinner sets the starting value, showing the popup puts that value back, and the
 * caller reads TimeSpanSet once the user has confirmed.
 */
namespace Pravu.Exercise;

/// <summary>Lets the patient correct the time that they held.</summary>
public sealed class EnterTimePopUp : PopupConfirmationMessage
{
    private readonly FlexibleParamInfoHoursMinsSecs _time = new(
        "enter_time",
        "",
        0,
        paramActive: true,
        paramRequired: true
    );

    /// <summary>
    /// The seconds last given to SetupSpinner. Edits in the spinner change _time but not this.
    /// </summary>
    public int ValueOnInit { get; private set; }
    public TimeSpan TimeSpanSet => _time.ValueAsTimespan;

    /// <summary>
    /// Made on first use and then kept. It is bound to _time, so a value set from code needs
    /// DisplayRefreshedParamValue to be seen.
    /// </summary>
    private FlexibleSpinner Spinner => field ??= SpawnAndParent<FlexibleSpinner>(Child("SpinnerParent"))!.Init(_time);

    public void SetupSpinner(int secondsComplete)
    {
        _time.ValueAsTotalSeconds = ValueOnInit = secondsComplete;
        Spinner.DisplayRefreshedParamValue();
    }

    public override void Display(bool show, bool playSounds = true)
    {
        // An edit that was cancelled is forgotten.
        if (show)
            SetupSpinner(ValueOnInit);
        // Runs on hiding too, but hiding leaves _time alone, so ConfirmPressed can close the popup
        // first and read the edited time afterwards.
        Spinner.SetSpinnerState(setOpen: false, instant: true);
        base.Display(show, playSounds);
    }

    [Template(nameof(EnterTimePopUp))]
    private static Node Build() =>
        Kit.Dialog<EnterTimePopUp>(
            Kit.IconHeading("Title", "TimerEditOutline").Reads("enter_time_popup_title"),
            Kit.Body("MessageText").Reads("enter_time_popup_message"),
            new Node("SpinnerParent").Tall(120),
            Kit.ButtonRow(
                Kit.QuietButton("CancelButton").Reads("enter_time_popup_cancel"),
                Kit.MainButton("ConfirmButton", "Check").Reads("enter_time_popup_confirm")
            )
        );
}
