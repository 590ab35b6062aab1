namespace Pravu.Questionnaires;

/// <summary>One answer of a question: its text, its score, and whether it is the chosen one. The box decides that.</summary>
public sealed class MultipleChoiceToggleButton : SpawnableObject
{
    /// <summary>The animator flag that is on while the answer is chosen.</summary>
    public const string ClickedFlag = "Clicked";

    public Toggle ButtonImage => field ??= Get<Toggle>()!;
    public RichText Label => field ??= Child<RichText>();
    public Animator Animator => field ??= Get<Animator>()!;
    public bool Selected { get; private set; }
    public Action<MultipleChoiceToggleButton>? OnToggleButtonClick { get; private set; }
    public int ButtonScore { get; private set; }

    /// <summary>The English text first, then the visible one.</summary>
    public (string English, string Visible) ButtonText { get; private set; }

    public bool AnimatorRunning => Animator.IsInTransition;

    public MultipleChoiceToggleButton Init(
        string buttonTextVisible,
        string buttonTextEnglish,
        int buttonScore,
        Action<MultipleChoiceToggleButton> onToggleButtonClick
    )
    {
        // A narrow answer such as "100 %" shrinks rather than put its percent sign on a line of its own.
        Label.Text = buttonTextVisible.Replace(" %", "\u00A0%");
        (ButtonText, ButtonScore, Selected, OnToggleButtonClick) = (
            (buttonTextEnglish, buttonTextVisible),
            buttonScore,
            false,
            onToggleButtonClick
        );
        ButtonImage.SetWithoutNotify(false);
        ButtonImage.RemoveValueListeners();
        // Every click changes the toggle's own value, and the box then sets each button as it should be.
        ButtonImage.ValueChanged += _ => OnClick();
        return this;
    }

    public void ToggleSelected(bool selected)
    {
        Selected = selected;
        ButtonImage.SetWithoutNotify(selected);
        Animator.SetBool(ClickedFlag, selected);
    }

    public void OnClick() => OnToggleButtonClick?.Invoke(this);

    [Template(nameof(MultipleChoiceToggleButton))]
    private static Node Build() =>
        Kit.Tile("", Theme.ButtonHeight)
            .Grows()
            .With<Animator>(animator =>
                animator.Flag(ClickedFlag, 0.18f, Track.Zoom("On", 0.88f, 1).Eased(Ease.OutBack))
            )
            .With<MultipleChoiceToggleButton>();
}
