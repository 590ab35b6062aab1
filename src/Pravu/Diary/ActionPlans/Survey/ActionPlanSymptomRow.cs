/*
 * Fills a row that the template builds as dot, symptom and status from left to right; Init
 * overwrites all three, so nothing of an earlier call stays in them.
 */
namespace Pravu.Diary;

/// <summary>One reported symptom in the calendar's day report, with the answer given and its colour.</summary>
public sealed class ActionPlanSymptomRow : Component
{
    /// <summary>
    /// Looked up by name on first use and then kept; the template takes its names from these same
    /// properties, so a rename keeps both in step.
    /// </summary>
    public RichText Label_Symptom => field ??= Child<RichText>(nameof(Label_Symptom));
    public RichText Label_Status => field ??= Child<RichText>(nameof(Label_Status));
    public Image SymptomColor => field ??= Child<Image>(nameof(SymptomColor));

    public void Init(string symptom, string status, Color color)
    {
        Label_Symptom.Text = symptom;
        Label_Status.Text = status;
        SymptomColor.Color = color;
    }

    /// <summary>
    /// The dot has a neutral line colour until Init paints it.
    /// </summary>
    [Template(nameof(ActionPlanSymptomRow))]
    private static Node Build() =>
        Kit.Row(
                nameof(ActionPlanSymptomRow),
                new Node(nameof(SymptomColor)).Fixed(28, 28).Painted(Theme.Line, Sprite.Circle),
                Kit.Body(nameof(Label_Symptom)).Grows(),
                Kit.Label(nameof(Label_Status)).Wide(300)
            )
            .Spaced(16)
            .Padded(Edges.Symmetric(16, 8))
            .Align(Anchor.Left)
            .With<ActionPlanSymptomRow>();
}
