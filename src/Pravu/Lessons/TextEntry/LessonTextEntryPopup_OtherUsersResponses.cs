using Pravu.Accounts;

namespace Pravu.Lessons;

/// <summary>What other patients chose to share of their answers in the conversation now playing, by text field id.</summary>
public sealed class LessonTextEntryPopup_OtherUsersResponses
{
    private const string NamePrefix = "text_field_";
    private const string NameSuffix = "_text_entered";

    public static LessonTextEntryPopup_OtherUsersResponses Instance { get; } = new();

    public Dictionary<string, string> OtherUsersTextDictionary { get; } = [];

    /// <summary>Whether the server has answered for the conversation now playing.</summary>
    public SharedAnswersStatus Status { get; private set; }

    /// <summary>A popup that opens before the reply shows none; the next one does.</summary>
    public RoutineHandle GetOtherPlayersEnteredText(string activityName)
    {
        OtherUsersTextDictionary.Clear();
        Status = SharedAnswersStatus.Asked;
        return Account.Instance.Requestinator.OtherPlayersResponsesGet(activityName, OnPlayerTextReturned);
    }

    public void OnPlayerTextReturned(bool success, string replyText)
    {
        if (!success)
        {
            Log.Warning("Failed to get player text from VUQ");
            Status = SharedAnswersStatus.Failed;
            return;
        }
        Status = SharedAnswersStatus.Received;

        if (JSONUtil.Parse(replyText) is not System.Text.Json.Nodes.JsonObject answers)
        {
            Log.Info("No player text from VUQ");
            return;
        }

        foreach (var (name, value) in answers)
            if (name != "" && value?.ToString() is { Length: > 0 } text)
                AddOtherPlayersText(name.Replace(NamePrefix, "").Replace(NameSuffix, ""), text);
    }

    public void AddOtherPlayersText(string textFieldName, string textFieldValue) =>
        OtherUsersTextDictionary[textFieldName] = textFieldValue;

    public string GetOtherPlayersText(string textFieldName) =>
        OtherUsersTextDictionary.TryGetValue(textFieldName, out var text)
            ? text
            : "NO PLAYER TEXT WITH ID " + textFieldName;

    public bool HasRememberedText(string textEntryID) => OtherUsersTextDictionary.ContainsKey(textEntryID);

    public void ClearAllTextEntered()
    {
        OtherUsersTextDictionary.Clear();
        Status = SharedAnswersStatus.NotAsked;
    }

    // Another patient's words are not kept for the next one who signs in.
    [OnSignOut]
    private static void Forget() => Instance.ClearAllTextEntered();
}
