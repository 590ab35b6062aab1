using Pravu.Accounts;
using static Pravu.Lessons.LessonTextSharingPreference;

namespace Pravu.Lessons;

/// <summary>
/// Who may read what the patient writes in lessons, and whether it is remembered. The care team decides which of the
/// three she is asked; a choice she is not offered is preset and counts as made.
/// </summary>
public sealed class LessonTextSharingPreferences
{
    /// <summary>Written in place of a choice whose option the care team does not offer.</summary>
    public const string PreferenceNotAllowed = "preference_not_allowed";

    private const string StoredKeys = "lesson_text_sharing_preference_%";

    public static LessonTextSharingPreferences Instance { get; private set; } = new();

    public Dictionary<LessonTextSharingPreference, bool> PreferenceDictionary { get; } = Defaults();

    public Dictionary<LessonTextSharingPreference, bool> SelectedPreferenceDictionary { get; } =
        Enum.GetValues<LessonTextSharingPreference>().ToDictionary(preference => preference, _ => false);

    /// <summary>The stored choices were asked for in this sign-in.</summary>
    public bool Initialized { get; private set; }

    public static bool HasMissingPreferences => Instance.MissingPreferences();

    public bool HasChosenStaffSharingOptions =>
        SelectedPreferenceDictionary[lesson_text_sharing_preference_share_with_staff];
    public bool HasChosenPrivateSharingOptions =>
        SelectedPreferenceDictionary[lesson_text_sharing_preference_save_privately];
    public bool HasChosenAnonymousSharingOptions =>
        SelectedPreferenceDictionary[lesson_text_sharing_preference_share_with_others];
    public bool HasChosenStaffAndPrivateSharingOptions =>
        HasChosenStaffSharingOptions && HasChosenPrivateSharingOptions;

    /// <summary>The key-store entries of the choices made, in the order of the choices.</summary>
    public Dictionary<string, string> PreferenceStringDictionary =>
        Enum.GetValues<LessonTextSharingPreference>()
            .Where(preference => SelectedPreferenceDictionary[preference])
            .ToDictionary(
                preference => preference.ToString(),
                preference => IsOffered(preference) ? PreferenceDictionary[preference].ToString() : PreferenceNotAllowed
            );

    private static ServerRoutine Server => ServerRoutine.Instance;

    public static bool GetPreference(LessonTextSharingPreference preference) =>
        Instance.PreferenceDictionary.GetValueOrDefault(preference);

    public static bool IsOffered(LessonTextSharingPreference preference) =>
        preference switch
        {
            lesson_text_sharing_preference_share_with_staff =>
                Server.Has_LessonTextPrivacyOption_OptOutOfSharing_with_Staff,
            lesson_text_sharing_preference_share_with_others =>
                Server.Has_LessonTextPrivacyOption_OptOutOfSharing_with_OtherUsers,
            _ => Server.Has_LessonTextPrivacyOption_RememberedText,
        };

    public void SetPreference(LessonTextSharingPreference preference, bool optIn)
    {
        PreferenceDictionary[preference] = optIn;
        SelectedPreferenceDictionary[preference] = true;
    }

    /// <summary>What the care team decides for the patient, from its flags, each time they are read.</summary>
    public void ApplyPresets()
    {
        foreach (var (preference, preset) in Defaults())
            if (!SelectedPreferenceDictionary[preference])
                PreferenceDictionary[preference] = preset;

        if (!IsOffered(lesson_text_sharing_preference_share_with_staff))
            SetPreference(
                lesson_text_sharing_preference_share_with_staff,
                Server.DefaultSetting_LessonTextPrivacyOption_Share_with_Staff
            );
        if (!IsOffered(lesson_text_sharing_preference_share_with_others))
            SetPreference(
                lesson_text_sharing_preference_share_with_others,
                Server.DefaultSetting_LessonTextPrivacyOption_Share_with_OtherUsers
            );
        if (!IsOffered(lesson_text_sharing_preference_save_privately))
            SetPreference(lesson_text_sharing_preference_save_privately, true);
    }

    /// <summary>Starts reading the stored choices, once a sign-in; null when that has been done.</summary>
    public RoutineHandle? Init()
    {
        if (Initialized)
            return null;

        Initialized = true;
        return GetLessonTextSharingSettings();
    }

    public RoutineHandle GetLessonTextSharingSettings() =>
        Account.Instance.Requestinator.GetUserKeyStore(StoredKeys, OnShareSettingsReturned);

    public RoutineHandle SaveLessonSharingPreferences() =>
        Account.Instance.Requestinator.SetUserKeyStore(PreferenceStringDictionary);

    /// <summary>A failure keeps the presets and writes nothing, so the open choices are asked for again.</summary>
    public void OnShareSettingsReturned(bool success, string replyText)
    {
        if (!success)
        {
            Log.Warning("Failed to get player text from VUQ");
            return;
        }

        var stored = WebRequestinator.ParseKeyStore(replyText);
        foreach (var (key, value) in stored)
            if (value != PreferenceNotAllowed && Enum.TryParse<LessonTextSharingPreference>(key, out var preference))
                if (IsOffered(preference))
                    SetPreference(preference, value == "True");

        // A sign-in writes back only a choice of her own that the store lacks; the care team knows its presets.
        if (
            PreferenceStringDictionary.Any(entry =>
                entry.Value != PreferenceNotAllowed && stored.GetValueOrDefault(entry.Key) != entry.Value
            )
        )
            SaveLessonSharingPreferences();
        if (stored.Count == 0)
            Log.Info("No lesson text sharing settings from VUQ");
    }

    private static Dictionary<LessonTextSharingPreference, bool> Defaults() =>
        new()
        {
            [lesson_text_sharing_preference_share_with_staff] =
                Server.DefaultSetting_LessonTextPrivacyOption_Share_with_Staff,
            [lesson_text_sharing_preference_share_with_others] =
                Server.DefaultSetting_LessonTextPrivacyOption_Share_with_OtherUsers,
            [lesson_text_sharing_preference_save_privately] = Server.Has_LessonTextPrivacyOption_RememberedText,
        };

    private bool MissingPreferences()
    {
        var missing = false;
        foreach (var (preference, chosen) in SelectedPreferenceDictionary)
            if (!chosen)
            {
                Log.Info("player is missing a preference for " + preference);
                missing = true;
            }
        return missing;
    }

    [OnSignOut]
    private static void Forget() => Instance = new();
}
