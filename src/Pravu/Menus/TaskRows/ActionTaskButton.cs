namespace Pravu.Menus;

/// <summary>A task of the health diary: a coloured row that is as tall as its label, with nothing to tick or skip.</summary>
public class ActionTaskButton : ActivityBaseButton
{
    public Color ActionButtonColor { get; set; } = Theme.Paper;

    public static Node Build() => Face().With<ActionTaskButton>();

    public override void SetSelective(bool isSelected)
    {
        base.SetSelective(isSelected);
        Kit.PaintListRow(ActivityButton, isSelected, ActionButtonColor);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        // With nothing to tick, the row itself is where the ring comes back to her tasks, as when the plan that it
        // opened closes over the same screen by her Done.
        ActivityButton.Object.GetOrAdd<FocusOnArrival>().Fallback = true;
    }

    protected static Node Face(Node? arrow = null) =>
        Kit.ListRow("Row", Kit.Picture("ActivityIcon").Fixed(72, 60), Kit.Body("ActivityNameText").Grows(), arrow)
            .Padded(Edges.Symmetric(12, 12))
            .With<LayoutElement>(element => element.MinHeight = 96);
}
