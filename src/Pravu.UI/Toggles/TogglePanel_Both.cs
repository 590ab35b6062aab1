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

    /// <summary>
    /// In a row across the middle, or in a column at the right, where they leave a trainer in the middle of the
    /// picture in sight; the column reads the two sides before both.
    /// </summary>
    public void Arrange(bool beside)
    {
        var grid = ToggleGroup.Get<GridLayoutGroup>()!;
        (grid.Columns, grid.CellSize) = beside ? (1, BesideCell) : (3, RowCell);
        BothToggle.Object.SiblingIndex = beside ? 2 : 1;
        Object.AnchoredPosition = beside ? BesideCentre : RowCentre;
    }

    private static readonly Vector2 RowCell = new(384, 130);
    private static readonly Vector2 BesideCell = new(380, 110);
    private static readonly Vector2 RowCentre = new(0, -100);

    // The column's right edge lines up with the Next button's under it.
    private static readonly Vector2 BesideCentre = new(650 - 380 / 2f, -40);

    [Template("TogglePanel_Both")]
    private static Node Build() =>
        new Node(
            "TogglePanel_Both",
            new Node("ToggleGroup", Side("LeftToggle"), Side("BothToggle"), Side("RightToggle"))
                .With<GridLayoutGroup>(grid =>
                    (grid.Columns, grid.CellSize, grid.Spacing) = (3, RowCell, new(Theme.Gap))
                )
                .With<ContentFitter>(fitter => fitter.FitWidth = true)
                .With<FocusGroup>(sides => (sides.OneStop, sides.OneAnswer) = (true, true))
                .Exclusive(allowSwitchOff: true)
        )
            .At(RowCentre.X, RowCentre.Y)
            .Element<TogglePanel_Both>();

    // Come by the keyboard, she finds the ring on the first side while Next waits for her choice. The sides are one
    // stop of Tab, as the answers of a question: the arrows move the ring and stop at either end, and only her Return
    // or Space chooses, so that moving past a knee never chooses it for her.
    private static Node Side(string name) =>
        Kit.Choice(name).KeepsHeight().With<FocusOnArrival>(first => first.Fallback = true);
}
