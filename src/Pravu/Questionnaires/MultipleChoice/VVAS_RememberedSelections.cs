namespace Pravu.Questionnaires;

/// <summary>
/// Where each visual vertigo slider stood, by question, so that a page shown again after Previous restores its sliders
/// and its not-applicable marks. Kept in memory only, for one run of the scale.
/// </summary>
public sealed class VVAS_RememberedSelections
{
    public const string NotApplicable = "N/A";

    private static VVAS_RememberedSelections? s_instance;

    public static VVAS_RememberedSelections Instance => s_instance ??= new();

    /// <summary>By the question's visible text: the slider's position, or "N/A," and the position it had then.</summary>
    public Dictionary<string, string> RememberedSelectionDictionary { get; private set; } = [];

    public bool Initialized { get; private set; }

    public bool HasSelectionRemembered(string questionText) => RememberedSelectionDictionary.ContainsKey(questionText);

    public string GetSelectionText(string questionText) =>
        RememberedSelectionDictionary.GetValueOrDefault(questionText, "NO PLAYER TEXT WITH ID " + questionText);

    public void AddSelectionText(string questionText, string text) =>
        RememberedSelectionDictionary[questionText] = text;

    public void Init()
    {
        if (Initialized)
            return;
        (Initialized, RememberedSelectionDictionary) = (true, []);
    }

    public void ClearAllTextEntered() => (Initialized, RememberedSelectionDictionary) = (false, []);

    [OnSignOut]
    private static void Forget() => s_instance = null;
}
