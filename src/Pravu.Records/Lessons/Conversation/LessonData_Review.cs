namespace Pravu.Records;

/// <summary>A time that the patient scrolled back to read earlier lines.</summary>
public sealed class LessonData_Review(int number) : LessonData_TimedPart(number)
{
    public DataParamGroup Report(string attemptPrefix) => ReportTimes(attemptPrefix + "prev_info_" + Number + "_");
}
