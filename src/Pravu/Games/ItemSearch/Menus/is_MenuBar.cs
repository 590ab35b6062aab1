using System.Globalization;

namespace Pravu.Games;

/// <summary>
/// The bar above the rooms: a button for each room with a marker behind the current one, her bag with its count,
/// leaving the house and resting. While <see cref="Locked"/> (a room changing, an item up close, the rest menu, the
/// search over) its buttons do nothing.
/// </summary>
public sealed partial class is_MenuBar : AdaptiveUIPanel
{
    private const float RoomChangeTime = 1;
    private const float PunchTime = 0.25f;
    private const float PunchScale = 1.5f;
    private const float PunchPause = 1;

    private SimpleTween? _inventoryButtonPuncher;

    public bool Locked { get; set; }
    public is_Attempt? CurrentAttempt { get; private set; }

    /// <summary>Runs while an item is being dragged, to show where it goes.</summary>
    public CoroutineToggle InventoryPunchLoopToggle => field ??= new(this, InventoryPunchLoop());

    public List<is_Button_Environment> EnvironmentButtons => field ??= [.. FindAll<is_Button_Environment>()];

    private is_EnvBtnHighlight Highlight => GetChild<is_EnvBtnHighlight>("EnvironmentButtonHighlight")!;

    private SimpleTween InventoryButtonPuncher =>
        _inventoryButtonPuncher ??= new(this, SetInventoryButtonScale, SimpleTween.GetPunchCurve());

    public void Init(is_Attempt attempt)
    {
        CurrentAttempt = attempt;
        foreach (var button in EnvironmentButtons)
            button.Init(OnButtonEnvironmentClick);
        Arm("ButtonPause", OnPauseClick);
        Arm("ButtonInventory", OnInventoryClick);
        Arm("ButtonLeave", OnLeaveClick);
        SetInventoryItemCount(0, animateButton: false);
    }

    /// <summary>The first room is the first button's, built at once and without a sound.</summary>
    public void EnterFirstRoom()
    {
        Layout.Flush();
        OnButtonEnvironmentClick(EnvironmentButtons[0], playSound: false);
    }

    public void OnButtonEnvironmentClick(is_Button_Environment button, bool playSound)
    {
        if (Locked)
            return;
        Highlight.HighlightButton(button, RoomChangeTime);
        CurrentAttempt!.BackgroundController.SetBackground(button.BGType, RoomChangeTime, false);
        if (playSound)
            ItemSearch.PlayEffect(ItemSearch.is_game_room_transition, this);
    }

    public void OnLeaveClick()
    {
        if (Locked)
            return;
        ItemSearch.PlayEffect(ItemSearch.is_game_leave_house_dialog_open, this);
        CurrentAttempt!.LeaveConfirmDialog.Display(OnLeaveDialogDismiss);
    }

    /// <summary>Once she is ready to leave the bar stays locked until the attempt ends.</summary>
    public void OnLeaveDialogDismiss(bool readyToLeave)
    {
        Locked = readyToLeave;
        if (readyToLeave)
            CurrentAttempt!.RunFinalResultsSequence();
    }

    public void OnPauseClick()
    {
        if (Locked)
            return;
        Locked = true;
        CurrentAttempt!.PauseMenu.OpenPauseMenu();
    }

    public void OnInventoryClick()
    {
        if (!Locked)
            CurrentAttempt!.Inventory.Display(true);
    }

    public void SetInventoryItemCount(int items, bool animateButton)
    {
        SetText("LabelinventoryItemCount", items.ToString(CultureInfo.InvariantCulture));
        if (animateButton)
            PunchInventoryButton();
    }

    public RoutineHandle? PunchInventoryButton() => InventoryButtonPuncher.TweenTimed(1, PunchScale, PunchTime);

    public void SetInventoryButtonScale(float scale) =>
        GetChild<ButtonPanel>("ButtonInventory")!.Object.LocalScale = new Vector3(scale);

    private Routine InventoryPunchLoop()
    {
        while (true)
        {
            yield return PunchInventoryButton();
            yield return Wait.Seconds(PunchPause);
        }
    }

    private void Arm(string button, Action action)
    {
        SetButtonDelegate(button, action);
        GetChild<ButtonPanel>(button)!.SetPressAndReleaseSFX("sfx_button_press_on", "sfx_button_press_off");
    }
}
