/*
 * Runs one shared banner that shows either the praise or a caller's text. PlayMessage pauses,
 * opens the bar and hands over to RevealLetters, which spells the praise letter by letter, holds
 * it and has DismissMessage close the bar. DisplayAtTopOfScreen uses the same bar for a given
 * text, without the animation.
 */
namespace Pravu.Exercise;

/// <summary>The banner that spells out the praise at the end of an exercise or a test.</summary>
public sealed class CompleteMessage : UIElement
{
    public const float CenterPosition = 0;
    public const float TopScreenPosition = 490;

    private const float LetterSize = 110;
    private const float Beat = 0.25f;
    /// <summary>
    /// Full width and no height, so the bar opens and closes vertically.
    /// </summary>
    private static readonly Vector3 s_collapsed = new(1, 0, 1);

    private static CompleteMessage? s_instance;

    /// <summary>
    /// The static field can outlast the banner it points to, so one that is no longer alive is
    /// replaced from the template.
    /// </summary>
    public static CompleteMessage Instance =>
        s_instance = s_instance.Alive() ?? Templates.Instantiate<CompleteMessage>(nameof(CompleteMessage))!;

    /// <summary>Takes the praise off the screen, as when the patient rests; what is left of it plays unseen.</summary>
    public static void PutAway()
    {
        if (s_instance.Alive() is { IsPlaying: true } message)
            message.Display(false);
    }

    public RichText AlternateText => field ??= Child<RichText>("AlternateText");

    /// <summary>From the pause before the praise until it has gone.</summary>
    public bool IsPlaying { get; private set; }

    private SceneObject BannerBar => field ??= Child("BannerBar");
    private SceneObject Letters => field ??= Child("Letters");
    private string MessageText => field ??= Texts.Get("exercise_complete_message");

    /// <summary>Callers start it on their own object, and need not wait.</summary>
    public Routine PlayMessage()
    {
        IsPlaying = true;
        yield return Wait.Seconds(0.5f);
        Place(CenterPosition);
        Display(true);
        yield return BannerBar.ScaleTo(Vector3.One, Beat, Ease.OutSine);
        yield return Run(RevealLetters());
    }

    public void DisplayAtTopOfScreen(string text, bool showBG)
    {
        // The bar is also set to full scale below, since the template and each dismissal leave it
        // collapsed.
        Place(TopScreenPosition);
        (AlternateText.Text, BannerBar.LocalScale) = (text, Vector3.One);
        Display(showBG);
    }

    public void FadeBG(bool fadeIn) => Display(fadeIn);

    private static float WidthOf(string text) => RichText.MeasureWidth(text, FontWeight.ExtraBold, LetterSize, default);

    /// <summary>
    /// Moves the bar and the text together. The Letters node is not moved, so the spelled praise
    /// belongs with CenterPosition.
    /// </summary>
    private void Place(float y) => BannerBar.AnchoredPosition = AlternateText.Object.AnchoredPosition = new(0, y);

    private Routine RevealLetters()
    {
        // A space takes a third of the letter size, about 36.7. Other characters take their
        // measured width and a gap of 4.
        var widths = MessageText.Select(letter => letter == ' ' ? LetterSize / 3 : WidthOf($"{letter}") + 4).ToList();
        // Centres the word: widths of 60, 40 and 50 sum to 150, so left starts at -75 and the
        // letters sit at -45, 5 and 50.
        var left = -widths.Sum() / 2;
        foreach (var (character, width) in MessageText.Zip(widths))
        {
            var letter = Templates.Instantiate<RichText>("MessageLetter", Letters)!;
            (letter.Text, letter.Object.AnchoredPosition) = ($"{character}", new(left + width / 2, 0));
            left += width;
            yield return Wait.Frame;
            // The letter may have been destroyed during the wait, hence the checks. Neither
            // animation is waited for: each takes 0.25 seconds and the next letter follows after
            // about 0.05, so they overlap.
            letter.Alive()?.FadeTo(1, Beat);
            letter.Alive()?.ScaleTo(1, Beat, Ease.OutSine);
            yield return Wait.Seconds(0.05f);
        }
        yield return Wait.Seconds(1);
        yield return Wait.For(DismissMessage());
        // Whoever waits for PlayMessage goes on only after this last pause, with the banner
        // already gone.
        yield return Wait.Seconds(0.5f);
    }

    private Routine DismissMessage()
    {
        // The letters are not children of the bar and would not shrink with it, so they go first.
        Letters.DestroyChildren();
        yield return BannerBar.ScaleTo(s_collapsed, Beat, Ease.InSine);
        (AlternateText.Text, IsPlaying) = ("", false);
        Dismiss();
    }

    [Template(nameof(CompleteMessage))]
    private static Node Build() =>
        Kit.Layer(
                "",
                Depth.Hud + BaseBanner.LAYER_ORDER,
                new Node("BannerBar")
                    .Span(0, 0.5f, 1, 0.5f, Edges.Symmetric(0, -110))
                    .Place(self => self.LocalScale = s_collapsed)
                    .Painted(Theme.Success)
                    .PassesPointer(),
                Kit.Title("AlternateText").Colored(Theme.Paper).Centered().Shrinks().Size(Theme.PageWidth, 96),
                new Node("Letters")
            )
            .Element<CompleteMessage>()
            .With<CompleteMessage>(message => message.SetDisplaySFX("sfx_ukelele_riff_modified"));

    /// <summary>
    /// Starts transparent and at a hundredth of its size, because RevealLetters fades and scales it
    /// up to 1.
    /// </summary>
    [Template("MessageLetter")]
    private static Node BuildLetter() =>
        Kit.Text("", LetterSize, FontWeight.ExtraBold)
            .Colored(Theme.Paper.WithAlpha(0))
            .Centered()
            .Size(160, 180)
            .Scale(0.01f);
}
