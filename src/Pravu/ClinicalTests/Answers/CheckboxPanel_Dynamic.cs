namespace Pravu.ClinicalTests;

/// <summary>Answers that tick on their own, and remember which were ticked when the panel went.</summary>
public sealed class CheckboxPanel_Dynamic : TogglePanel_Dynamic
{
    public Node CheckboxPrefab { get; set; } = Kit.Choice("", checkBox: true);

    public List<TogglePanel> Checkboxes => Buttons;

    /// <summary>The object names of the boxes that were ticked when the panel was last dismissed.</summary>
    /// <remarks>Each dismissal writes it afresh, so a box ticked in an earlier round is not counted again.</remarks>
    public List<string> SelectedCheckboxes { get; private set; } = [];

    public override void BringIn(params Action<bool>[] callbacks)
    {
        SelectedCheckboxes = [];
        base.BringIn(callbacks);
    }

    protected override TogglePanel MakeButton() => CheckboxPrefab.Instantiate<TogglePanel>(Object);

    protected override void StartTicked(TogglePanel button, bool ticked) => button.SetSelected(ticked);

    protected override void BeforeDestroying() =>
        SelectedCheckboxes = [.. Checkboxes.Where(button => button.IsSelected).Select(button => button.Object.Name)];

    [Template(nameof(CheckboxPanel_Dynamic))]
    private static Node Build() => Describe<CheckboxPanel_Dynamic>();
}
