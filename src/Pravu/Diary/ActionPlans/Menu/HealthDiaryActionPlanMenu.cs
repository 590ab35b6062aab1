/*
 * Opens the action plan menu in one of three layouts and passes its button presses on to the
 * survey, the calendar and the sharing popup. BringIn is the way in: it wires the buttons on the
 * first call, and on each call sets positions, texts and visibility, asks for the records and
 * shows the menu. Asthma access wins over calendarOnlyMode wherever the two meet. The child
 * properties find their nodes on first use and keep them, so their names must match the template.
 */
using Pravu.Accounts;
using Pravu.Core;
using Pravu.Play;

namespace Pravu.Diary;

/// <summary>The action plan: today's survey, the calendar of earlier days and the plan to share.</summary>
public sealed partial class HealthDiaryActionPlanMenu : HealthDiaryMenuBase
{
    /// <summary>
    /// In standard mode the survey, share and calendar tiles stand at x -425, 0 and 425. With
    /// asthma access the share tile is hidden and the other two close up to -215 and 215; alone,
    /// the calendar takes the middle.
    /// </summary>
    private static readonly Vector2 s_calendarStandard = new(425, -70);
    private static readonly Vector2 s_calendarOnly = new(0, -70);
    private static readonly Vector2 s_calendarWithAsthma = new(215, -70);
    private static readonly Vector2 s_surveyStandard = new(-425, -70);
    private static readonly Vector2 s_surveyWithAsthma = new(-215, -70);

    /// <summary>
    /// Set by the first SetUpOnce, so that opening the menu again does not wire the buttons a
    /// second time.
    /// </summary>
    private bool _set;

    public COPDActionPlanShareFileInfo COPD_ActionPlan { get; } = new();
    public FileSharer FileShare => field ??= new(COPD_ActionPlan);
    public SharePopUp SharePopup => field ??= Hud.Get<SharePopUp>(SharePopUp.TemplateName);

    public RichText LabelMenuTitle => field ??= Child<RichText>(nameof(LabelMenuTitle));
    public RichText LabelMenuDescription => field ??= Child<RichText>(nameof(LabelMenuDescription));
    public ButtonInfo ButtonDone => field ??= Button(nameof(ButtonDone));
    public ButtonInfo ButtonSurvey => field ??= Button(nameof(ButtonSurvey));
    public ButtonInfo ButtonCreateUpdate => field ??= Button(nameof(ButtonCreateUpdate));
    public ButtonInfo ButtonShare => field ??= Button(nameof(ButtonShare));
    public ButtonInfo ButtonShareLarge => field ??= Button(nameof(ButtonShareLarge));
    public ButtonInfo ButtonCalendar => field ??= Button(nameof(ButtonCalendar));
    public CalendarMonthButton CalendarView => field ??= Child<CalendarMonthButton>(nameof(CalendarView));

    public void BringIn(bool calendarOnlyMode)
    {
        SetUpOnce();
        var asthma = ServerRoutine.Instance.HasAsthma_ActionPlanAccess;
        Place(
            ButtonCalendar,
            asthma ? s_calendarWithAsthma
                : calendarOnlyMode ? s_calendarOnly
                : s_calendarStandard
        );
        // There is no calendar-only position for the survey tile, as that mode hides it further
        // down.
        Place(ButtonSurvey, asthma ? s_surveyWithAsthma : s_surveyStandard);

        LabelMenuTitle.Text = Texts.Get("hp_copd_plan_main_heading");
        LabelMenuDescription.Text = Texts.Get(
            asthma ? "hp_action_plan_description_survey_and_calendar_buttons_only"
            : calendarOnlyMode ? "hp_copd_plan_description_calendar_button_only"
            : "hp_copd_plan_description"
        );
        Object.BringToFront();

        if (asthma)
            ConfigureButtonVisibilitySurveyOnlyMode();
        else if (calendarOnlyMode)
            ConfigureButtonVisibilityCalendarOnlyMode();
        else
            ConfigureButtonVisibilityStandardMode();

        ActionPlanRecords.FetchFromVUQ_COPDActionPlanEvents();
        Display(true);
        CalendarView.Display(true, playSounds: false);
    }

    /// <summary>
    /// Refreshes the calendar tile alone; layout, texts and the fetch of records belong to BringIn.
    /// </summary>
    public void UpdateCalendarButton() => CalendarView.RefreshCalendar();

    public void OnDoneButtonClick() => Display(false);

    public void OnButtonSurveyClick()
    {
        Log.Info(nameof(OnButtonSurveyClick) + "()");
        ActivityTaskTracker.Instance.Play_ActionPlanSurvey(useSkipButton: false, showMainMenu: false, json: null);
    }

    public void OnButtonCreateUpdateClick() => Log.Info(nameof(OnButtonCreateUpdateClick) + "()");

    public void OnButtonCalendarClick() => Hud.Get<Calendar_ActionPlan>().BringInCalenderMonth();

    /// <summary>
    /// Used with asthma access: the calendar stays beside the survey, and what goes is creating and
    /// sharing the plan.
    /// </summary>
    public void ConfigureButtonVisibilitySurveyOnlyMode()
    {
        (ButtonSurvey.IsVisible, ButtonCalendar.IsVisible) = (true, true);
        (ButtonCreateUpdate.IsVisible, ButtonShare.IsVisible, ButtonShareLarge.IsVisible) = (false, false, false);
    }

    public void ConfigureButtonVisibilityCalendarOnlyMode()
    {
        // The calendar tile needs no line here, since none of the three Configure methods hides
        // it.
        Log.Info("ConfigureCalendarOnlyMode() - running...");
        (ButtonSurvey.IsVisible, ButtonCreateUpdate.IsVisible) = (false, false);
        (ButtonShare.IsVisible, ButtonShareLarge.IsVisible) = (false, false);
    }

    public void ConfigureButtonVisibilityStandardMode()
    {
        // Sharing is offered by the tile in the row, because the small share button would lie
        // where Done stands.
        ButtonShareLarge.IsVisible = true;
        (ButtonShare.IsVisible, ButtonCreateUpdate.IsVisible) = (false, false);
    }

    /// <summary>
    /// Makes a new wrapper on each call; the properties keep the first one, so Init, Place and the
    /// visibility settings work on the same object.
    /// </summary>
    private ButtonInfo Button(string name) => new(Child<Button>(name));

    private static void Place(ButtonInfo button, Vector2 position) => button.Button.Object.AnchoredPosition = position;

    private void SetUpOnce()
    {
        if (_set)
            return;
        _set = true;
        FileShare.ShareInfo = COPD_ActionPlan;
        ButtonDone.Init("hp_done_button_label", OnDoneButtonClick);
        ButtonSurvey.Init("hp_copd_plan_survey_button_label", OnButtonSurveyClick);
        ButtonCreateUpdate.Init("hp_copd_plan_create_update_button_label", OnButtonCreateUpdateClick);
        ButtonShare.Init("hp_copd_plan_share_button_label", OnButtonShareClick);
        // Both share buttons have the same label and handler, so which of them shows makes no
        // difference to what a press does.
        ButtonShareLarge.Init("hp_copd_plan_share_button_label", OnButtonShareClick);
        ButtonCalendar.Init("hp_copd_plan_calendar_button_label", OnButtonCalendarClick);
    }
}
