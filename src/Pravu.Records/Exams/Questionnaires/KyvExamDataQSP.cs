namespace Pravu.Records;

/// <summary>The record of the symptom check: the score of its one answer.</summary>
public sealed class KyvExamDataQSP(string question, string questionEnglish)
    : KyvExamDataSingleQuestion(question, questionEnglish, "qsp1")
{
    public override string ActivityPrefix => "qsp";
}
