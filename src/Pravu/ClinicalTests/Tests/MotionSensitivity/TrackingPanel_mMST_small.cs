using Pravu.Records;

namespace Pravu.ClinicalTests;

/// <summary>
/// One movement on the one-page form: the clinician may time the return to baseline with the row's button, or pick
/// the intensity and type the seconds. The row tells the form when both are there.
/// </summary>
public sealed partial class TrackingPanel_mMST_small : TrackingPanel_mMST
{
    private static string[] InitialIntensityOptions => ["-", .. IntensityOptions];

    private float intensitySelected;
    private bool validIntensity;
    private bool validDuration;
    private bool IntensityOptionsUpdated;

    public mmSTMovement ThisMovement { get; set; }
    public mMST_OnePageTrackingForm? Form { get; private set; }
    public MMST_MovementData CurrentMovementData { get; private set; } = new(default, "");
    public RoutineHandle? AnimatingRoutine { get; private set; }

    /// <summary>Whether the form has shown this row; a second bring-in of the form keeps it on show.</summary>
    public bool IsRevealed { get; private set; }

    public ButtonPanel DemonstrateMovementButton => field ??= GetChild<ButtonPanel>(nameof(DemonstrateMovementButton))!;
    public bool HasValidValues => validIntensity && validDuration;
    public bool PanelHasValidatedValues => Object.Active && HasValidValues;

    protected override IReadOnlyDictionary<TrackingButtonState, TrackingUIConfig> TrackingUISettings =>
        field ??= new Dictionary<TrackingButtonState, TrackingUIConfig>(TimingLooks())
        {
            [TrackingButtonState.RESET] = Look(
                "",
                "mmst_restart_timer_pressed",
                "mmst_button_text_retry",
                ButtonColor_StartMovement
            ),
        };

    private MMST_MovementData RecordMovement => KYVExamDataMMST.TestMovements[ThisMovement];
    private bool IsCurrentRow => Form?.CurrentMovement == ThisMovement;
    protected override bool DemonstrationGoesOn => DemonstrateScreen.Showing;

    public static string RowName(mmSTMovement movement) => "TrackingPanel_mMST_" + movement;

    public void Init(KYVExamDataMMST data, mMST_OnePageTrackingForm form)
    {
        Object.Active = true;
        Form = form;
        InitData(data);
        TrackingActionButton.SetDelegates(ActionButtonReleaseDelegate);
        SetState(TrackingButtonState.PRE_TRACKING);
        SecondsEntry.SayRangeOn(GetChild<RichText>("IncompleteForm_label")!);
        ShowWarning(false);
        SetText("Label_Movement", Texts.Get(SectionKey(ThisMovement)));
        SetText("Label_DemonstrateMovement", Texts.Get("mmst_one_page_label_demonstrate"));
        SetText("Label_Intensity", Texts.Get("mmst_confirmation_label_intensity"));
        SetText("Label_Duration", Texts.Get("mmst_confirmation_label_duration"));
        SecondsEntry.Configure(TextEntryConfiguration.INTEGER);
        SecondsEntry.SetLimits(0, 999, TextEntryPanel.Seconds);
        SecondsEntry.PrependingIntegerNotAllowed = false;
        SecondsEntry.SetEntryText("-");
        DemonstrateMovementButton.SetDelegates(DemonstrateMovementAction);
    }

    public override void InitData(KYVExamDataMMST data)
    {
        base.InitData(data);
        CurrentMovementData = new MMST_MovementData(ThisMovement, "")
        {
            BaselineIntensity = data.BaselineIntensity,
            ZeroDurationWhenNoIntensityChange = true,
        };
    }

    public override void UpdateClockTime(float seconds)
    {
        Log.Info("UpdateClockTime = " + General(seconds));
        base.UpdateClockTime(seconds);
    }

    public void Reveal()
    {
        IsRevealed = true;
        Display(true);
    }

    /// <summary>The 360-degree turns have their own keys: "mmst_survey_section_360_turn_right".</summary>
    public static string SectionKey(mmSTMovement movement) =>
        "mmst_survey_section_" + movement.ToString().Replace("threesixty", "360");

    /// <summary>She pressed Next while it waited: the row says why, and keeps saying it as the timing goes on.</summary>
    private bool _triedToGoOn;

    /// <summary>The reason that Next waits follows the timing: once the timer stops, what is left is the entries.</summary>
    public void SayAgainWhyNextWaits()
    {
        if (_triedToGoOn && !NextGoesOn)
            ShowWarning(true);
    }

    public void EnableActionButton(bool enable)
    {
        TrackingActionButton.EnableButton(enable);
        TrackingActionButton.Button.Enabled = enable;
        DropdownIntensity.Interactable = enable;
        SecondsEntry.TextInput.Interactable = enable;
    }

    public void DemonstrateMovementAction(PointerEvent? data)
    {
        Form?.Display(false);
        PlaceTrainerForDemonstration();
        AnimatingRoutine = Run(AnimationSequence(ThisMovement));
        DemonstrateScreen.Init(ThisMovement, Form, () => AnimatingRoutine?.Stop());
    }

    // The line keeps its room beside Next, so that Next stays where it is whatever the line says. A number that the
    // seconds refuse is said there too, and a press meanwhile leaves it said.
    private void ShowWarning(bool show)
    {
        _triedToGoOn = show;
        GetChild<SceneObject>("IncompleteForm_Image")?.Active = show;
        if (show && SecondsEntry.IsOutOfRange)
            return;
        var reason =
            Form?.IsTiming == true ? "mmst_next_waits_for_timer" : "mmst_one_page_label_incomplete_form_warning";
        SetText("IncompleteForm_label", show ? Texts.Get(reason) : "");
    }
}
