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
        ChossenLanguage = language;
        LanguageChanged?.Invoke();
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

    private void RestoreLanguage()
    {
        var stored = Preferences.GetString(StateVariables.PREFS_KEY_LANGUAGE_SELECTION);
        if (Enum.TryParse(stored, ignoreCase: true, out LanguagePreference language) && Enum.IsDefined(language))
            SetLanguagePreference(language);
    }

    /// <summary>The entry in the chosen language, or else the English one.</summary>
    private T? Find<T>(Dictionary<string, T> table, string key, bool forceEnglish)
        where T : class =>
        !forceEnglish && AlternateLanguageSelected && table.TryGetValue(LanguagePrefix + key, out var translated)
            ? translated
            : table.GetValueOrDefault(key);
}
