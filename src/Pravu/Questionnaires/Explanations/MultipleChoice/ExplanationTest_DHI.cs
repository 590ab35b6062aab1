/*
 * Runs a multiple-choice test whose one record of answers feeds two results rows, a total and a
 * second score.
 */
using Pravu.ClinicalTests;
using Pravu.Records;

namespace Pravu.Questionnaires;

/// <summary>The dizziness handicap inventory: its total, then the part of it that points to positional vertigo.</summary>
public sealed class ExplanationTest_DHI : ExplanationMultipleChoiceTestBase
{
    private KyvExamDataDHI? _record;

    public override string ExplanationName => "exp_test_dizziness_handicap_inventory";
    public override string ExplanationDataName => "dizziness_handicap_inventory";
    public override string AbbreviatedName => "test_dizziness_handicap_inventory_abbreviated";
    public override KyvExamData ExamData => Record;

    /// <summary>
    /// Created on first use and kept, so ExamData and both results share one set of answers.
    /// </summary>
    private KyvExamDataDHI Record => _record ??= new(TestInfo);

    public override void SendExplanationResults()
    {
        // Both rows carry the same Skipped flag, and the total is added first.
        TestResultsScreen.Instance.AddTestResult(new DHI_Result(Record.Skipped, Record.ScoreAsInt));
        TestResultsScreen.Instance.AddTestResult(new BPPV_Result(Record.Skipped, Record.BPPVScore));
    }
}
