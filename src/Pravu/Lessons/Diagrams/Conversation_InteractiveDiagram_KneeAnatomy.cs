namespace Pravu.Lessons;

/// <summary>
/// The bones of the knee: she finds the thigh bone, the kneecap and the shin bone. The thin bone beside the shin is
/// there to be passed over, since it is not part of the joint. A switch shows the bones' names.
/// </summary>
public sealed partial class Conversation_InteractiveDiagram_KneeAnatomy : Conversation_InteractiveDiagram
{
    public const string Femur = "Femur";
    public const string Patella = "Patella";
    public const string Tibia = "Tibia";
    public const string Fibula = "Fibula";

    private Dictionary<string, bool>? _diagramChoices;

    public override Dictionary<string, bool> DiagramChoices =>
        _diagramChoices ??= new()
        {
            [Femur] = true,
            [Patella] = true,
            [Tibia] = true,
            [Fibula] = true,
        };

    // Her record keeps, in her language, the name that she read by the choice.
    public override Dictionary<string, string> DiagramChoices_EnglishToSpanish =>
        DiagramChoices.Keys.ToDictionary(choice => choice, ShownName);

    /// <summary>The name that the picture shows by a choice, in her language.</summary>
    public static string ShownName(string choice) => Texts.Get("lesson_knee_" + choice.ToLowerInvariant());

    public override List<string> CorrectChoices => [Femur, Patella, Tibia];

    // The kneecap's marker covers the whole kneecap, which lies over the thigh bone's end.
    public override bool FoundMarkersGo => true;

    private Toggle LabelsToggle => field ??= Child<Toggle>("Toggle");

    public override void SetupUniqueUI()
    {
        LabelsToggle.ValueChanged -= ToggleLabels;
        LabelsToggle.ValueChanged += ToggleLabels;
    }

    /// <summary>The names of the bones that are lit stand out while the names show.</summary>
    public void ToggleLabels(bool on)
    {
        Find("Labels", includeInactive: true)?.Active = on;
        foreach (var choice in DiagramChoices.Keys)
        {
            if (Find(HighlightPrefix + choice, includeInactive: true)?.Active == true)
                Find(LabelHighlightPrefix + choice, includeInactive: true)?.Active = on;
        }
    }

    public override void DisplayChoiceHighlights(string choice, bool show)
    {
        Find(HighlightPrefix + choice, includeInactive: true)?.Active = show;
        if (Find("Labels", includeInactive: true)?.Active == true)
            Find(LabelHighlightPrefix + choice, includeInactive: true)?.Active = show;
    }
}
