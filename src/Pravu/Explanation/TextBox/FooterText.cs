namespace Pravu.Explanation;

/// <summary>The second, smaller text that a script line may carry.</summary>
public sealed class FooterText : ContextObject
{
    public RichText TextField => field ??= Child<RichText>();
    public int LineCount => TextField.LineCount;

    /// <summary>As the fade that ended last has left it.</summary>
    public bool IsVisible { get; private set; }

    public bool IsCurrentlyShowing => Child<Animator>().GetBool(Animator.Show) || Child<CanvasGroup>().Alpha > 0.5f;

    public void SetText(string newText) => TextField.Text = newText;

    public void FadeExplanationTo(float targetAlpha, float fadeTime)
    {
        After(Wait.Seconds(fadeTime), () => IsVisible = targetAlpha > 0);
        Child<Animator>().SetBool(Animator.Show, targetAlpha >= 1);
    }

    [Template(nameof(FooterText))]
    private static Node Build() =>
        Kit.Caption("").Centered().Shrinks().Size(1300, 72).At(0, -316).Fades(0.18f).With<FooterText>();
}
