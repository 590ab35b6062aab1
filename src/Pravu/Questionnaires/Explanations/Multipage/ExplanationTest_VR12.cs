using Pravu.Records;

namespace Pravu.Questionnaires;

/// <summary>
/// The VR-12 survey. Its summary scores need weights that the app does not hold, so it sends the answers and shows no
/// result rather than a score of our own making.
/// </summary>
public sealed class ExplanationTest_VR12 : ExplanationMultipageTest<MultipageVerticalTestInfoVR12>
{
    private KyvExamDataVR12? _record;

    public override string ExplanationName => "exp_test_vr12";
    public override string AbbreviatedName => "test_vr12_abbreviated";
    public override KyvExamData ExamData => Record;

    private KyvExamDataVR12 Record => _record ??= new(TestInfo);

    protected override MultipageVerticalTestInfoVR12 CreateTestInfo(int contentLineIndex) =>
        new(ExplanationName, contentLineIndex);
}
