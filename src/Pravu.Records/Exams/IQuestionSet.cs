namespace Pravu.Records;

/// <summary>
/// The questions of a questionnaire as its engine built them, spacers left out. An exam record is made over one and
/// scores and reports the answers that the engine wrote into them.
/// </summary>
public interface IQuestionSet
{
    List<ExamQuestionData> Questions { get; }
}
