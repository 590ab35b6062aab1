using Pravu.Explanation;

namespace Pravu.VestibularGames;

/// <summary>
/// Without a tracker, the plant grows while she holds this button, or the space bar, as she moves her head.
/// </summary>
public sealed class VorUntrackedGrowButton : UIElement
{
    // What the game was last told: held or let go.
    private bool _held;

    public ButtonPanel ButtonGrow => field ??= Child<ButtonPanel>(nameof(ButtonGrow));
    public CanvasGroup ButtonGrowFader => field ??= ButtonGrow.Object.GetOrAdd<CanvasGroup>();
    public RichText ButtonGrowLabel => field ??= ButtonGrow.ButtonText;
    public Action<bool>? OnButtonPressRelease { get; private set; }

    protected override void OnCreate() => ButtonGrowLabel.Text = Texts.Get("vor_untracked_grow_button_label");

    public void EnableAndSetDelegate(Action<bool> onButtonPressRelease)
    {
        OnButtonPressRelease = onButtonPressRelease;
        ToggleButton(true);
    }

    public void ToggleButton(bool buttonEnabled)
    {
        ButtonGrow.EnableButton(buttonEnabled);
        ButtonGrowFader.BlocksPointer = buttonEnabled;
    }

    public Routine BringIn()
    {
        Display(true);
        yield return Wait.Frame;
        yield return Wait.While(() => Animator.IsInTransition);
    }

    public override void Dismiss()
    {
        OnButtonPressRelease = null;
        ButtonGrow.CancelFakedDisabledMode();
        _held = false;
        base.Dismiss();
    }

    /// <summary>
    /// The hold is read each frame, not from the press: she often presses where the button is to come during the
    /// count of three, or as it fades in, and a press that began before the button could take it was never heard, so
    /// that a whole game held down grew nothing. A hold on the button counts from when the button is there.
    /// </summary>
    protected override void OnUpdate()
    {
        // The space bar and the pointer belong to a menu while one is open.
        if (!Showing || OnButtonPressRelease is null || ExplanationBase.PausedForMenu)
            return;
        var held = Keyboard.IsHeld(Key.Space) || PointerHoldsTheButton;
        if (_held == held)
            return;
        _held = held;
        PressRelease(held);
    }

    private bool PointerHoldsTheButton =>
        Pointer.IsDown
        && ButtonGrow.IsInteractable
        && HitTest.HandlerOf<IPointerHandler>(HitTest.At(Pointer.Position)) == ButtonGrow.Button.Object;

    private void PressRelease(bool pressed)
    {
        // Held by the space bar, the button looks held too.
        if (pressed)
            ButtonGrow.SwitchButtonSpritePressed();
        else
            ButtonGrow.CancelFakedDisabledMode();
        OnButtonPressRelease?.Invoke(pressed);
    }

    [Template(nameof(VorUntrackedGrowButton))]
    private static Node Build() =>
        new Node(nameof(VorUntrackedGrowButton), Kit.GoButton(nameof(ButtonGrow), "Sprout").Size(440, 120))
            .Size(440, 120)
            .Fades()
            .Element<VorUntrackedGrowButton>();
}
