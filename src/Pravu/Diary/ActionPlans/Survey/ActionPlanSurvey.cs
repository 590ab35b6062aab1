using Pravu.Accounts;
using Pravu.Menus;
using Pravu.Records;

namespace Pravu.Diary;

/// <summary>
/// The daily survey of the COPD and asthma action plans, page by page. The answers go to the server, which decides the
/// colour of the day; the last page then shows that colour and what to do today.
/// </summary>
public sealed partial class ActionPlanSurvey : UIElement
{
    public const string BASE_XML_NAME = "copd_action_plan_page";
    public const string RESULT_XML_NAME = "_result_";
    public const string NO_RESULT_NAME = "_no_result";
    public const string EMERGENCY_RESULT = "asthma_action_plan_page_result_emergency";
    public const string ACTION_LIST_FORMAT = "-<indent=41px>{0} </indent>\n\n";

    private bool _set;

    public static ActionPlanSurvey Instance => Hud.Get<ActionPlanSurvey>();

    public RichText QuestionText => field ??= Child<RichText>(nameof(QuestionText));
    public ButtonPanel CancelButton => field ??= Child<ButtonPanel>(nameof(CancelButton));
    public ButtonPanel BackButton => field ??= Child<ButtonPanel>(nameof(BackButton));
    public ButtonPanel NextButton => field ??= Child<ButtonPanel>(nameof(NextButton));
    public RichText NextReason => field ??= Child<RichText>(nameof(NextReason));
    public Image NextIcon => field ??= NextButton.Child<Image>("Icon");
    public SceneObject LineDivider => field ??= Child(nameof(LineDivider));
    public SurveyResultsPage ResultPage => field ??= Child<SurveyResultsPage>(nameof(ResultPage));

    /// <summary>The pages of this run, in order. The second asthma page joins once the personal best is known.</summary>
    public List<ActionPlan_SurveyPage> SurveyPages { get; private set; } = [];

    public List<ActionPlan_SurveyPage_COPD> SurveyPages_COPD => [.. SurveyPages.OfType<ActionPlan_SurveyPage_COPD>()];

    public ActionPlan_SurveyPage_AsthmaPage1? SurveyPages_AsthmaPage_1 =>
        Find<ActionPlan_SurveyPage_AsthmaPage1>(includeInactive: true);

    public ActionPlan_SurveyPage_AsthmaPage2? SurveyPages_AsthmaPage_2 =>
        Find<ActionPlan_SurveyPage_AsthmaPage2>(includeInactive: true);

    /// <summary>Whether it was completed, whether it had a skip button, and whether the main menu is to show.</summary>
    public Action<bool, bool, bool>? DoneAction { get; set; }

    public int CurrentPageIndex { get; private set; }
    public ActionPlan_SurveyPage? CurrentPage { get; private set; }
    public string OverallResult { get; private set; } = "";
    public ActionPlanSurveyData_COPD SurveyData_COPD { get; } = new();
    public ActionPlanSurveyData_Asthma SurveyData_Asthma { get; } = new();
    public List<ActionPlanSurvey_PageType> ValidPageTypes { get; } = [];
    public ActivityDataJson? JsonData { get; private set; }
    public bool ShowSkipButton { get; private set; }
    public bool ShowMainMenu { get; private set; }
    public bool ActionPlan_COPD_Enabled { get; private set; }
    public bool ActionPlan_Asthma_Enabled { get; private set; }

    private static ServerRoutine Access => ServerRoutine.Instance;

    public void Display(bool show, bool showSkipButton, bool showMainMenu, ActivityDataJson? json)
    {
        (ShowSkipButton, ShowMainMenu) = (showSkipButton, showMainMenu);
        Display(show, playSounds: false);
        ReadGrantedPlans();
        SetUpOnce();
        KeepGrantedPages();
        if (ActionPlan_Asthma_Enabled)
            Account.Instance.Requestinator.SendPeakFlowRequest(OnDownloadPeakFlow);
        else
            DestroyPeakFlowPage();

        QuestionText.Text = Texts.Get(
            ActionPlan_COPD_Enabled ? "copd_action_plan_page1_question" : "asthma_action_plan_page4_question"
        );
        BackButton.Object.Active = false;
        JsonData =
            json
            ?? (ActivitiesMenuPage.Instance is { HasActionPlanSurvey: true } page ? page.ActionPlanSurveyJson : null);
        CancelButton.Object.Active = true;
        CancelButton.SetText(Texts.Get(showSkipButton ? "activity_detail_skip_button" : "rops_scale_cancel_button"));
        SurveyData_COPD.StartDatetime = SurveyData_Asthma.StartDatetime = Clock.Now;
        ResetSurvey();
    }

    /// <summary>The page waits for her answers: Next takes her press, and only says why.</summary>
    public bool NextWaits => CurrentPage is { CanContinue: false } && !ResultPage.Object.Active;

    /// <summary>The page is answered enough to go on: the reason that Next waited goes.</summary>
    public void NextButtonActive() => HoldNext();

    /// <summary>The page no longer has what it needs; Next says so only when she presses it.</summary>
    public void NextButtonDisable()
    {
        Log.Info("NextButtonDisable");
        HoldNext();
    }

    /// <summary>Her answers are sent only at the end, so she is asked before leaving throws them away.</summary>
    public void CancelButtonClicked() =>
        LeaveWithoutSaving.Ask(
            SurveyPages.Exists(page => page.HasAnswers),
            () =>
            {
                Dismiss();
                DoneAction?.Invoke(false, ShowSkipButton, ShowMainMenu);
            }
        );

    public void DoneButtonClicked()
    {
        Dismiss();
        DoneAction?.Invoke(true, ShowSkipButton, ShowMainMenu);
    }

    private void ReadGrantedPlans()
    {
        (ActionPlan_COPD_Enabled, ActionPlan_Asthma_Enabled) = (
            Access.HasCOPD_ActionPlanAccess,
            Access.HasAsthma_ActionPlanAccess
        );
        Log.Info("HasCOPD_ActionPlanAccess = " + ActionPlan_COPD_Enabled);
        Log.Info("HasAsthma_ActionPlanAccess = " + ActionPlan_Asthma_Enabled);

        ValidPageTypes.Clear();
        if (ActionPlan_COPD_Enabled)
            ValidPageTypes.Add(ActionPlanSurvey_PageType.COPD);
        if (ActionPlan_Asthma_Enabled)
            ValidPageTypes.Add(ActionPlanSurvey_PageType.Asthma);
    }

    private void SetUpOnce()
    {
        if (_set)
            return;
        _set = true;
        CancelButton.SetPressActions(CancelButtonClicked);
        BackButton.SetPressActions(BackButtonClicked);
        BackButton.SetText(Texts.Get("rops_scale_prev_button"));
        SurveyPages =
        [
            .. FindAll<ActionPlan_SurveyPage>(includeInactive: true)
                .Where(page => page is not ActionPlan_SurveyPage_AsthmaPage2),
        ];
        foreach (var page in FindAll<ActionPlan_SurveyPage>(includeInactive: true))
            page.InitPage();
    }

    /// <summary>The pages of a plan that the care team has not switched on go for good.</summary>
    private void KeepGrantedPages()
    {
        foreach (var page in SurveyPages.Where(page => !ValidPageTypes.Contains(page.PageType)).ToList())
        {
            Log.Info("about to destroy page: " + page.Object.Name);
            SurveyPages.Remove(page);
            page.Object.DestroyNow();
        }
    }

    private void DestroyPeakFlowPage()
    {
        if (SurveyPages_AsthmaPage_2 is not { } page)
            return;
        SurveyPages.Remove(page);
        page.Object.DestroyNow();
    }
}
