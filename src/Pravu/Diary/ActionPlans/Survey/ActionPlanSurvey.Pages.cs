using Pravu.Records;

namespace Pravu.Diary;

// Going from page to page, and what the pages add up to.
public sealed partial class ActionPlanSurvey
{
    public List<ActionPlan_SurveyPage_COPD> COPD_RelativeSurveyPages =>
        SurveyPages_COPD.FindAll(page => page.RespsosneType == COPD_ActionPlan_ResponseType.Relative);

    public List<ActionPlan_SurveyPage_COPD> COPD_SevereSurveyPages =>
        SurveyPages_COPD.FindAll(page => page.RespsosneType == COPD_ActionPlan_ResponseType.Severe);

    public int COPD_TotalRelativeResponseNum => COPD_RelativeSurveyPages.Sum(page => page.SurveyResponseList.Count);
    public int COPD_TotalGreenRelativeResponseNum => COPD_RelativeSurveyPages.Sum(page => page.GreenResponseNum);
    public int COPD_TotalYellowRelativeResponseNum => COPD_RelativeSurveyPages.Sum(page => page.YellowResponseNum);
    public int COPD_TotalRedRelativeResponseNum => COPD_RelativeSurveyPages.Sum(page => page.RedResponseNum);
    public int COPD_TotalSevereResponseNum => COPD_SevereSurveyPages.Sum(page => page.SurveyResponseList.Count);
    public int COPD_TotalGreenSevereResponseNum => COPD_SevereSurveyPages.Sum(page => page.GreenResponseNum);
    public int COPD_TotalRedSevereResponseNum => COPD_SevereSurveyPages.Sum(page => page.RedResponseNum);

    public List<ActionPlanResponseData_COPD> GetCOPDRelativeResponseData =>
        [.. COPD_RelativeSurveyPages.SelectMany(page => page.ResponseDataList)];

    public List<ActionPlanResponseData_COPD> GetCOPDSevereResponseData =>
        [.. COPD_SevereSurveyPages.SelectMany(page => page.ResponseDataList)];

    // She who can hardly walk or talk is not asked to blow into her meter first: the next thing she reads is 911.
    private bool IsLastPage =>
        CurrentPageIndex + 1 >= SurveyPages.Count || (CurrentPage == SurveyPages_AsthmaPage_1 && IsEmergency);

    public void NextButtonClicked()
    {
        if (!NextButton.IsInteractable)
            return;
        if (NextWaits)
        {
            SayWhyNextWaits();
            return;
        }
        if (IsLastPage)
        {
            FinishSurvey();
            return;
        }
        // By the keyboard the ring leaves Next for the page that comes, which may wait for her answers first.
        KeyFocus.WaitForArrival();
        ShowPage(CurrentPageIndex + 1);
    }

    public void BackButtonClicked()
    {
        if (CurrentPageIndex == 0)
            return;
        ShowPage(CurrentPageIndex - 1);
        NextButtonActive();
        // Back by keys, the ring stands on the answer she gave: one Return on another would change it.
        if (
            KeyFocus.Shows
            && CurrentPage is ActionPlan_SurveyPage_AsthmaPage1 feeling
            && feeling.AsthmaSurveyAnswerList.Find(answer => answer.IsChosen) is { } chosen
        )
            KeyFocus.FocusOn(chosen.Object);
    }

    /// <summary>The personal best decides whether the peak-flow page is asked at all.</summary>
    public void OnDownloadPeakFlow(bool success, string reply)
    {
        if (!success)
        {
            Log.Warning("||| ActionPlanSurvey.OnDownloadPeakFlow() - Failure - " + reply);
            return;
        }
        Log.Info("||| ActionPlanSurvey.OnDownloadPeakFlow() - " + reply);
        var best = JSONUtil.GetValue(JSONUtil.Parse(reply), "peak_flow");
        var asthma = SurveyData_Asthma;
        if (Utilities.ParseFloat(best) is not { } litres || !float.IsFinite(litres) || litres < 0)
        {
            // "null" says that there is none; anything else that is not a number is no better.
            (asthma.PeakFlow_Record, asthma.HasFlowRecord) = (0, false);
            DestroyPeakFlowPage();
        }
        else
        {
            // A best written with decimals ("450.0") is still her best, in whole litres as her own reading is: read as
            // none, it would take the peak-flow question away from her.
            (asthma.HasFlowRecord, asthma.PeakFlow_Record) = (true, (int)litres);
            if (SurveyPages_AsthmaPage_2 is { } page && !SurveyPages.Contains(page))
            {
                page.InitPage();
                SurveyPages.Add(page);
            }
        }

        if (SurveyPages_AsthmaPage_2 is { } peakFlow)
        {
            (peakFlow.HasPeakFlow_PersonalBest, peakFlow.PeakFlow_PersonalBest) = (
                asthma.HasFlowRecord,
                asthma.PeakFlow_Record
            );
            peakFlow.UpdatePersonalBest();
        }
        // The page being shown stays, and Next now knows whether it is the last. A reply that comes after her
        // answers were sent leaves the result in front of her; the next run asks for the peak flow.
        if (!ResultPage.Object.Active)
            ShowPage(CurrentPageIndex);
    }

    private void ResetSurvey()
    {
        ResultPage.Object.Active = false;
        ResultPage.UpdateText("", "");
        LineDivider.Active = true;
        NextButton.EnableButton(true);
        NextButton.RemoveAllPressActions();
        NextButton.SetPressActions(NextButtonClicked);
        NextButton.SetText(Texts.Get("rops_scale_next_button"));
        NextIcon.Sprite = Sprite.Load("icon:ArrowRight");
        foreach (var page in SurveyPages)
            page.ResetPage();
        CurrentPage = null;
        ShowPage(0);
    }

    /// <summary>One page shows at a time.</summary>
    private void ShowPage(int index)
    {
        CurrentPageIndex = Math.Clamp(index, 0, Math.Max(0, SurveyPages.Count - 1));
        var previous = CurrentPage;
        CurrentPage = SurveyPages.ElementAtOrDefault(CurrentPageIndex);
        foreach (var page in FindAll<ActionPlan_SurveyPage>(includeInactive: true))
            page.Object.Active = page == CurrentPage;
        if (CurrentPage is null)
            return;

        QuestionText.Text = CurrentPage.QuestionTextString;
        BackButton.Object.Active = CurrentPageIndex != 0;
        if (previous == CurrentPage)
            return;
        HoldNext();
        CurrentPage.AlignHeadings();
        CurrentPage.ScrollRect.VerticalPosition = 1;
    }

    // Next takes her press on a page that waits for answers, and only then says what comes first: a page just opened
    // shows nothing red. By the keyboard the ring comes to the page's answers, not to the Next that waits for them.
    private void HoldNext()
    {
        NextButton.EnableButton(true);
        NextReason.Text = "";
        NextButton.Object.GetOrAdd<FocusOnArrival>().Enabled = !NextWaits;
    }

    // A reading that the field refuses is said under the field already.
    private void SayWhyNextWaits() =>
        NextReason.Text = CurrentPage is ActionPlan_SurveyPage_AsthmaPage2 { ReadingRefused: true }
            ? ""
            : Texts.Get(
                CurrentPage switch
                {
                    ActionPlan_SurveyPage_COPD => "action_plan_next_waits_for_every_line",
                    ActionPlan_SurveyPage_AsthmaPage2 => "action_plan_next_waits_for_reading",
                    _ => "test_next_waits_for_answer",
                }
            );
}
