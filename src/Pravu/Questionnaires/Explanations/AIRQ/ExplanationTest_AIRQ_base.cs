/*
 * Runs the AIRQ's pages on the multiple-choice base and reports the total score, with IsFollowUp
 * choosing the script, tag prefix and result type. OnStart registers the two named events that
 * script lines can call. On a page change, OnChangePage lets the base act first, then puts in that
 * page's instructions, shows or removes the inhaler pictures and sets the footnote. One record,
 * built on first use, serves both ExamData and the result.
 */
using System.Globalization;
using Pravu.ClinicalTests;
using Pravu.Core;
using Pravu.Explanation;
using Pravu.Records;

namespace Pravu.Questionnaires;

/// <summary>
/// The AIRQ, first or follow-up: each page takes its instructions from a script of its own, and a footnote; one page
/// shows pictures of inhalers.
/// </summary>
public abstract class ExplanationTest_AIRQ_base : ExplanationMultipleChoiceTestBase
{
    /// <summary>
    /// Page indexes count from 0, so 3 is the fourth page.
    /// </summary>
    private const int InhalerPage = 3;
    private const int MedicinePage = 7;
    private const float FirstPageTextHeight = 350;
    private static readonly Vector2 s_inhalerPicturePosition = new(0, -140);
    private KyvExamDataAIRQ? _record;

    public virtual bool IsFollowUp => false;

    public override string ExplanationName => IsFollowUp ? "exp_test_airqf" : "exp_test_airq";
    public override string AbbreviatedName => IsFollowUp ? "test_airqf_abbreviated" : "test_airq_abbreviated";
    public override KyvExamData ExamData => Record;

    private string AuxiliaryScript => ExplanationName + "_aux";
    private string AuxiliaryTagPrefix => IsFollowUp ? "airqf_aux_" : "airq_aux_";
    /// <summary>
    /// IsFollowUp is read once, when the record is first needed, so an override must return a
    /// constant or record and result would disagree.
    /// </summary>
    private KyvExamDataAIRQ Record => _record ??= new(TestInfo, IsFollowUp);

    public override void SendExplanationResults() =>
        TestResultsScreen.Instance.AddTestResult(
            IsFollowUp
                ? new AIRQF_Result(Record.Skipped, Record.ScoreTotal)
                : new AIRQ_Result(Record.Skipped, Record.ScoreTotal)
        );

    public override void OnChangePage(int currentPageIndex, int totalPages)
    {
        base.OnChangePage(currentPageIndex, totalPages);
        SetInstructionsTextAndStartVO(currentPageIndex);
        // The else branch clears the pictures whichever way the patient leaves the page, forward
        // or back.
        if (currentPageIndex == InhalerPage)
            ShowInhalerPictures();
        else
            ImagePanel.Instance.Dismiss();
        SetFootnoteText(currentPageIndex == MedicinePage ? "_footnote_medrol" : "_footnote_main");
    }

    /// <summary>A named event: the line's disclaimer in the supplemental panel.</summary>
    public void BringInDisclaimerText() =>
        Screen.BringInSupplimentalTextContent(CurrentLine?.Tags.GetValueOrDefault("SupplimentalText_1") ?? "");

    /// <summary>A named event of the line after the last page.</summary>
    public void BringInLastPageUI()
    {
        BringInNextButton();
        SetFootnoteText("_footnote_global_strategy");
    }

    /// <summary>
    /// The suffix brings its own leading underscore: "exp_test_airqf" loses "exp_", and
    /// "_footnote_main" makes the key "test_airqf_footnote_main".
    /// </summary>
    public void SetFootnoteText(string suffix) =>
        AdaptiveHUDCamera.Instance.SetAndDisplayText(
            "CopyrightLabel",
            Texts.Get(ExplanationName.Replace("exp_", "") + suffix)
        );

    /// <summary>The page's instructions come from the auxiliary script; no voice is played with them.</summary>
    public void SetInstructionsTextAndStartVO(int currentPageIndex)
    {
        // Page index 3 of the follow-up looks for "airqf_aux_3"; when the script has no such line,
        // the words already in the box stay.
        var tag = AuxiliaryTagPrefix + currentPageIndex.ToString(CultureInfo.InvariantCulture);
        if (ParamsLoader.Instance.GetExplanationLineByTag(AuxiliaryScript, tag) is { } line)
            ExpText.SetText(line.LineText);
        if (currentPageIndex == 0)
            ExpText.MoveTextDivider(ExpText.TextField, FirstPageTextHeight);
        Log.Info($"||| SetInstructionsTextAndStartVO() = currentPageIndex:{currentPageIndex}");
    }

    protected override void OnStart()
    {
        AddExplanationEvent(BringInDisclaimerText, BringInLastPageUI);
        base.OnStart();
    }

    private static void ShowInhalerPictures()
    {
        var spanish = Texts.Language == LanguagePreference.SPANISH;
        ImagePanel.Instance.SetImageAndDisplay(
            spanish ? "AIRQ Inhaler Photos Updated Spanish" : "AIRQ Inhaler Photos Updated",
            s_inhalerPicturePosition
        );
        ImagePanel.Instance.StartImageSequence();
    }
}
