namespace Pravu.Records;

/// <summary>The record of the mMRC breathlessness scale: the score of its one answer.</summary>
public sealed class KyvExamDataMMRC(string question, string questionEnglish)
    : KyvExamDataSingleQuestion(question, questionEnglish, "mmrc1")
{
    public override string ActivityPrefix => "mmrc";
}
