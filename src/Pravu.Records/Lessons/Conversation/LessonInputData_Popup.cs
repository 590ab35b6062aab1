/*
 * Describes one content button by its ID, its two texts and its address, and reports them under a
 * head built from that ID. The texts lose their formatting characters at construction, so the
 * report can write them as they stand.
 */
namespace Pravu.Records;

/// <summary>A content button that a conversation offers.</summary>
public sealed class LessonInputData_Popup(string id, string buttonText, string buttonTextNative, string urlText)
{
    public string ID { get; } = id;
    public string ButtonText { get; } = TextUtil.RemoveFormattingCharacters(buttonText);
    public string ButtonText_Native { get; } = TextUtil.RemoveFormattingCharacters(buttonTextNative);
    /// <summary>
    /// Only an exactly empty address becomes NA.
    /// </summary>
    public string Url { get; } = urlText == "" ? DataParamGroup.NA : urlText;

    public DataParamGroup Report(string lessonPrefix)
    {
        var head = lessonPrefix + "popup_button_" + ID + "_";
        return new DataParamGroup()
            .AddString(head + "ID", ID)
            .AddString(head + "button_text", ButtonText)
            .AddString(head + "button_text_native_language", ButtonText_Native)
            .AddString(head + "button_web_url", Url);
    }
}
