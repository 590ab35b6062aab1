/*
 * Runs a multiple-choice test that swaps the prefab of one page and splits a single record of
 * answers into four results rows.
 */
using Pravu.ClinicalTests;
using Pravu.Records;

namespace Pravu.Questionnaires;

/// <summary>Global health: two T-scores and two single items, with its sixth page on a page of its own.</summary>
public sealed class ExplanationTest_PROMIS : ExplanationMultipleChoiceTestBase
{
    /// <summary>
    /// Pages count from zero, so 5 is the sixth page.
    /// </summary>
    private const int SnowflakePage = 5;
    private KYVExamDataPROMIS? _record;

    public override string ExplanationName => "exp_test_promis";
    public override string AbbreviatedName => "test_promis_abbreviated";
    public override KyvExamData ExamData => Record;

    private KYVExamDataPROMIS Record => _record ??= new(TestInfo);

    public override void SendExplanationResults()
    {
        var results = TestResultsScreen.Instance;
        // All four rows share the record's Skipped flag; the physical and mental rows take
        // T-scores, while the general and social rows take raw scores.
        results.AddTestResult(new PROMIS_PHYSICAL_Result(Record.Skipped, Record.OutcomeScoreTScorePhysical));
        results.AddTestResult(new PROMIS_MENTAL_Result(Record.Skipped, Record.OutcomeScoreTScoreMental));
        results.AddTestResult(new PROMIS_GENERAL_Result(Record.Skipped, Record.OutcomeScoreRawGeneral));
        results.AddTestResult(new PROMIS_SOCIAL_Result(Record.Skipped, Record.OutcomeScoreRawSocial));
    }

    /// <summary>
    /// Changes the prefab of this one page and sets no override for others.
    /// </summary>
    public override void ConfigureQuestionnaire(MultipleChoiceQuestionnaire questionnaire) =>
        questionnaire.AddPagePrefabOverride(SnowflakePage, "PromisSnowflakePage");
}
