using Pravu.Accounts;
using Pravu.Records;

namespace Pravu.Diary;

// The end of a run: the answers go to the server, which sends back the colour of the day and what to do.
public sealed partial class ActionPlanSurvey
{
    private static ActionPlanReceiver Receiver => ActionPlanReceiver.Instance;

    public void SetResultPageText()
    {
        Receiver.ParseCompleteAction = null;
        var color = IsEmergency ? ResultColor.RED : ActionPlanUtilities.GetColorResult(Receiver.ColorDayAbv);
        ResultPage.UpdateColor(color);

        var list = string.Concat(
            Receiver.ColorActionList.Select(action => string.Format(ACTION_LIST_FORMAT, action.ActionText))
        );
        var isEmpty = list == "";
        if (isEmpty)
            list = string.Format(ACTION_LIST_FORMAT, Texts.Get("copd_action_plan_no_action"));
        UpdateResultText(color, isEmpty);

        LineDivider.Active = true;
        ResultPage.UpdateText(PeakFlowLine() + Texts.Get(OverallResult), list);
        ResultPage.ShowLoadingScreen(false);
        ReloadHistory();
    }

    public void UpdateResultText(ResultColor color, bool isEmpty) =>
        OverallResult =
            IsEmergency ? EMERGENCY_RESULT + (isEmpty ? NO_RESULT_NAME : "")
            : color == ResultColor.BLUE ? "copd_action_plan_error_response"
            : BASE_XML_NAME + RESULT_XML_NAME + color.ToString().ToLowerInvariant() + (isEmpty ? NO_RESULT_NAME : "");

    /// <summary>
    /// She said that she can hardly walk or talk, or that her lips are blue: whatever the day's colour, and even when
    /// it cannot be fetched, the first thing she reads is to call 911 now.
    /// </summary>
    private bool IsEmergency =>
        ActionPlan_Asthma_Enabled
        && SurveyPages_AsthmaPage_1 is { IsEmergency: true } page
        && SurveyPages.Contains(page);

    /// <summary>
    /// Her peak flow against her best, when she gave one: a reading can colour the day by itself, and a patient who
    /// feels well is told, before the colour's words, why her day is yellow or red.
    /// </summary>
    private string PeakFlowLine() =>
        ActionPlan_Asthma_Enabled
        && SurveyPages_AsthmaPage_2 is { PeakFlow_TodaysBest_Entered: true, PeakFlow_PersonalBest: > 0 } page
        && SurveyPages.Contains(page)
            ? string.Format(
                Texts.Get("asthma_action_plan_result_peak_flow_percent"),
                (int)Math.Round(page.PeakFlow_TodaysBest / page.PeakFlow_PersonalBest * 100)
            ) + "\n"
            : "";

    /// <summary>The calendar's days are read again once the new day is known.</summary>
    partial void ReloadHistory();

    private void FinishSurvey()
    {
        FillRecords();
        (BackButton.Object.Active, CancelButton.Object.Active) = (false, false);
        NextButton.RemoveAllPressActions();
        NextButton.SetPressActions(DoneButtonClicked);
        NextButton.SetText(Texts.Get("action_survey_popup_done_button"));
        NextIcon.Sprite = Sprite.Load("icon:Check");
        Report();

        foreach (var page in SurveyPages)
            page.Object.Active = false;
        QuestionText.Text = Texts.Get("action_plan_survey_result_question");
        LineDivider.Active = false;
        ResultPage.Object.Active = true;
        FetchResult();
    }

    /// <summary>Also the way to try again after the server could not be reached.</summary>
    public void FetchResult()
    {
        OverallResult = "copd_action_plan_error_response";
        Receiver.ParseCompleteAction = SetResultPageText;
        ResultPage.ShowLoadingScreen(true);
        ResultPage.Run(ResultPage.WaitForResult(Account.Instance.GrabColorActionText(), OnResultFailed));
    }

    // Without this, the page would wait for a colour that is not coming.
    private void OnResultFailed()
    {
        Receiver.ParseCompleteAction = null;
        ResultPage.ShowFailure(
            FetchResult,
            IsEmergency ? EMERGENCY_RESULT + "_failed" : "action_plan_survey_result_failed"
        );
    }

    private void FillRecords()
    {
        if (ActionPlan_COPD_Enabled)
        {
            var copd = SurveyData_COPD;
            (copd.TotalRelativeResponsesGreen, copd.TotalRelativeResponsesYellow, copd.TotalRelativeResponsesRed) = (
                COPD_TotalGreenRelativeResponseNum,
                COPD_TotalYellowRelativeResponseNum,
                COPD_TotalRedRelativeResponseNum
            );
            (copd.TotalSevereResponsesGreen, copd.TotalSevereResponsesRed) = (
                COPD_TotalGreenSevereResponseNum,
                COPD_TotalRedSevereResponseNum
            );
            (copd.TotalRelativeResponses, copd.TotalSevereResponses) = (
                COPD_TotalRelativeResponseNum,
                COPD_TotalSevereResponseNum
            );
            (copd.ResponseRelativeData, copd.ResponseSevereData) = (
                GetCOPDRelativeResponseData,
                GetCOPDSevereResponseData
            );
        }
        if (!ActionPlan_Asthma_Enabled)
            return;
        SurveyPages_AsthmaPage_1?.SetData(SurveyData_Asthma);
        if (
            SurveyPages_AsthmaPage_2 is { } peakFlow
            && SurveyPages.Contains(peakFlow)
            && (!IsEmergency || peakFlow.HasAnswers)
        )
            peakFlow.SetData(SurveyData_Asthma);
        else
            ActionPlan_SurveyPage_AsthmaPage2.SetUnaskedData(SurveyData_Asthma);
    }

    private void Report()
    {
        var routineName = Texts.Get("copd_action_plan_daily_task_survey_data_name");
        if (ActionPlan_COPD_Enabled)
            SurveyData_COPD.FinishAndSendReport(routineName, JsonData);
        if (ActionPlan_Asthma_Enabled)
            SurveyData_Asthma.FinishAndSendReport(routineName, JsonData);
    }
}
