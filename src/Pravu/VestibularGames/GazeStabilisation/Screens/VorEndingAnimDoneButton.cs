namespace Pravu.VestibularGames;

/// <summary>The Done button under the score at the end of the game: it shows the whole score at once.</summary>
public sealed class VorEndingAnimDoneButton : UIElement
{
    public ButtonPanel Button => field ??= Child<ButtonPanel>(nameof(Button));
    public Action? OnClick { get; private set; }

    /// <summary>She has pressed it since it was last brought in.</summary>
    public bool Pressed { get; private set; }

    protected override void OnCreate()
    {
        Button.SetText(Texts.Get("vestibular_setup_done"));
        Button.SetPressActions(Click);
    }

    public void BringIn(Action onClick)
    {
        (OnClick, Pressed) = (onClick, false);
        Display(true);
    }

    private void Click()
    {
        Log.Info("||| VorEndingAnimDoneButton.OnClick() - running...");
        Pressed = true;
        OnClick?.Invoke();
        Display(false);
    }

    [Template(nameof(VorEndingAnimDoneButton))]
    private static Node Build() =>
        new Node(nameof(VorEndingAnimDoneButton), Kit.MainButton(nameof(Button), "Check").Size(320, 100))
            .Size(320, 100)
            .Fades()
            .Element<VorEndingAnimDoneButton>();
}
