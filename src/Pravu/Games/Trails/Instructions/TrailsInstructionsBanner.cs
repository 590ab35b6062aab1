namespace Pravu.Games;

/// <summary>The band above the play area: what to do next, and the button that does it.</summary>
public sealed class TrailsInstructionsBanner : TrailsInstructionsBase
{
    public ButtonPanel ContinueButton => field ??= Child<ButtonPanel>(nameof(ContinueButton));
    public Action? OnContinue { get; private set; }

    public void Set(string instructionsLineTag, string continueButtonLabelParam, Action onContinue)
    {
        OnContinue = onContinue;
        ContinueButton.SetText(Texts.Get(continueButtonLabelParam));
        ContinueButton.Child<Image>("Icon").Sprite = Sprite.Load(IconFor(continueButtonLabelParam));
        ContinueButton.SetPressActions(Continue);
        ContinueButton.EnableButton(true);
        ContinueButton.Object.Active = true;
        SetInstructionsTextAndStartVO(instructionsLineTag);
        SetVisible(true);
    }

    // Start looks like the app's other Start buttons; going on looks like Next.
    private static string IconFor(string labelKey) =>
        labelKey.EndsWith("_start_button", StringComparison.Ordinal) ? "icon:Play" : "icon:ArrowRight";

    public void Clear()
    {
        LabelInstructions.Text = "";
        ContinueButton.Object.Active = false;
        SetVisible(false);
    }

    public void SetVisible(bool visible) =>
        (Fader.Alpha, Fader.Interactable, Fader.BlocksPointer) = (visible ? 1 : 0, visible, visible);

    private void Continue()
    {
        SoundManager.Instance.PlaySoundEffectFromAssetBundle("sfx_ButtonPressForward", this);
        OnContinue?.Invoke();
        Clear();
    }
}
