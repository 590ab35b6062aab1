namespace Pravu.Records;

/// <summary>The record of the single-item literacy screen: the score of its one answer.</summary>
public sealed class KyvExamDataSILS(string question, string questionEnglish)
    : KyvExamDataSingleQuestion(question, questionEnglish, "sils2")
{
    public override string ActivityPrefix => "sils";
}
