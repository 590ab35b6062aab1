namespace Pravu.Records;

/// <summary>The record of the disability rating scale: the score of its one answer.</summary>
public sealed class KyvExamDataDRSV(string question, string questionEnglish)
    : KyvExamDataSingleQuestion(question, questionEnglish, "drsv1")
{
    public override string ActivityPrefix => "drsv";
}
