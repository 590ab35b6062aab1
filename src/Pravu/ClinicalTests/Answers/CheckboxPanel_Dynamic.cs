namespace Pravu.ClinicalTests;

public sealed class CheckboxPanel_Dynamic : TogglePanel_Dynamic
{
    /// <summary>The object names of the boxes that were ticked when the panel was last dismissed.</summary>
    public List<string> SelectedCheckboxes { get; private set; } = [];

    public override void Dismiss()
    {
        if (Showing && !HideInsteadOfDismiss)
            SelectedCheckboxes = [.. Buttons.Where(button => button.IsSelected).Select(button => button.Object.Name)];
        base.Dismiss();
    }

    protected override TogglePanel MakeButton() => Kit.Choice("", checkBox: true).Instantiate<TogglePanel>(Object);

    [Template(nameof(CheckboxPanel_Dynamic))]
    private static Node Build() => Describe<CheckboxPanel_Dynamic>();
}
