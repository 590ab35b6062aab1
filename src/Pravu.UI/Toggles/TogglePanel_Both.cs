namespace Pravu.UI;

/// <summary>Asks for a side: left, right or both.</summary>
public class TogglePanel_Both : UIElement
{
    public ToggleGroup ToggleGroup => field ??= Child<ToggleGroup>("ToggleGroup");
    public Toggle LeftToggle => field ??= Child<Toggle>("LeftToggle");
    public Toggle RightToggle => field ??= Child<Toggle>("RightToggle");
    public Toggle BothToggle => field ??= Child<Toggle>("BothToggle");

    public bool GetLeftToggled => LeftToggle.IsOn;
    public bool GetRightToggled => RightToggle.IsOn;
    public bool IsBothToggled => BothToggle.IsOn;
    public bool IsAnyButtonsToggled => GetLeftToggled || GetRightToggled || IsBothToggled;

    private Toggle[] Toggles => [LeftToggle, RightToggle, BothToggle];

    public void SetButtonText(string leftText, string rightText, string bothText)
    {
        foreach (var (toggle, text) in Toggles.Zip([leftText, rightText, bothText]))
            toggle.Child<RichText>().Text = text;
    }

    public void BringIn(
        Action<PointerEvent>? callbackLeft,
        Action<PointerEvent>? callbackRight,
        Action<PointerEvent>? callbackBoth
    )
    {
        ToggleGroup.SetAllOff();
        RemoveCallbacks();
        foreach (var (toggle, callback) in Toggles.Zip([callbackLeft, callbackRight, callbackBoth]))
            UIHelper.UIElementAddEventCallback(toggle, PointerEventType.PointerClick, callback);
        Display(true);
    }

    public override void Dismiss()
    {
        if (Showing)
            RemoveCallbacks();
        base.Dismiss();
    }

    private void RemoveCallbacks() => Array.ForEach(Toggles, UIHelper.UIElementRemoveAllCallbacks);

    [Template("TogglePanel_Both")]
    private static Node Build() =>
        new Node(
            "TogglePanel_Both",
            Kit.Row("ToggleGroup", Side("LeftToggle"), Side("BothToggle"), Side("RightToggle"))
                .Size(1200, 0)
                .Exclusive(allowSwitchOff: true)
        )
            .At(0, -100)
            .Element<TogglePanel_Both>();

    private static Node Side(string name) => Kit.Choice(name).KeepsHeight().Tall(130).Grows();
}
