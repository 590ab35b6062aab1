namespace Pravu.Records;

/// <summary>The record of the AIRQ, first or follow-up: the sum of its answers' scores.</summary>
public sealed class KyvExamDataAIRQ(IQuestionSet testInfo, bool isFollowUp) : KyvExamDataQuestionnaire(testInfo)
{
    public bool IsFollowUp { get; } = isFollowUp;

    public override string ActivityPrefix => IsFollowUp ? "airqf" : "airq";

    public int ScoreTotal => SumOfScores;
}
