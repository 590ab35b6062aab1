namespace Pravu.ClinicalTests;

/// <summary>Answers of which at most one is on.</summary>
public sealed class RadioButtonPanel_Dynamic : TogglePanel_Dynamic
{
    public Node ButtonPrefab { get; set; } = Kit.Choice("");

    public ToggleGroup Toggle_Group => field ??= Get<ToggleGroup>()!;

    public List<TogglePanel> RadioButtons => Buttons;

    /// <remarks>Pressing the answer that is on turns it off, until a caller asks for a choice that cannot be empty.</remarks>
    protected override TogglePanel MakeButton()
    {
        var button = ButtonPrefab.Instantiate<TogglePanel>(Object);
        (Toggle_Group.AllowSwitchOff, button.Toggle.Group) = (true, Toggle_Group);
        return button;
    }

    [Template(nameof(RadioButtonPanel_Dynamic))]
    private static Node Build() => Describe<RadioButtonPanel_Dynamic>().Exclusive(allowSwitchOff: true);
}
