/*
 * Opens and closes the sensor options on the sign-in page and keeps the button's label in step
 * with the choice. The choice itself is held by Flex_SensorManager's static settings, which
 * FlexChoice reads and writes.
 */
namespace Pravu.Sensors;

/// <summary>The sign-in page's choice of posture sensor: a button that opens the options below itself.</summary>
public sealed class Flex_LoginSettingsPanel : AdaptiveUIPanel
{
    private const float PanelWidth = 440;

    private ButtonPanel OptionsButton => field ??= Child<ButtonPanel>(nameof(OptionsButton));
    private UIElement OptionToggles => field ??= Child<UIElement>(nameof(OptionToggles));

    public static Node Build() =>
        Kit.Column(
                nameof(Flex_LoginSettingsPanel),
                Kit.SoftButton(nameof(OptionsButton), "MotionSensor"),
                Kit.SheetCard(nameof(OptionToggles), FlexChoice.Build()).Padded(16).Element()
            )
            .Spaced(8)
            .Size(PanelWidth, 0)
            .Pin(Anchor.Top, -400, 190)
            .Element<Flex_LoginSettingsPanel>(showing: true);

    public void ToggleOptionsMenu()
    {
        // The radio buttons are set from the current choice before they come into view.
        Child<FlexChoice>().ShowChosen();
        OptionToggles.Display(!OptionToggles.Showing);
    }

    protected override void OnCreate()
    {
        // Creating the panel puts the choice back to the real sensor, whatever was chosen before.
        FlexChoice.ChooseSensor();
        OptionsButton.SetPressActions(ToggleOptionsMenu);
    }

    protected override void OnUpdate()
    {
        OptionsButton.SetText(Texts.Get("flex_switch_label_option_button") + " " + FlexChoice.Label);
        // Tested against the whole panel, button included: if a press on the button closed the
        // options here, ToggleOptionsMenu would open them again.
        if (Pointer.IsDown && OptionToggles.Showing && !Object.WorldRect.Contains(Pointer.Position))
            OptionToggles.Display(false);
    }
}
