/*
 * Turns a click or an arrow key into a direction and hands it to whichever action is set. Clicks
 * and keys meet in one private method, which drops the answer when there is no action. Status is
 * kept apart from the action: it sets the colours and whether the buttons can be pressed, while
 * visibility is the card's active flag. Unlocking sets action, status and visibility together, and
 * locking undoes the action and status, with the caller choosing whether the card stays in view.
 */
using Pravu.Records;

namespace Pravu.Vestibular;

/// <summary>
/// The four answer arrows, pressed or typed with the arrow keys. They pass an answer on only while an action is set:
/// locked arrows take no answer.
/// </summary>
public sealed partial class DVA_ArrowSection : Component
{
    /// <summary>
    /// WAITING looks gray but can still be pressed; DISABLE is the status that turns the buttons
    /// off.
    /// </summary>
    public enum DVA_ButtonStatus
    {
        ACTIVE = 0,
        WAITING = 1,
        DISABLE = 2,
        RESPONSE_HIGHLIGHT = 3,
    }

    public const string RegularTiggerName = "UseRegularSize";
    public const string SmallTiggerName = "UseSmallSize";
    public const float HighlightSeconds = 1;

    /// <summary>
    /// These colours are read when a status is applied, so a new value shows only after the next
    /// UpdateButtonStatus or RefreshButtonStatus.
    /// </summary>
    public Color ActiveButtonColor { get; set; } = Theme.Primary;
    public Color ActiveBackgroundColor { get; set; } = Theme.Paper;
    public Color WaitingButtonColor { get; set; } = Theme.Outline;
    public Color WaitingBackgroundColor { get; set; } = Theme.Paper;
    public Color DisableButtonColor { get; set; } = Theme.Outline;
    public Color DisableBackgroundColor { get; set; } = Theme.Ground;
    public Color CorrectButtonColor { get; set; } = Theme.Success;
    public Color WrongButtonColor { get; set; } = Theme.Danger;

    public Image Background => field ??= Child<Image>("Background");
    /// <summary>
    /// Each child is looked up once, by its node name in the template, and then kept; renaming a
    /// node there means changing the string here.
    /// </summary>
    public ButtonPanel LeftArrowButton => field ??= Child<ButtonPanel>("LeftArrowButton");
    public ButtonPanel UpArrownButton => field ??= Child<ButtonPanel>("UpArrowButton");
    public ButtonPanel DownArrowButton => field ??= Child<ButtonPanel>("DownArrowButton");
    public ButtonPanel RightArrowButton => field ??= Child<ButtonPanel>("RightArrowButton");

    /// <summary>
    /// Filled in OnStart; HighlightSequence indexes it directly, so a highlight run before then
    /// would throw for the missing key.
    /// </summary>
    public Dictionary<DVA_Optotype_Direction, ButtonPanel> DirectionButtons { get; } = [];
    public Action<DVA_Optotype_Direction>? ArrowDirectionAction { get; private set; }
    public DVA_ButtonStatus CurrentButtonStatus { get; private set; } = DVA_ButtonStatus.DISABLE;
    public bool UsesRegularSize { get; private set; } = true;
    public bool IsShowing => Background.Object.Active;

    protected override void OnStart()
    {
        DirectionButtons[DVA_Optotype_Direction.LEFT] = LeftArrowButton;
        DirectionButtons[DVA_Optotype_Direction.UP] = UpArrownButton;
        DirectionButtons[DVA_Optotype_Direction.DOWN] = DownArrowButton;
        DirectionButtons[DVA_Optotype_Direction.RIGHT] = RightArrowButton;
        LeftArrowButton.Button.Clicked += LeftButtonClicked;
        UpArrownButton.Button.Clicked += UpButtonClicked;
        DownArrowButton.Button.Clicked += DownButtonClicked;
        RightArrowButton.Button.Clicked += RightButtonClicked;
        // Paints the starting status, so the arrows match CurrentButtonStatus before anyone locks
        // or unlocks them.
        UpdateButtonStatus(CurrentButtonStatus);
    }

    protected override void OnUpdate()
    {
        // Keys do not pass through the buttons, so a hidden card has to be ruled out here.
        if (!IsShowing)
            return;
        foreach (var (key, direction) in s_keys)
        {
            if (!Keyboard.WasPressed(key))
                continue;
            Answer(direction);
            // One answer a frame: if Left and Up go down together, Left wins because it comes
            // first in s_keys.
            return;
        }
    }

    public void LeftButtonClicked() => Answer(DVA_Optotype_Direction.LEFT);

    public void UpButtonClicked() => Answer(DVA_Optotype_Direction.UP);

    public void DownButtonClicked() => Answer(DVA_Optotype_Direction.DOWN);

    public void RightButtonClicked() => Answer(DVA_Optotype_Direction.RIGHT);

    public void UnlockTestArrows(Action<DVA_Optotype_Direction> arrowDirectionAction)
    {
        ArrowDirectionAction = arrowDirectionAction;
        UpdateButtonStatus(DVA_ButtonStatus.ACTIVE);
        Show(true);
    }

    /// <summary>The arrows answer to this action from now on, whatever state they show.</summary>
    public void SetAction(Action<DVA_Optotype_Direction> arrowDirectionAction) =>
        ArrowDirectionAction = arrowDirectionAction;

    public void LockTestArrows(bool showArrows)
    {
        UpdateButtonStatus(DVA_ButtonStatus.DISABLE);
        // Disabling the buttons stops clicks only; clearing the action is what stops the keys
        // while the arrows stay in view.
        ArrowDirectionAction = null;
        Show(showArrows);
    }

    public void UpdateButtonStatus(DVA_ButtonStatus status)
    {
        CurrentButtonStatus = status;
        // ACTIVE and RESPONSE_HIGHLIGHT both take the last case, so during a highlight the other
        // arrows keep the active colours and the buttons stay enabled.
        var (button, background, interactable) = status switch
        {
            DVA_ButtonStatus.WAITING => (WaitingButtonColor, WaitingBackgroundColor, true),
            DVA_ButtonStatus.DISABLE => (DisableButtonColor, DisableBackgroundColor, false),
            _ => (ActiveButtonColor, ActiveBackgroundColor, true),
        };
        Background.Color = background;
        foreach (var panel in AllButtons)
        {
            panel.Get<Image>()!.Color = button;
            panel.EnableButton(interactable);
        }
    }

    /// <summary>
    /// Applies the current status again to a visible card; a hidden one is left alone, since Show
    /// calls this when it brings the card back.
    /// </summary>
    public void RefreshButtonStatus()
    {
        if (IsShowing)
            UpdateButtonStatus(CurrentButtonStatus);
    }

    /// <summary>Small arrows keep clear of a large optotype's ring.</summary>
    public void UpdateArrowSize(bool useRegularSize)
    {
        UsesRegularSize = useRegularSize;
        Object.LocalScale = new Vector3(useRegularSize ? 1 : SmallScale, useRegularSize ? 1 : SmallScale, 1);
    }

    /// <summary>
    /// Colours the answered arrow for HighlightSeconds, then disables the buttons and calls the
    /// finishing action, if there is one. ArrowDirectionAction is not touched.
    /// </summary>
    public Routine HighlightSequence(DVA_Optotype_Direction direction, bool correct, Action? finishSequenceAction)
    {
        UpdateButtonStatus(DVA_ButtonStatus.RESPONSE_HIGHLIGHT);
        // Must follow the status change, which paints all four arrows and would wipe this colour
        // out.
        DirectionButtons[direction].Get<Image>()!.Color = correct ? CorrectButtonColor : WrongButtonColor;
        yield return Wait.Seconds(HighlightSeconds);
        UpdateButtonStatus(DVA_ButtonStatus.DISABLE);
        finishSequenceAction?.Invoke();
    }

    public RoutineHandle HighlightResponseSequence(
        DVA_Optotype_Direction direction,
        bool correct,
        Action? finishSequenceAction
    ) => Run(HighlightSequence(direction, correct, finishSequenceAction));

    private static readonly (Key Key, DVA_Optotype_Direction Direction)[] s_keys =
    [
        (Key.Left, DVA_Optotype_Direction.LEFT),
        (Key.Up, DVA_Optotype_Direction.UP),
        (Key.Down, DVA_Optotype_Direction.DOWN),
        (Key.Right, DVA_Optotype_Direction.RIGHT),
    ];

    private ButtonPanel[] AllButtons => [LeftArrowButton, UpArrownButton, DownArrowButton, RightArrowButton];

    private void Answer(DVA_Optotype_Direction direction) => ArrowDirectionAction?.Invoke(direction);

    private void Show(bool show)
    {
        Background.Object.Active = show;
        if (show)
            RefreshButtonStatus();
    }
}
