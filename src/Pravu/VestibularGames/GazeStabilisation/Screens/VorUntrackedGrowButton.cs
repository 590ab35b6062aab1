using Pravu.Explanation;

namespace Pravu.VestibularGames;

/// <summary>
/// Without a tracker, the plant grows while she holds this button, or the space bar, as she moves her head.
/// </summary>
public sealed class VorUntrackedGrowButton : UIElement
{
    private bool _spaceDown;

    public ButtonPanel ButtonGrow => field ??= Child<ButtonPanel>(nameof(ButtonGrow));
    public CanvasGroup ButtonGrowFader => field ??= ButtonGrow.Object.GetOrAdd<CanvasGroup>();
    public RichText ButtonGrowLabel => field ??= ButtonGrow.ButtonText;
    public Action<bool>? OnButtonPressRelease { get; private set; }

    protected override void OnCreate()
    {
        ButtonGrowLabel.Text = Texts.Get("vor_untracked_grow_button_label");
        ButtonGrow.SetPressDelegates(true, _ => PressRelease(true));
        ButtonGrow.SetReleaseDelegates(false, _ => PressRelease(false));
    }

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
        _spaceDown = false;
        base.Dismiss();
    }

    protected override void OnUpdate()
    {
        // The space bar belongs to a menu while one is open.
        if (!Showing || OnButtonPressRelease is null || ExplanationBase.PausedForMenu)
            return;
        if (_spaceDown == Keyboard.IsHeld(Key.Space))
            return;
        _spaceDown = !_spaceDown;
        PressRelease(_spaceDown);
    }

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
