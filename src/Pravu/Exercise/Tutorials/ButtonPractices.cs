using Pravu.Accounts;

namespace Pravu.Exercise;

/// <summary>
/// The practices of the test buttons that the patient has been given. Each comes once for her, before the first test
/// that needs it: not again for the next test, nor at her next sign-in, nor on another device.
/// </summary>
public static class ButtonPractices
{
    public const string KeyPrefix = "button_practice_seen_";

    private static readonly HashSet<string> s_seen = [];

    public static bool Seen(string practice) => s_seen.Contains(practice);

    /// <summary>Kept for this sign-in at once, and on the server for the next; offline it holds for this sign-in.</summary>
    public static void MarkSeen(string practice)
    {
        if (!s_seen.Add(practice) || !Account.Instance.HasServerSession)
            return;
        Account.Instance.Requestinator.SetUserKeyStore(KeyPrefix + practice, bool.TrueString);
    }

    [OnSignIn]
    public static void Load()
    {
        if (Account.Instance.HasServerSession)
            Account.Instance.Requestinator.GetUserKeyStore(KeyPrefix + "%", OnLoaded);
    }

    private static void OnLoaded(bool success, string replyText)
    {
        if (!success)
            return;
        foreach (var (key, value) in WebRequestinator.ParseKeyStore(replyText))
            if (key.StartsWith(KeyPrefix, StringComparison.Ordinal) && value == bool.TrueString)
                s_seen.Add(key[KeyPrefix.Length..]);
    }

    [OnSignOut]
    private static void ForgetPatient() => s_seen.Clear();
}
