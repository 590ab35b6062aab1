using System.Xml.Linq;
using Pravu.Core;
using Pravu.Lessons;
using Pravu.Records;

namespace Pravu.Accounts;

/// <summary>The features that the care team has turned on for the patient: the attributes of one XML element.</summary>
public sealed partial class ServerRoutine
{
    // In the order of RopsType.
    private const string RopsLetters = "ebpfdo";

    private XElement? _flags;

    public static ServerRoutine Instance { get; } = new();

    /// <summary>False until the flags have arrived; until then nothing is granted.</summary>
    public bool IsLoaded => _flags != null;

    /// <summary>The recommendation survey is due.</summary>
    public bool ShowNPS { get; set; }

    /// <summary>The scales on which the patient rates their symptoms.</summary>
    public List<RopsType> UserRops =>
        [
            .. Text("rops")
                .Where(RopsLetters.Contains)
                .Distinct()
                .Select(letter => (RopsType)RopsLetters.IndexOf(letter)),
        ];

    public PopoverTriggerInfo.PopoverRetriggerType PopoverRetriggerInterval =>
        Text("popover") switch
        {
            "m" => PopoverTriggerInfo.PopoverRetriggerType.Monthly,
            "y" => PopoverTriggerInfo.PopoverRetriggerType.Yearly,
            var day when int.TryParse(day, out _) => PopoverTriggerInfo.PopoverRetriggerType.Weekly,
            _ => PopoverTriggerInfo.PopoverRetriggerType.Never,
        };

    public DayOfWeek PopoverRetriggerDay =>
        int.TryParse(Text("popover"), out var day) && day is >= 0 and <= 6 ? (DayOfWeek)day : DayOfWeek.Sunday;

    public bool LanguageDefault_Spanish => IsOn("language_spanish_default");

    public bool HasLanguageAccess(LanguagePreference chosenLanguage) =>
        chosenLanguage == LanguagePreference.ENGLISH || IsOn("enable_language_spanish");

    /// <summary>A failure leaves the flags as they were.</summary>
    public void OnDownloadRoutine(bool success, string replyText)
    {
        if (!success)
            return;

        _flags = XMLUtilities.Parse(replyText);
        LessonTextSharingPreferences.Instance.ApplyPresets();
        if (Account.Instance.IsLoggedIn)
            LessonTextSharingPreferences.Instance.Init();
        var languages = Enum.GetValues<LanguagePreference>().Count(HasLanguageAccess);
        Preferences.SetInt(StateVariables.PREFS_PREVIOUS_LOGIN_LANGUAGE_COUNT, languages);
    }

    /// <summary>The flags of an offline session.</summary>
    public void LoadDefault() =>
        _flags = XMLUtilities.GetFileAsXElement(StateVariables.DEFAULT_SERVER_ROUTINE_FILE_NAME);

    private string Text(string attribute) => (string?)_flags?.Attribute(attribute) ?? "";

    private bool IsOn(string attribute) => Text(attribute) == "1";

    [OnSignOut]
    private static void Forget()
    {
        Instance._flags = null;
        Instance.ShowNPS = false;
        Instance.ForgetToggles();
    }
}
