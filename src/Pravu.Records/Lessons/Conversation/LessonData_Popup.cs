/*
 * Records one opened popup as a numbered, timed part: the base class stamps the start at
 * construction and the end at the first close, and the report puts the content ID and both titles
 * after those times.
 */
namespace Pravu.Records;

/// <summary>A content popup that the patient opened, for as long as it was open.</summary>
public sealed class LessonData_Popup(int number, string title, string titleNative, string contentID)
    : LessonData_TimedPart(number)
{
    public string Title { get; } = TextUtil.RemoveFormattingCharacters(title);
    public string Title_Native { get; } = TextUtil.RemoveFormattingCharacters(titleNative);
    public string ContentID { get; } = contentID;

    public DataParamGroup Report(string attemptPrefix)
    {
        var head = attemptPrefix + "popup_" + Number + "_";
        return ReportTimes(head)
            .AddString(head + "content_ID", ContentID)
            .AddString(head + "title", Title)
            .AddString(head + "title_native_language", Title_Native);
    }
}
