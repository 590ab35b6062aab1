/*
 * Takes in an amount of walking and the support used, and stores them in the running routine's
 * record or sends them as a standalone report. BringInSelfReportMenu sets the mode and the
 * callback and fills the form; Report and Cancel then go through ReportData where there is
 * something to record, and end in DismissSelfReportMenu, which runs the callback. With a ROPS
 * token, a dialog comes between the report and the dismissal, so the form stays open until it is
 * answered.
 */
using Pravu.Accounts;
using Pravu.Exercise;
using Pravu.Play;
using Pravu.Records;

namespace Pravu.Menus;

/// <summary>The form in which the patient says how much they walked, and with what support.</summary>
public sealed partial class SelfReportMenu_V4 : AdaptiveUIPanel
{
    private const string StandaloneRoutine = "Standalone Self Report";

    /// <summary>
    /// Runs on dismissal after a cancel as well as after a report, so the caller cannot take it as
    /// proof that an amount was given.
    /// </summary>
    private Action? _onDismiss;
    /// <summary>
    /// Reset at each opening. The form still shows behind the rating dialog, where another Enter
    /// would otherwise send the same report twice.
    /// </summary>
    private bool _hasReported;

    public static bool IsShowing { get; private set; }

    public SelfReportExerciseType SrExerciseType { get; private set; }
    public bool RoutineInProgress { get; private set; }

    public string ExerciseName =>
        IsFigureEight ? "exp_exercise_self_report_figure_of_8_walking" : "exp_exercise_self_report_walking";

    private bool IsFigureEight => SrExerciseType == SelfReportExerciseType.FIGURE_8;
    private TextEntryPanel AmountPanel => field ??= Child<TextEntryPanel>("AmountInputField");
    private Dropdown SupportDropDown => field ??= Child<Dropdown>("SupportDropdown");
    /// <summary>
    /// Null while the field holds no whole number; zero counts as an amount.
    /// </summary>
    private int? Amount => AmountPanel.WholeNumber;

    private static MultilingualPossibleValues Supports => new("self_report_support_options");
    private static KyvRoutineExerciseData Record => KyvRoutineExerciseData.Instance;

    /// <summary>Opens once the rest menu is out of the way.</summary>
    public void BringInSelfReportMenu(
        bool routineInProgress,
        SelfReportExerciseType srExerciseType,
        Action? afterReportAction
    )
    {
        // Nothing is changed yet: the same call is made again once the rest menu has gone, and it
        // checks afresh. Until then IsShowing does not become true through this call.
        if (RestMenu_V4.IsShowing)
        {
            After(
                Wait.While(() => RestMenu_V4.IsShowing),
                () => BringInSelfReportMenu(routineInProgress, srExerciseType, afterReportAction)
            );
            return;
        }

        (RoutineInProgress, SrExerciseType, _onDismiss, _hasReported) = (
            routineInProgress,
            srExerciseType,
            afterReportAction,
            false
        );
        Hud.Existing<ButtonPanel>("ROPSButton")?.Display(false);
        FillIn();
        // In a routine the side's interaction starts here and ends in ReportData. Otherwise a
        // routine name is set, for plain walking exp_exercise_self_report_walking_from_menu.
        if (routineInProgress)
            Record.CurrentSide.RegisterStartInteract();
        else
            MotionRoutineLite.CustomRoutineToLoad = ExerciseName + "_from_menu";

        Display(true);
        IsShowing = true;
    }

    public void DismissSelfReportMenu()
    {
        // Cleared before the callback runs, so that a callback which checks IsShowing or opens the
        // form again finds it closed.
        IsShowing = false;
        Dismiss();
        _onDismiss?.Invoke();
    }

    protected override void OnCreate()
    {
        SetButtonDelegate("CancelButton", OnCancelButtonTouch);
        SetButtonDelegate("ReportButton", OnReportButtonTouch);
        AmountPanel.TextInput.ValueChanged += _ => EnableButton("ReportButton", Amount is not null);
    }

    protected override void OnUpdate()
    {
        // Enter does not pass through the button and so ignores its disabled state;
        // OnReportButtonTouch therefore checks the amount itself.
        if (Showing && Keyboard.WasPressed(Key.Enter))
            OnReportButtonTouch();
    }

    /// <summary>
    /// The flag is static and would stay true if the form were destroyed without being dismissed.
    /// </summary>
    protected override void OnDestroy() => IsShowing = false;

    private void FillIn()
    {
        var kind = IsFigureEight ? "figure_8" : "walking";
        SetText("ActivityLabel", Texts.Get($"self_report_{kind}_title"));
        SetText("AmountLabel", Texts.Get($"self_report_{kind}_amount"));
        SetText("Placeholder", Texts.Get($"self_report_{kind}_placeholder"));
        Child<Image>("Icon").Sprite = Sprite.Load(IsFigureEight ? "icon:Infinity" : "icon:Walk");
        Child("Target").Active = RoutineInProgress;
        SetText("AmountTarget", RoutineInProgress ? $"{Record.Exercise.InputParams.RepsRight}" : "");
        AmountPanel.SetEntryText("");
        AmountPanel.Unit = TextEntryPanel.Minutes;
        (SupportDropDown.Options, SupportDropDown.Value) = (Supports.VisibleTextValues, 0);
        // Set outright, so that it does not depend on the clearing of the text raising
        // ValueChanged.
        EnableButton("ReportButton", false);
    }

    private void OnReportButtonTouch()
    {
        if (_hasReported || Amount is null)
            return;

        // Taken once, so that the report and the rating offered after it carry the same time.
        var now = Clock.Now;
        ReportData(skipped: false, now);
        Hud.Existing<UIElement>("NumberPadPanel")?.Dismiss();
        if (Account.Instance.HasROPSToken)
            OfferRating(now);
        else
            DismissSelfReportMenu();
    }

    private void OnCancelButtonTouch()
    {
        // Cancelling inside a routine records a skip, so the exercise does not end without an
        // outcome. A standalone form sends nothing, and a report already made is not overwritten.
        if (RoutineInProgress && !_hasReported)
        {
            Record.Exercise.Skipped = Record.CurrentSide.Skipped = true;
            ReportData(skipped: true, Clock.Now);
        }

        DismissSelfReportMenu();
    }

    /// <summary>
    /// Hands the date and exercise name to the rating menu first, then asks. Both answers lead to
    /// DismissSelfReportMenu, so the caller's callback runs either way.
    /// </summary>
    private void OfferRating(DateTime reportDate)
    {
        ROPS_Menu.Instance.SetNonRoutineInfo(reportDate, ExerciseName);
        var dialog = Hud.Get<DialogBox>("WarningDialogBox");
        dialog.SetCancelButton(Texts.Get("MainMenu_ROPS_cancel"), DismissSelfReportMenu);
        dialog.SetConfirmButton(Texts.Get("MainMenu_ROPS_confirm"), BringInROPSMenu);
        dialog.BringIn(DialogBox.DialogMode.LEFT_AND_RIGHT, Texts.Get("MainMenu_ROPS_prompt"), isError: false);
    }

    private void BringInROPSMenu()
    {
        // The form can be opened from the records page or elsewhere; whether that page exists
        // tells the two apart.
        var when = Hud.Existing<RecordsPage>() is null
            ? ROP_ACTIVATION_TYPE_WHEN.exercise_tracking
            : ROP_ACTIVATION_TYPE_WHEN.report_results_menu;
        ROPS_Menu.Instance.OpenMenu(ROP_ACTIVATION_TYPE_HOW.user_selected, when);
        DismissSelfReportMenu();
    }

    private void ReportData(bool skipped, DateTime reportDate)
    {
        _hasReported = true;
        // The dropdown shows translated texts, but its index picks the English value, so records
        // read the same in any language. This needs both lists in the same order. A skip without
        // an entry is stored as 0.
        var data = new KyvSelfReportData(
            IsFigureEight,
            Supports.EnglishValues[SupportDropDown.Value],
            Amount ?? 0,
            skipped
        );
        if (!RoutineInProgress)
        {
            ReportStandaloneData(reportDate, data);
            return;
        }

        Record.CurrentSide.RegisterEndInteract();
        Record.CurrentSide.RegisterOutcome(skipped ? Exercise_Outcome.SKIPPED : Exercise_Outcome.COMPLETED);
        Record.CurrentSide.SelfReportData = data;
        if (Amount is { } amount)
            ExplanationExercise.CurrentExerciseExplanation?.AmountReported = amount;
    }

    private void ReportStandaloneData(DateTime reportDate, KyvSelfReportData data)
    {
        // No routine record exists to hold these values, so an exercise and a side are made just
        // for this one report.
        var exercise = new KyvExplanationData(instructions: false, autoplay: false) { ManualReportData = true };
        var side = new KyvExerciseSideData(ExerciseSide.CENTER, ExerciseName) { SelfReportData = data };
        KyvData.Instance.ReportData(
            reportDate,
            reportDate,
            StandaloneRoutine,
            skipped: true,
            ExerciseName,
            KyvRoutineExerciseData.PrefixOf(ExerciseName),
            reportingObject: null,
            setNumber: 1,
            jsonData: null,
            exercise.Report(),
            side.ReportOutputParams(),
            side.ReportInputParams()
        );
    }
}
