/*
 * Asks for one of two sides, with a sound at press and release. BringIn prepares both toggles
 * before it displays the panel, and callers then read the answer from the toggles' state. Dismiss
 * takes the callbacks off again, so each new showing has to go through BringIn to get its own.
 */
namespace Pravu.UI;

/// <summary>A left and a right toggle under a caption.</summary>
public class TogglePanel_Left_Right : UIElement
{
    public Toggle LeftToggle => field ??= Child<Toggle>("Button_Left");
    public Toggle RightToggle => field ??= Child<Toggle>("Button_Right");
    public RichText CaptionText => field ??= Child<RichText>("CaptionText");

    public bool GetLeftToggled => LeftToggle.IsOn;
    public bool GetRightToggled => RightToggle.IsOn;
    public bool IsAnyButtonsToggled => GetLeftToggled || GetRightToggled;

    public void SetButtonText(string leftText, string rightText, string captionText)
    {
        LeftToggle.Child<RichText>().Text = leftText;
        RightToggle.Child<RichText>().Text = rightText;
        CaptionText.Text = captionText;
    }

    public void BringIn(Action<PointerEvent>? callbackLeft, Action<PointerEvent>? callbackRight)
    {
        Prepare(LeftToggle, callbackLeft);
        Prepare(RightToggle, callbackRight);
        Display(true);
    }

    public override void Dismiss()
    {
        // Only a panel that is showing makes the sound and drops its callbacks, so a repeated
        // Dismiss stays silent.
        if (Showing)
        {
            // Played directly, as no pointer event leads here; the argument is never read, so null
            // will do.
            ReleaseEvent(null);
            UIHelper.UIElementRemoveAllCallbacks(LeftToggle);
            UIHelper.UIElementRemoveAllCallbacks(RightToggle);
        }
        base.Dismiss();
    }

    public void PressEvent(PointerEvent? data) =>
        SoundManager.Instance.PlaySoundEffect(TogglePanel.DefaultPressSound, this);

    public void ReleaseEvent(PointerEvent? data) =>
        SoundManager.Instance.PlaySoundEffect(TogglePanel.DefaultReleaseSound, this);

    private void Prepare(Toggle toggle, Action<PointerEvent>? callback)
    {
        // Without this, a second BringIn would add to the callbacks of the first, and one click
        // would run both.
        UIHelper.UIElementRemoveAllCallbacks(toggle);
        UIHelper.UIElementAddEventCallback(toggle, PointerEventType.PointerClick, callback);
        UIHelper.UIElementAddEventCallback(toggle, PointerEventType.PointerDown, PressEvent);
        UIHelper.UIElementAddEventCallback(toggle, PointerEventType.PointerUp, ReleaseEvent);
        // An answer from an earlier showing is cleared, so IsAnyButtonsToggled does not start out
        // true because of it.
        toggle.IsOn = false;
    }

    [Template("TogglePanel_Left_Right")]
    private static Node Build() =>
        Kit.Column(
                "TogglePanel_Left_Right",
                Kit.Label("CaptionText").Centered(),
                Kit.Row("Toggles", Side("Button_Left"), Side("Button_Right"))
            )
            .Size(900, 0)
            .At(0, -100)
            .Element<TogglePanel_Left_Right>();

    private static Node Side(string name) => Kit.Choice(name, checkBox: true).KeepsHeight().Tall(130).Grows();
}
