/*
 * Shows one action in a day's report: the template lays out a colour bar, an icon and a text, and
 * Init finds them again by the same names, so a renamed node must change in both places.
 */
namespace Pravu.Diary;

/// <summary>One action of a reported day, ticked when she did it.</summary>
public sealed class ActionPlanActionRow : AdaptiveUIPanel
{
    public void Init(string symptom, bool completed, Color color)
    {
        SetText("Label_Action", symptom);
        Child<Image>("ActionColor").Color = color;
        var icon = Child<Image>("ActionIcon");
        // The template's tick stands only until Init runs, since completed decides both the
        // picture and its colour.
        icon.Sprite = Sprite.Load(completed ? "icon:CheckCircle" : "icon:CloseCircleOutline");
        icon.Color = completed ? Theme.Success : Theme.MutedInk;
    }

    [Template(nameof(ActionPlanActionRow))]
    private static Node Build() =>
        Kit.Row(
                nameof(ActionPlanActionRow),
                new Node("ActionColor").Fixed(16, 48).Painted(Theme.Line, Sprite.Pill),
                Kit.Icon("ActionIcon", "CheckCircle"),
                Kit.Body("Label_Action").Grows()
            )
            .Spaced(18)
            .Align(Anchor.Left)
            .Element<ActionPlanActionRow>(showing: true);
}
