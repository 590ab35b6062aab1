namespace Pravu.Records;

/// <summary>A pause of a conversation, and which way out of the rest menu ended it.</summary>
public sealed class LessonData_Pause(int number) : LessonData_TimedPart(number)
{
    public LessonPause_Outcome? Outcome { get; private set; }

    public void Close(LessonPause_Outcome outcome)
    {
        if (Close())
            Outcome = outcome;
    }

    public DataParamGroup Report(string attemptPrefix)
    {
        var head = attemptPrefix + "pause_" + Number + "_";
        return ReportTimes(head).AddString(head + "outcome", Outcome?.ToString());
    }
}
