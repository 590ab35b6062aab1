/*
 * Holds the patient's answer in memory and mirrors it to the server's key store. Init requests it
 * once, OnPreferenceReturned takes over the reply, the warning screen saves changes, and signing
 * out resets both flags so that the next sign-in asks again.
 */
using Pravu.Accounts;

namespace Pravu.Play;

/// <summary>Whether the patient has asked not to see <see cref="Plox_StartScreenWarning"/> again.</summary>
public static class Plox_WarningPreference
{
    public const string PREFERENCE_KEY = "plox_start_screen_warning_preference";
    public const string PREFERENCE_NOT_ALLOWED = "preference_not_allowed";

    public static bool DontShowMeAgain { get; set; }
    public static bool Initialized { get; private set; }

    /// <summary>Asks the server once for each sign-in; null when it has been asked.</summary>
    public static RoutineHandle? Init()
    {
        if (Initialized)
            return null;
        // Set before the reply arrives, so a second call meanwhile sends nothing. A failed request
        // is not repeated until after a sign-out.
        Initialized = true;
        return Account.Instance.Requestinator.GetUserKeyStore(PREFERENCE_KEY, OnPreferenceReturned);
    }

    public static void SaveWarningPreference() =>
        Account.Instance.Requestinator.SetUserKeyStore(PREFERENCE_KEY, DontShowMeAgain.ToString());

    private static void OnPreferenceReturned(bool success, string replyText)
    {
        if (!success)
        {
            Log.Info("Failed to get player preference from VUQ");
            return;
        }

        // A missing key or the not-allowed marker leaves the current value. The comparison is
        // exact: "True" gives true, "true" gives false.
        if (
            WebRequestinator.ParseKeyStore(replyText).TryGetValue(PREFERENCE_KEY, out var stored)
            && stored != PREFERENCE_NOT_ALLOWED
        )
            DontShowMeAgain = stored == bool.TrueString;
        SaveWarningPreference();
    }

    [OnSignOut]
    private static void ForgetPatient() => DontShowMeAgain = Initialized = false;
}
