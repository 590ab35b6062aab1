namespace Pravu.Lessons;

/// <summary>Four things on a table, of which two ease pain after surgery: ice packs and medications.</summary>
public sealed partial class Conversation_InteractiveDiagram_PainRelieverTest : Conversation_InteractiveDiagram
{
    public const string IcePacks = "IcePacks";
    public const string Coffee = "Coffee";
    public const string Alcohol = "Alcohol";
    public const string Medications = "Medications";

    private Dictionary<string, bool>? _diagramChoices;

    public override Dictionary<string, bool> DiagramChoices =>
        _diagramChoices ??= new()
        {
            [IcePacks] = true,
            [Coffee] = true,
            [Alcohol] = true,
            [Medications] = true,
        };

    // Her record keeps, in her language, the name that she read by the choice.
    public override Dictionary<string, string> DiagramChoices_EnglishToSpanish =>
        DiagramChoices.Keys.ToDictionary(choice => choice, ShownName);

    /// <summary>The name that the picture shows by a choice, in her language.</summary>
    public static string ShownName(string choice) => Texts.Get("lesson_pain_relief_" + choice.ToLowerInvariant());

    public override List<string> CorrectChoices => [IcePacks, Medications];

    public override void DisplayChoiceHighlights(string choice, bool show) =>
        Find(HighlightPrefix + choice, includeInactive: true)?.Active = show;
}
