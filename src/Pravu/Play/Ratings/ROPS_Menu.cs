using Pravu.Accounts;
using Pravu.Menus;
using Pravu.Records;
using static Pravu.Records.ROP_ACTIVATION_TYPE_WHEN;

namespace Pravu.Play;

/// <summary>The menu in which the patient rates their symptoms. Each opening fills one record.</summary>
public sealed partial class ROPS_Menu : AdaptiveUIPanel
{
    public const string TemplateName = "ROPSMenu";
    public const string PainTemplateName = "ROPSMenu_Pain";

    private RatingOccasion _occasion = new("", default, null, default);

    /// <summary>The scales that a rating at the warning's level asks again; none for the pain and walk forms.</summary>
    private List<RopsType>? _askedAgain;

    /// <summary>What goes on once she has rated below the warning's level, asked before an activity.</summary>
    private Action? _goOn;

    /// <summary>The scene's menu. A new one counts its ratings from the start.</summary>
    public static ROPS_Menu Instance
    {
        get
        {
            if (Hud.Existing<ROPS_Menu>(TemplateName) is null)
                ResetCount();
            return Hud.Get<ROPS_Menu>(TemplateName);
        }
    }

    /// <summary>From the opening until the routine has resumed.</summary>
    public static bool IsShowing { get; set; }

    public static int CurrentAttemptNumber { get; private set; }

    /// <summary>Given the pain score when the menu closes, unless it was cancelled.</summary>
    public Action<string>? CloseMenuAction { get; set; }

    /// <summary>Makes the rest button listen when the menu closes, although it did not before.</summary>
    public bool TriggerRestListenOnClose { get; set; }

    public DateTime? NonRoutine_ReportTime { get; private set; }
    public string NonRoutine_ActivityName { get; private set; } = "";
    public KyvData_ROPS CurrentROPSData { get; private set; } = new();
    public ROP_ACTIVATION_TYPE_HOW CurrentActivationHowType { get; private set; }
    public ROP_ACTIVATION_TYPE_WHEN CurrentActivationWhenType { get; private set; }
    public string PainAmount => CurrentROPSData.AnswerTo(RopsType.Pain)?.Score ?? "";

    private static bool InExerciseRoutine => MotionRoutineLite.Instance is not null;

    /// <summary>Asked before an activity outside a routine: none of it has been done yet.</summary>
    private bool IsAskedBefore => _goOn is not null;

    private bool IsAutomatic => CurrentActivationHowType == ROP_ACTIVATION_TYPE_HOW.automatic;

    /// <summary>That test reads and reports the answers itself.</summary>
    private bool IsForWalkTest => CurrentActivationWhenType == smwt_pre_activity;

    public static void ResetCount() => CurrentAttemptNumber = 0;

    public KyvData_ROPS GetData() => CurrentROPSData;

    public void SetNonRoutineInfo(DateTime startTime, string activityName) =>
        (NonRoutine_ReportTime, NonRoutine_ActivityName) = (startTime, activityName);

    /// <summary>Asks for all the scales that the care team has chosen.</summary>
    public void OpenMenu(ROP_ACTIVATION_TYPE_HOW how, ROP_ACTIVATION_TYPE_WHEN when)
    {
        (CurrentActivationHowType, CurrentActivationWhenType) = (how, when);
        _askedAgain = ServerRoutine.Instance.UserRops;
        Prepare(_askedAgain);
        if (RestMenu_V4.IsShowing)
            Hud.Existing<RestMenu_V4>()?.EnableButtons(false);
        Run(PauseAndShow());
    }

    /// <summary>
    /// Asks how she feels before an activity that moves her head, outside a routine. It goes on only with a rating
    /// below the warning's level; the warning's Exit routine ends the activity.
    /// </summary>
    public void AskBefore(string activityName, Action goOn)
    {
        SetNonRoutineInfo(Clock.Now, activityName);
        _goOn = goOn;
        OpenMenu(ROP_ACTIVATION_TYPE_HOW.automatic, routine_begin);
    }

    public void BringInPainMenu()
    {
        _askedAgain = null;
        Prepare([RopsType.Pain]);
        Display(true);
    }

    public void BringInBreathlessnessAndFatiqueMenu()
    {
        (CurrentActivationHowType, CurrentActivationWhenType) = (ROP_ACTIVATION_TYPE_HOW.automatic, smwt_pre_activity);
        _askedAgain = null;
        Prepare([RopsType.Breathlessness, RopsType.Fatigued]);
        Display(true);
    }

    protected override void OnCreate()
    {
        SetButtonDelegate("OkayButton", CloseMenu);
        SetButtonDelegate("NextButton", () => (IsForWalkTest ? CloseMenu : (Action)NextSurveys)());
        SetButtonDelegate("PrevButton", PreviousSurveys);
        SetButtonDelegate("CancelButton", () => Close(accepted: false));
        SetButtonDelegate("BackButton", BackToTheStep);
        SetButtonDelegate("ExitButton", () => Close(accepted: false, quit: true));
        SetButtonDelegate("WarningOkayButton", CloseWarning);
        SetButtonDelegate("ExitRoutineButton", () => Close(accepted: true, quit: true));
        AutoToggle.SetOnValueChangedMethod(stopAsking => ServerRoutine.Instance.EnableROPS(!stopAsking));
        BindBreathingTab();
    }

    protected override void OnDestroy() => IsShowing = false;

    private void Prepare(List<RopsType> types)
    {
        var routine = RatingOccasion.OfRoutine();
        // Asked before an activity, as a routine asks at its start, her ratings count on as a routine's do.
        if (routine is not null || IsAskedBefore)
            CurrentAttemptNumber++;
        _occasion =
            routine
            ?? new(NonRoutine_ActivityName, NonRoutine_ReportTime ?? Clock.Now, null, default)
            {
                AskedBefore = IsAskedBefore,
            };
        CurrentROPSData = _occasion.StartRecord(
            CurrentAttemptNumber,
            CurrentActivationHowType,
            CurrentActivationWhenType
        );
        IsShowing = true;
        Object.BringToFront();
        SetUpSurvey(types);
    }

    private Routine PauseAndShow()
    {
        if (InExerciseRoutine && !Exercise_RoutineUI.IsPaused)
            yield return Run(Exercise_RoutineUI.Instance.PauseRoutine());
        Display(true);
    }
}
