namespace Pravu.Explanation;

/// <summary>The box that shows the current line of a script.</summary>
public class ExplanationText : UIElement
{
    private const float LineHeight = -56;
    private const float LineBuffer = -25;

    public RichText TextField => field ??= Child<RichText>();
    public int LineCount => TextField.LineCount;

    /// <summary>Negative, because it reaches down from the top of the text.</summary>
    public float TextAreaHeight => LineCount * LineHeight + LineBuffer;

    [Template("MainExplanationText")]
    private static Node Build() =>
        new Node(
            "MainExplanationText",
            Kit.Text("TextField", Theme.HeadingText, FontWeight.Regular)
                .Aligned(TextAlignment.Top)
                .Size(1300, 800)
                .At(0, -30)
        ).Element<ExplanationText>();
}
