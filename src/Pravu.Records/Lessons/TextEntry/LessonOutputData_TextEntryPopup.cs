using System.Globalization;

namespace Pravu.Records;

/// <summary>One opening of a text-entry popup: when, what it showed, what was typed and whether it was shared.</summary>
public sealed class LessonOutputData_TextEntryPopup
{
    /// <param name="buttonText">The text of the button that opened it.</param>
    /// <param name="id">The popup's id.</param>
    public LessonOutputData_TextEntryPopup(string buttonText, string id)
    {
        DatetimeStart = Clock.Now;
        DatetimeEnd = DatetimeStart.AddSeconds(1);
        ButtonID = id.Replace("{", "").Replace("}", "");
        ButtonText = ButtonText_NativeLanguage = buttonText.Replace("[b]", "").Replace("[/b]", "");
    }

    /// <summary>1 for the first popup of the attempt; set as it joins the attempt.</summary>
    public int PopupNumber { get; set; }

    public DateTime DatetimeStart { get; }
    public DateTime DatetimeEnd { get; private set; }
    public string ButtonID { get; }
    public string ButtonText { get; }
    public string ButtonText_NativeLanguage { get; }
    public string Header_Displayed { get; set; } = "";
    public bool ShareSelected { get; set; }

    /// <summary>The popup offers no way to save a copy of its own.</summary>
    public bool SaveSelected => false;

    public SortedDictionary<int, LessonOutputData_TextEntryPopup_TextField> TextFields { get; } = [];

    public float PopupTime => (float)(DatetimeEnd - DatetimeStart).TotalSeconds;

    public void EndPopup() => DatetimeEnd = Clock.Now;

    /// <param name="attemptPrefix">The lesson's prefix, "attempt_", the attempt's number and "_".</param>
    public DataParamGroup Report(string attemptPrefix)
    {
        var p = attemptPrefix + "text_entry_popup_" + PopupNumber + "_";
        var group = new DataParamGroup()
            .AddInt(p + "num", PopupNumber)
            .AddString(p + "instructions_displayed", LessonInputData_TextEntryPopup.Plain(Header_Displayed));
        foreach (var field in TextFields.Values)
        {
            var f = p + "text_field_" + field.Number + "_";
            var entered = field.TextEnteredReported;
            group
                .AddString(f + "num", field.Number.ToString(CultureInfo.InvariantCulture))
                .AddString(f + "text_displayed", LessonInputData_TextEntryPopup.Plain(field.TextDisplayedReported))
                .AddString(f + "text_entered", entered, entered == "" || entered == field.TextDisplayed);
        }

        return group
            .AddBool(p + "share_selected", ShareSelected)
            .AddBool(p + "save_selected", SaveSelected)
            .AddString(p + "button_ID", ButtonID)
            .AddFloat(p + "time", PopupTime)
            .AddDatetime(p + "datetime_start", DatetimeStart)
            .AddDatetime(p + "datetime_end", DatetimeEnd);
    }
}
