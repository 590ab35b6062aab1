namespace Pravu.Records;

/// <summary>The record of the dizziness interference rating: one percentage.</summary>
public sealed class KyvExamDataDZI : KyvExamDataVAS
{
    public float Score => QuestionData.TryGetValue(1, out var question) ? question.Score : 0;
}
