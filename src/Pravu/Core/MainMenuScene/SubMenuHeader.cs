/*
 * Drives one header tab from a single state: selected, selectable or inactive. ButtonSetup gives
 * the tab its label, first state and click handler, and later changes go through UpdateState,
 * which recolours the tab, restyles the label and then refits the width. Build makes the node that
 * these methods expect, with an image, a button and a label that does not wrap.
 */
namespace Pravu.Core;

/// <summary>One tab of the main menu's header. It is as wide as its label needs.</summary>
public sealed class SubMenuHeader : Component, IChoice
{
    private const float NarrowestTab = 200;
    private const float RoomAroundLabel = 65;
    private const float TabHeight = 70.39f;

    public enum ButtonState
    {
        IsSelected,
        Selectable,
        Inactive,
    }

    public ButtonState CurrentState { get; private set; } = ButtonState.Selectable;

    /// <summary>Its page shows: coming back to the tabs, Tab stands on it.</summary>
    public bool IsChosen => CurrentState == ButtonState.IsSelected;

    public Button ButtonObject => field ??= Child<Button>();

    public RichText ButtonText => field ??= Child<RichText>();

    /// <param name="buttonText">A text key.</param>
    public void ButtonSetup(string buttonText, Action<PointerEvent> eventHandler, ButtonState newState)
    {
        ButtonText.Text = Texts.Get(buttonText);
        UpdateState(newState);
        UIHelper.UIElementAddEventCallback(ButtonObject, PointerEventType.PointerClick, Click);

        void Click(PointerEvent pointer)
        {
            // The state is read at the moment of the click, so a tab that UpdateState turns
            // inactive after setup stops passing clicks on, with no need to touch the callback.
            if (CurrentState != ButtonState.Inactive)
                eventHandler(pointer);
        }
    }

    public void UpdateState(ButtonState newState)
    {
        CurrentState = newState;
        var selected = newState == ButtonState.IsSelected;
        ButtonObject.Interactable = newState != ButtonState.Inactive;
        Child<Image>().Color = selected ? Theme.Primary : Theme.PrimaryWash;
        (ButtonText.Color, ButtonText.Weight, ButtonText.FontSize) = selected
            ? (Theme.Paper, FontWeight.Bold, Theme.ChosenTabText)
            : (ButtonObject.Interactable ? Theme.Primary : Theme.MutedInk, FontWeight.SemiBold, Theme.BodyText);
        // This comes last because the weight and font size set above change the label's preferred
        // width.
        UpdateButtonSize();
    }

    public void UpdateButtonSize()
    {
        // An inactive tab keeps the width it already has, which is NarrowestTab if it was never in
        // another state.
        if (CurrentState == ButtonState.Inactive)
            return;

        // The object and its layout element get the same width. A label 180 wide gives 180 + 65 =
        // 245, while one 100 wide gives 165 and is raised to 200; the minimum holds for labels up
        // to 135 wide.
        Object.Width = GetOrAdd<LayoutElement>().PreferredWidth = Math.Max(
            NarrowestTab,
            ButtonText.PreferredWidth + RoomAroundLabel
        );
    }

    public static Node Build(string name) =>
        Kit.Panel(
                name,
                Theme.PrimaryWash,
                Kit.Label("Text").Centered().Fill().With<RichText>(text => text.Wrap = false)
            )
            .Fixed(NarrowestTab, TabHeight)
            .With<Button>()
            .With<SubMenuHeader>()
            .With<CoveredLook>();
}
