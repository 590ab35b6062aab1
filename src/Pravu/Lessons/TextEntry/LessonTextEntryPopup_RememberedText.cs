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
        return GetPlayerEnteredText();
    }

    public RoutineHandle GetPlayerEnteredText() =>
        Account.Instance.Requestinator.GetUserKeyStore(RememberedKeys, OnPlayerTextReturned);

    /// <summary>An empty text is kept too: it tells the server to forget what was there.</summary>
    public void AddPlayerText(string textFieldName, string textFieldValue)
    {
        RememberedTextDictionary[textFieldName] = textFieldValue;
        SavePlayerText();
    }

    public RoutineHandle SavePlayerText() =>
        Account.Instance.Requestinator.SetUserKeyStore(
            RememberedTextDictionary,
            (success, _) =>
            {
                if (success)
                    Log.Info("Text was saved to VUQ");
                else
                    Log.Warning("Text was not saved to VUQ");
            }
        );

    public string GetPlayerText(string textFieldName) =>
        RememberedTextDictionary.TryGetValue(textFieldName, out var text)
            ? text
            : "NO PLAYER TEXT WITH ID " + textFieldName;

    /// <summary>A field whose text the patient emptied has nothing to offer.</summary>
    public bool HasRememberedText(string textEntryID) =>
        RememberedTextDictionary.TryGetValue(textEntryID, out var text) && text != "";

    public void ClearAllTextEntered()
    {
        RememberedTextDictionary.Clear();
        Initialized = false;
    }

    /// <summary>A failure leaves nothing to offer until the next sign-in.</summary>
    public void OnPlayerTextReturned(bool success, string replyText)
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
