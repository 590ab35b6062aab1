using Pravu.Accounts;

namespace Pravu.Core;

public sealed partial class ParamsLoader
{
    public static event Action? LanguageChanged;

    public LanguagePreference ChossenLanguage { get; private set; }
    public bool AlternateLanguageSelected => ChossenLanguage != LanguagePreference.ENGLISH;
    public string LanguagePrefix => AlternateLanguageSelected ? TextFile.SpanishPrefix : "";
    public string LanguageCode => AlternateLanguageSelected ? "es" : "en";
    public string APILanguageCode => LanguageCode + "-us";

    /// <summary>Whether the account that last signed in here may use more than one language.</summary>
    public bool HasLanguageSelectAccess => Preferences.GetInt(StateVariables.PREFS_PREVIOUS_LOGIN_LANGUAGE_COUNT) > 1;

    /// <summary>The languages in which this patient has signed in before.</summary>
    public List<LanguagePreference> PreviousLanguageLogins { get; } = [];

    /// <summary>Holds for every later look-up; what is on screen stays until it is looked up again.</summary>
    public void SetLanguagePreference(LanguagePreference language)
    {
        Preferences.SetString(StateVariables.PREFS_KEY_LANGUAGE_SELECTION, language.ToString());
        Speak(language);
    }

    public LanguagePreference GetDefaultLanguage() =>
        ServerRoutine.Instance.LanguageDefault_Spanish ? LanguagePreference.SPANISH : LanguagePreference.ENGLISH;

    /// <summary>Takes the key store's reply for "logged_in_with_%".</summary>
    public void OnGetPreviousLanguageLogins(bool success, string replyText)
    {
        foreach (var entry in JSONUtil.Children(JSONUtil.Parse(replyText)))
        {
            if (!bool.TryParse(JSONUtil.GetValue(entry, "val", ""), out var used) || !used)
                continue;

            var key = JSONUtil.GetValue(entry, "key", "");
            var name =
                key == "" ? nameof(LanguagePreference.ENGLISH) : key.Replace(StateVariables.LANGUAGE_LOGIN_PREFIX, "");
            if (Enum.IsDefined(typeof(LanguagePreference), name))
                PreviousLanguageLogins.Add(Enum.Parse<LanguagePreference>(name));
        }
    }

    [OnSignOut]
    private static void ForgetPreviousLanguageLogins() => Instance.PreviousLanguageLogins.Clear();

    /// <summary>
    /// What the sign-in page speaks before anybody signs in: the language last picked on that page, or else the
    /// system's. It never comes from the patient before.
    /// </summary>
    public LanguagePreference PageLanguage =>
        Stored(StateVariables.PREFS_KEY_SIGN_IN_PAGE_LANGUAGE)
        ?? (Platform.SystemLanguage == "es" ? LanguagePreference.SPANISH : LanguagePreference.ENGLISH);

    /// <summary>The language now shown was picked on the sign-in page, and the page keeps it.</summary>
    public void KeepPageLanguage() =>
        Preferences.SetString(StateVariables.PREFS_KEY_SIGN_IN_PAGE_LANGUAGE, ChossenLanguage.ToString());

    /// <summary>Drops the language of the patient before and speaks the page's, which is not stored as chosen.</summary>
    public void ForgetChosenLanguage()
    {
        Preferences.DeleteKey(StateVariables.PREFS_KEY_LANGUAGE_SELECTION);
        Speak(PageLanguage);
    }

    private void RestoreLanguage()
    {
        if (Stored(StateVariables.PREFS_KEY_LANGUAGE_SELECTION) is { } chosen)
            SetLanguagePreference(chosen);
        else
            Speak(PageLanguage);
    }

    private void Speak(LanguagePreference language)
    {
        ChossenLanguage = language;
        LanguageChanged?.Invoke();
    }

    private static LanguagePreference? Stored(string key) =>
        Enum.TryParse(Preferences.GetString(key), ignoreCase: true, out LanguagePreference language)
        && Enum.IsDefined(language)
            ? language
            : null;

    /// <summary>The entry in the chosen language, or else the English one.</summary>
    private T? Find<T>(Dictionary<string, T> table, string key, bool forceEnglish)
        where T : class =>
        !forceEnglish && AlternateLanguageSelected && table.TryGetValue(LanguagePrefix + key, out var translated)
            ? translated
            : table.GetValueOrDefault(key);
}
