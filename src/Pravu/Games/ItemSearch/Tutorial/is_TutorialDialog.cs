namespace Pravu.Games;

/// <summary>The tour's message card, moved to a place of its own for each step, clear of the control it points to.</summary>
public sealed partial class is_TutorialDialog : AdaptiveUIPanel
{
    public const string NEXT_BUTTON_NAME = "TutorialButtonNext";
    public const string CloseButtonName = "TutorialButtonX";
    public const string SkipButtonName = "TutorialButtonSkip";

    public ButtonPanel NextButton => field ??= Child<ButtonPanel>(NEXT_BUTTON_NAME);
    private ButtonPanel CloseButton => field ??= Child<ButtonPanel>(CloseButtonName);
    private ButtonPanel SkipButton => field ??= Child<ButtonPanel>(SkipButtonName);

    public void SetNextButtonLabel(string label)
    {
        NextButton.SetText(label);
        NextButton.SetPressAndReleaseSFX(ButtonPanel.DefaultPressSound, ButtonPanel.DefaultReleaseSound);
    }

    public void SetCancelButton(Action action)
    {
        foreach (var button in new[] { CloseButton, SkipButton })
        {
            button.SetPressActions(action);
            button.SetPressAndReleaseSFX(ButtonPanel.DefaultPressSound, ButtonPanel.DefaultReleaseSound);
        }
    }

    /// <summary>
    /// A tour runs at every try, so its first card offers to skip it in words beside Next, where the small close
    /// button alone was easy to miss.
    /// </summary>
    public void OfferSkip(bool offer) => SkipButton.Object.Active = offer;

    /// <summary>Takes the place and size of the target at once.</summary>
    public void SetRect(SceneObject target)
    {
        Object.SetAnchors(target.AnchorMin, target.AnchorMax);
        Object.SetOffsets(target.OffsetMin, target.OffsetMax);
    }

    public void SetMessage(string text) => SetText("LabelMessage", text);

    /// <summary>Without the button the message takes the whole card.</summary>
    public void ToggleNextButton(bool show)
    {
        NextButton.Object.Active = show;
        Child("LabelMessage").Fill(MessageMargins(show));
    }

    private static Edges MessageMargins(bool withNextButton) => new(40, 36, 110, withNextButton ? 124 : 36);
}
