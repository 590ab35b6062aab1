/*
 * Puts FlexChoice on a card that F11 toggles. BringIn selects the sensor each time and only then
 * calls ShowChosen, so the card opens on that choice and not on one made before it was dismissed.
 */
namespace Pravu.Sensors;

/// <summary>The same choice as <see cref="Flex_LoginSettingsPanel"/>, for a developer: F11 shows and hides it.</summary>
public sealed class Flex_Switch : UIElement
{
    public static Node Build() =>
        Kit.SheetCard(nameof(Flex_Switch), FlexChoice.Build())
            .Padded(16)
            .Size(400, 0)
            .Pin(Anchor.BottomLeft, 70, 110)
            .Element<Flex_Switch>();

    public void BringIn()
    {
        FlexChoice.ChooseSensor();
        Child<FlexChoice>().ShowChosen();
        Display(true);
    }

    protected override void OnUpdate()
    {
        if (!Keyboard.WasPressed(Key.F11))
            return;
        Log.Info("F11 key was pressed");
        if (Showing)
            Dismiss();
        else
            BringIn();
    }
}
