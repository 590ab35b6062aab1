/*
 * Shows a slider whose ends carry words, and remembers where it was left. SetSliderText fills the
 * labels, BringIn sets the start position and listens for moves, and Dismiss stores the final
 * value. The English texts are kept beside the visible ones but are not shown. GetLastSliderValue
 * also takes the start position of an untouched slider on dismissal, so check IsAnswered before
 * using it as an answer.
 */
namespace Pravu.UI;

/// <summary>A line from 0 to 100 without numbers, between two worded ends.</summary>
public sealed class Slider_TwoAnchor : UIElement
{
    public RichText AnchorTextLeft => field ??= Child<RichText>("AnchorText_Left");
    public RichText AnchorTextRight => field ??= Child<RichText>("AnchorText_Right");
    public RichText CenterText => field ??= Child<RichText>("Text");
    public Slider Slider => field ??= Child<Slider>();

    public AnchorTexts EnglishAnchorText { get; private set; } = new("", "", "");
    public AnchorTexts VisibleAnchorText { get; private set; } = new("", "", "");

    /// <summary>The value at the last move or dismissal. The move callback still sees the one before.</summary>
    public float GetLastSliderValue { get; private set; }

    /// <summary>
    /// A position of 73 gives 7.3.
    /// </summary>
    public float GetLastValueOutOfTen => GetLastSliderValue / 10;

    /// <summary>
    /// The labels are filled by position, so their order has to follow that of AnchorTexts: left,
    /// center, right.
    /// </summary>
    public void SetSliderText(AnchorTexts englishAnchorText, AnchorTexts visibleAnchorText)
    {
        (EnglishAnchorText, VisibleAnchorText) = (englishAnchorText, visibleAnchorText);
        (AnchorTextLeft.Text, CenterText.Text, AnchorTextRight.Text) = visibleAnchorText;
    }

    /// <summary>
    /// Shows the slider as it is, keeping its value, its touched state and its callbacks.
    /// </summary>
    public void BringIn() => Display(true);

    /// <summary>Whether she has taken hold of the slider since it was brought in: until then it holds no answer.</summary>
    public bool IsAnswered => Slider.IsTouched;

    /// <summary>
    /// Each call adds a handler and removes none, so callbacks from earlier calls run as well.
    /// </summary>
    public void BringIn(Action? onMoveSliderEvent, float sliderPosition)
    {
        // Set before this call's handler is added, so its callback does not hear of the start
        // position.
        Slider.Value = sliderPosition;
        Slider.IsTouched = false;
        Slider.ValueChanged += _ =>
        {
            // A callback that needs the new position has to read Slider.Value.
            onMoveSliderEvent?.Invoke();
            GetLastSliderValue = Slider.Value;
        };
        Display(true);
    }

    public override void Dismiss()
    {
        GetLastSliderValue = Slider.Value;
        base.Dismiss();
    }

    public void DismissEvent(PointerEvent? data) => Dismiss();

    [Template("Slider_TwoAnchor")]
    private static Node Build() =>
        new Node(
            "Slider_TwoAnchor",
            End("AnchorText_Left", -480),
            End("AnchorText_Right", 480),
            Kit.Slider("Slider", 0, 100).Size(960, 88),
            Kit.Body("Text").Muted().Aligned(TextAlignment.Top).Size(580, 170).At(0, -135)
        )
            .At(0, -100)
            .Element<Slider_TwoAnchor>();

    /// <summary>
    /// Both nodes are named "End"; only the text names tell them apart. A label 340 wide at -480
    /// reaches to -310, which leaves 20 before the centre text, 580 wide, begins at -290.
    /// </summary>
    private static Node End(string textName, float x)
    {
        var end = Kit.Notch("End", textName: textName).At(x, 0);
        end.Part(textName).Aligned(TextAlignment.Top).Shrinks().Size(340, 170).At(0, -135);
        return end;
    }
}
