namespace Pravu.Diary;

/// <summary>One titled line of a medication's details. It hides itself when it has nothing to show.</summary>
public sealed class MedicationInfoSection : Component
{
    public const string NO_RESPONSE = "null";

    public RichText TitleText => field ??= Child<RichText>("TitleText");
    public RichText InfoText => field ??= Child<RichText>("InfoText");

    /// <summary>Shows the line with the text, unless the text is empty or stands for no answer.</summary>
    public void EnterInfo(string medicationInfo)
    {
        Object.Active = medicationInfo is not ("" or NO_RESPONSE);
        if (Object.Active)
            InfoText.Text = medicationInfo;
    }

    public static Node Build(string name) =>
        Kit.Column(name, Kit.Caption("TitleText"), Kit.Body("InfoText")).Spaced(2).With<MedicationInfoSection>();
}
