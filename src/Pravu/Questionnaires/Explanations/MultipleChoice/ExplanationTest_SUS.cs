/*
 * Runs a multiple-choice test that gives its opening pages a different prefab and logs around each
 * page change.
 */
using Pravu.Records;

namespace Pravu.Questionnaires;

/// <summary>The usability survey: its first five pages on a page of their own. It adds no result.</summary>
public sealed class ExplanationTest_SUS : ExplanationMultipleChoiceTestBase
{
    private const int SurveyPages = 5;
    private KyvExamDataSUS? _record;

    public override string ExplanationName => "exp_test_sus";
    public override string ExplanationDataName => "exp_test_sus";
    public override string AbbreviatedName => "test_sus_abbreviated";
    public override KyvExamData ExamData => Record;

    private KyvExamDataSUS Record => _record ??= new(TestInfo);

    public override void OnChangePage(int currentPageIndex, int totalPages)
    {
        // Logged before and after the base call, so a first message without the second means that
        // the base call did not return normally.
        Log.Info($"OnChangePage - currentPageIndex:{currentPageIndex}");
        base.OnChangePage(currentPageIndex, totalPages);
        Log.Info("OnChangePage - finished running.");
    }

    public override void ConfigureQuestionnaire(MultipleChoiceQuestionnaire questionnaire)
    {
        // Page indices start at zero, so the override covers pages 0 to 4; page 5 and later get
        // none here.
        for (var page = 0; page < SurveyPages; page++)
            questionnaire.AddPagePrefabOverride(page, "SUSSurveyPage");
    }
}
