using Pravu.ClinicalTests;
using Pravu.Records;

namespace Pravu.Questionnaires;

/// <summary>
/// The VR-12 survey. Its summary scores need weights that the app does not hold, so it sends the answers and shows rows
/// without a score rather than a score of our own making.
/// </summary>
public sealed class ExplanationTest_VR12 : ExplanationMultipageTest<MultipageVerticalTestInfoVR12>
{
    private KyvExamDataVR12? _record;

    public override string ExplanationName => "exp_test_vr12";
    public override string AbbreviatedName => "test_vr12_abbreviated";
    public override KyvExamData ExamData => Record;

    private KyvExamDataVR12 Record => _record ??= new(TestInfo);

    /// <summary>
    /// Its two rows say that the answers went to the care team, where a score would stand; they carry no score, since
    /// there is none to give.
    /// </summary>
    public override void SendExplanationResults()
    {
        TestResultsScreen.Instance.AddTestResult(new VR12_PHYSICAL_Result(Record.Skipped, 0));
        TestResultsScreen.Instance.AddTestResult(new VR12_MENTAL_Result(Record.Skipped, 0));
    }

    protected override MultipageVerticalTestInfoVR12 CreateTestInfo(int contentLineIndex) =>
        new(ExplanationName, contentLineIndex);
}
