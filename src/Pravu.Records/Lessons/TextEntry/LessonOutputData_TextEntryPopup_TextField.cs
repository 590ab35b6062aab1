namespace Pravu.Records;

/// <summary>One box of an opened popup: what it showed and what the patient left in it.</summary>
public sealed class LessonOutputData_TextEntryPopup_TextField(int number)
{
    public const string OptedOut = "Opted out of sharing";

    public int Number { get; } = number;
    public string ID { get; set; } = "";
    public string TextPlaceholder { get; set; } = "";

    /// <summary>The placeholder, or the remembered text that the box was filled with.</summary>
    public string TextDisplayed { get; set; } = "";

    /// <summary>Empty until Done finds text in the box.</summary>
    public string TextEntered { get; set; } = "";

    /// <summary>Fixed as the popup opens: the field is never remembered, or the patient does not let it be.</summary>
    public bool DontRememberText { get; set; }

    /// <summary>Read when the record is reported, so a change of mind before then counts.</summary>
    public static bool PlayerChoseNotToShareWithStaff => !RecordPorts.SharesLessonTextWithStaff();

    public string TextDisplayedReported =>
        TextDisplayed == TextPlaceholder ? TextDisplayed
        : IsOptedOut() ? OptedOut
        : TextDisplayed;

    public string TextEnteredReported => IsOptedOut() ? OptedOut : TextEntered;

    private bool IsOptedOut()
    {
        Log.Info("DontRememberText = " + DontRememberText);
        Log.Info("PlayerChoseNotToShareWithStaff = " + PlayerChoseNotToShareWithStaff);
        return DontRememberText || PlayerChoseNotToShareWithStaff;
    }
}
