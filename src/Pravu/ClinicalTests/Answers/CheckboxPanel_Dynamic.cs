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

    /// <summary>Its boxes show, which are her answer as much as a choice of one is.</summary>
    public bool AsksForTicks => Showing && Buttons.Exists(box => box.Alive() is { Object.IsActiveInHierarchy: true });

    // A box is an answer: the ring never comes to it by itself, where a stray Return ticked it for her. Her own press
    // leaves the ring on it, for the box after it.
    protected override TogglePanel MakeButton()
    {
        var box = CheckboxPrefab.Instantiate<TogglePanel>(Object);
        box.Object.GetOrAdd<NeverByItself>().StaysPressed = true;
        return box;
    }

    protected override void StartTicked(TogglePanel button, bool ticked) => button.SetSelected(ticked);

    protected override void BeforeDestroying() =>
        SelectedCheckboxes = [.. Checkboxes.Where(button => button.IsSelected).Select(button => button.Object.Name)];

    [Template(nameof(CheckboxPanel_Dynamic))]
    private static Node Build() => Describe<CheckboxPanel_Dynamic>();
}
