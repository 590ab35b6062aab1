/*
 * Links a tab's toggle to its label and to the TabMenu above it. OnCreate subscribes
 * OnValueChanged, which recolours the label and passes this component's own object to TabClicked,
 * so that object must be the key in the menu's Windows.
 */
namespace Pravu.UI;

/// <summary>On a tab's toggle: colours the label by its state, and tells the tab menu above when it is chosen.</summary>
public sealed class ToggleText : Component
{
    public Kyv_COLOR SelectedColorName { get; set; } = Kyv_COLOR.treasure_trunk_blue;
    public Kyv_COLOR UnselectedColorName { get; set; } = Kyv_COLOR.dark_blue;

    public Color SelectedColor => Kyv_Colors.GetColor(SelectedColorName);
    public Color UnselectedColor => Kyv_Colors.GetColor(UnselectedColorName);

    public Toggle Toggle => field ??= Child<Toggle>();
    public RichText Text => field ??= Child<RichText>();

    public void SetColor(bool isOn) => Text.Color = isOn ? SelectedColor : UnselectedColor;

    public void OnValueChanged(bool isOn)
    {
        SetColor(isOn);
        // Turning off is not reported, since TabClicked itself hides the previous window.
        if (isOn)
            FindInParents<TabMenu>()?.TabClicked(Object);
    }

    public void SetSize() => Object.Height = Text.PreferredHeight;

    protected override void OnCreate()
    {
        // The listener hears only later changes, so the starting colour is set here.
        SetColor(Toggle.IsOn);
        Toggle.ValueChanged += OnValueChanged;
        Find<Auto_TextElement>()?.AddListener(SetSize);
    }
}
