namespace Pravu.ClinicalTests;

public sealed class RadioButtonPanel_Dynamic : TogglePanel_Dynamic
{
    public ToggleGroup Toggle_Group => field ??= Child<ToggleGroup>();

    protected override TogglePanel MakeButton()
    {
        var button = Kit.Choice("").Instantiate<TogglePanel>(Object);
        (Toggle_Group.AllowSwitchOff, button.Toggle.Group) = (true, Toggle_Group);
        return button;
    }

    [Template(nameof(RadioButtonPanel_Dynamic))]
    private static Node Build() => Describe<RadioButtonPanel_Dynamic>().Exclusive();
}
