/*
 * Builds a row with a colour bar, an icon and a text, and fills it through Init, which reaches the
 * nodes by properties that look them up once under the names the template uses.
 */
namespace Pravu.Diary;

/// <summary>One of a day's actions in the calendar's day report, marked done or not done.</summary>
public sealed class ActionPlanActionRow : Component
{
    public RichText Label_Action => field ??= Child<RichText>(nameof(Label_Action));
    public Image ActionColor => field ??= Child<Image>(nameof(ActionColor));
    public UIImageHelper ActionIcon => field ??= Child<UIImageHelper>(nameof(ActionIcon));

    public void Init(string symptom, bool completed, Color color)
    {
        Label_Action.Text = symptom;
        ActionColor.Color = color;
        var sprite = completed ? "COPD Action Plan Check Icon" : "COPD Action Plan X Icon";
        // A sprite must be known to the helper before SetSprite can choose it by name. A row first
        // filled as done adds the check icon; filled again as done, it skips the adding and only
        // sets it.
        if (!ActionIcon.SpriteExists(sprite))
            ActionIcon.AddSprite(sprite);
        ActionIcon.SetSprite(sprite);
    }

    [Template(nameof(ActionPlanActionRow))]
    private static Node Build() =>
        Kit.Row(
                nameof(ActionPlanActionRow),
                new Node(nameof(ActionColor)).Fixed(12, 56).Painted(Theme.Line, Sprite.Pill),
                Kit.Picture(nameof(ActionIcon)).Fixed(Theme.IconSize, Theme.IconSize).With<UIImageHelper>(),
                Kit.Body(nameof(Label_Action)).Grows()
            )
            .Spaced(16)
            .Padded(Edges.Symmetric(16, 8))
            .Align(Anchor.Left)
            .With<ActionPlanActionRow>();
}
