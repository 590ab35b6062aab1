/*
 * Places and labels notches along a horizontal track, and describes the node tree for it.
 * AddDivisions in the base class calls GetNotchPos and GetNotchText with a distance and a
 * percentage, which are turned here into a position about the slider's centre and a value up to
 * MaxValue. Moving the slider does not rewrite the value texts; a move callback has to call
 * SetSliderValueText.
 */
namespace Pravu.UI;

/// <summary>From 0 to a maximum, with a question above, words at the ends and the value at the handle.</summary>
public class Slider_HorizontalNotched : NotchedSliderBase
{
    /// <summary>
    /// Scales the labels only. The slider's own range is fixed in Describe, which sets both from
    /// one number.
    /// </summary>
    public float MaxValue { get; set; } = 100;

    public RichText LeftText => field ??= Child<RichText>("LeftText");
    public RichText RightText => field ??= Child<RichText>("RightText");

    public override float SliderLength => AnchorLineMax.LocalPosition.X - AnchorLineMin.LocalPosition.X;

    /// <summary>
    /// The argument is a percentage of the track: 50 with a MaxValue of 20 gives "10". Halves round
    /// to the even number, so 25 with a MaxValue of 10 gives "2".
    /// </summary>
    public override string GetNotchText(float notchNumber) => Whole(notchNumber / 100 * MaxValue);

    /// <summary>
    /// Ignores basePos. On a track of 1000, a distance of 100 lands 400 left of the slider's
    /// centre.
    /// </summary>
    public override Vector3 GetNotchPos(Vector3 basePos, float divIncrease) =>
        Slider.Object.LocalPosition + new Vector3(divIncrease - SliderLength / 2, 0, 0);

    /// <summary>
    /// Uses the Divisions property, which AddDivisions does not set, so both need the same number
    /// for an index to meet its notch.
    /// </summary>
    public Vector3 GetNotchPosByIndex(int index) => GetNotchPos(default, SliderLength / Divisions * index);

    /// <summary>
    /// MaxValue has to be set before this, as the right-hand number is written once.
    /// </summary>
    public void SetSliderText(string centerText, string questionText, string leftText, string rightText)
    {
        (CenterText.Text, QuestionText.Text, LeftText.Text, RightText.Text) = (
            centerText,
            questionText,
            leftText,
            rightText
        );
        (AnchorTextMin.Text, AnchorTextMax.Text) = ("0", Whole(MaxValue));
    }

    /// <summary>A scale in whole steps, 1300 wide and 520 high, to put into a screen.</summary>
    public static Node Describe(float maxValue)
    {
        var slider = Kit.Slider("Slider", 0, maxValue, wholeNumbers: true);
        slider
            .Part("Handle")
            .Add(
                Kit.Text("SliderValueText_Handle", Theme.CaptionText, FontWeight.Bold)
                    .Colored(Theme.Paper)
                    .Centered()
                    .Fill()
            );
        return HorizontalScale<Slider_HorizontalNotched>(
                slider,
                Kit.Label("QuestionText").Aligned(TextAlignment.Bottom).Size(1200, 130).At(0, 195),
                Kit.Title("SliderValueText_Center").Colored(Theme.Primary).Centered().Size(200, 76).At(0, 84),
                EndWords("LeftText", -TrackLength / 2),
                EndWords("RightText", TrackLength / 2)
            )
            .Size(1300, 520)
            .With<Slider_HorizontalNotched>(scale => scale.MaxValue = maxValue);
    }

    private static Node EndWords(string name, float x) =>
        Kit.Label(name).Aligned(TextAlignment.Top).Shrinks().Size(300, 130).At(x, -165);

    [Template("Slider_HorizontalNotched")]
    private static Node Build() => Describe(100);
}
