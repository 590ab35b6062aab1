namespace Pravu.Diary;

/// <summary>One of today's actions of the action plan, as the server sent it.</summary>
public readonly record struct ActionTextJson(
    string ColorDay,
    string Color,
    string ActionText,
    string ID,
    string HomeProgramName,
    string HomeProgramID
)
{
    public ActionTextJson(string color, string text, string actionId, string homeProgramName, string homeProgramID)
        : this(color, color, text, actionId, homeProgramName, homeProgramID) { }
}
