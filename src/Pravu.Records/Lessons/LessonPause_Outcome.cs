namespace Pravu.Records;

/// <summary>What the patient chose in the lesson's rest menu.</summary>
public enum LessonPause_Outcome
{
    Resume,
    Restart,
    Skip,
    Exit,
}
