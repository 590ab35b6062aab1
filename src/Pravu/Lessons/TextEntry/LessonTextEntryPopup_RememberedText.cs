using Pravu.Accounts;

namespace Pravu.Lessons;

/// <summary>
/// What the patient wrote in lessons before, by the id of its text field, so that a lesson can offer it again, also on
/// another device. It is kept in the server's key store under the field's own id.
/// </summary>
public sealed class LessonTextEntryPopup_RememberedText
{
    // Only the ids of lesson text fields hold "_tf".
    private const string RememberedKeys = "%_tf%";

    public static LessonTextEntryPopup_RememberedText Instance { get; } = new();

    public Dictionary<string, string> RememberedTextDictionary { get; } = [];

    /// <summary>Loaded for the patient who is signed in.</summary>
    public bool Initialized { get; private set; }

    /// <summary>Starts loading once a sign-in; null when that has been done.</summary>
    public RoutineHandle? Init()
    {
        if (Initialized)
            return null;

        Initialized = true;
        RememberedTextDictionary.Clear();
        return Account.Instance.Requestinator.GetUserKeyStore(RememberedKeys, OnPlayerTextReturned);
    }

    public bool HasRememberedText(string textEntryID) => RememberedTextDictionary.ContainsKey(textEntryID);

    public void ClearAllTextEntered()
    {
        RememberedTextDictionary.Clear();
        Initialized = false;
    }

    /// <summary>A failure leaves nothing to offer until the next sign-in.</summary>
    private void OnPlayerTextReturned(bool success, string replyText)
    {
        if (!success)
        {
            Log.Warning("Failed to get player text from VUQ");
            return;
        }

        foreach (var (key, value) in WebRequestinator.ParseKeyStore(replyText))
            RememberedTextDictionary[key] = value;
    }

    [OnSignOut]
    private static void Forget() => Instance.ClearAllTextEntered();
}
