/*
 * Sets a colour bar beside two stacked texts, which Init then fills by looking up each node under
 * the name the template gave it, so the names must stay the same in both.
 */
namespace Pravu.Diary;

/// <summary>One answer of a reported survey: the question, her answer, and its colour.</summary>
public sealed class ActionPlanSymptomRow : AdaptiveUIPanel
{
    public void Init(string symptom, string status, Color color)
    {
        SetText("Label_Symptom", symptom);
        SetText("Label_Status", status);
        // Replaces the Theme.Line colour that the template paints the bar with.
        Child<Image>("SymptomColor").Color = color;
    }

    [Template(nameof(ActionPlanSymptomRow))]
    private static Node Build() =>
        Kit.Row(
                nameof(ActionPlanSymptomRow),
                new Node("SymptomColor").Fixed(16, 56).Painted(Theme.Line, Sprite.Pill),
                Kit.Column("Words", Kit.Body("Label_Symptom"), Kit.Label("Label_Status")).Spaced(4).Grows()
            )
            .Spaced(18)
            .Align(Anchor.Left)
            .Element<ActionPlanSymptomRow>(showing: true);
}
