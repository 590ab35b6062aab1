/*
 * Turns the notched scale upright: lengths and notch positions run along Y, and the value appears
 * in a box and beside the pointer. Build lays out the tree, and the cached properties find its
 * parts by name, so names have to agree in both. BringIn neither writes the value texts nor shows
 * or hides the pointer; that is left to SetSliderValueText, ClearSliderText and DisplayHandleUI.
 */
namespace Pravu.UI;

/// <summary>An upright scale from 0 to 100 beside its question, with a pointer that shows the value.</summary>
public sealed class Slider_VerticalNotched : NotchedSliderBase
{
    private const float TrackX = 330;

    // The words at its ends stand clear of the focus ring, which goes around the 0 and the 100 at the track's ends.
    private const float TrackHeight = 408;
    /// <summary>
    /// The track ends 204 from the centre. Words 64 high at 276 begin at 244, 40 clear of it, and
    /// end at 308, just inside the template's half height of 310.
    /// </summary>
    private const float WordsY = 276;

    public RichText TopText => field ??= Child<RichText>("TopText");
    public RichText BottomText => field ??= Child<RichText>("BottomText");
    public Image SliderHandle_Arrow => field ??= Child<Image>("SliderHandle_Arrow");
    public Image SliderHandle_Line => field ??= Child<Image>("SliderHandle_Line");

    public override float SliderLength => AnchorLineMax.LocalPosition.Y - AnchorLineMin.LocalPosition.Y;

    /// <summary>
    /// The scale runs to 100, so the percentage is already the value. It is not rounded to a whole
    /// number: three divisions give "33.33333".
    /// </summary>
    public override string GetNotchText(float notchNumber) => General(notchNumber);

    /// <summary>
    /// Ignores basePos, so notches take the slider's X. On a track of 408, a distance of 102 lands
    /// 102 below the slider's centre.
    /// </summary>
    public override Vector3 GetNotchPos(Vector3 basePos, float divIncrease) =>
        Slider.Object.LocalPosition + new Vector3(0, divIncrease - SliderLength / 2, 0);

    public void SetSliderText(string centerText, string questionText, string topText, string bottomText)
    {
        (CenterText.Text, QuestionText.Text, TopText.Text, BottomText.Text) = (
            centerText,
            questionText,
            topText,
            bottomText
        );
        (AnchorTextMin.Text, AnchorTextMax.Text) = ("0", "100");
    }

    /// <summary>
    /// Empties both numbers. The pointer's line and arrow stay until DisplayHandleUI hides them.
    /// </summary>
    public void ClearSliderText() => SliderValueTextCenter.Text = SliderValueTextHandle.Text = "";

    public void DisplayHandleUI(bool show) => SliderHandle_Arrow.Enabled = SliderHandle_Line.Enabled = show;

    /// <summary>
    /// The slider and BottomText have to stay the last two children, because AddNotch moves each
    /// new notch two places up to get below them.
    /// </summary>
    [Template("Slider_VerticalNotched")]
    private static Node Build() =>
        new Node(
            "Slider_VerticalNotched",
            Kit.Body("QuestionText").Aligned(TextAlignment.TopLeft).Shrinks().Size(640, 400).At(-290, 100),
            Kit.Panel("ValueBox", Theme.PrimaryWash, Kit.Title("SliderValueText_Center").Centered().Fill())
                .Size(180, 110)
                .At(-60, -200),
            Kit.Label("Text").Aligned(TextAlignment.Right).Shrinks().Size(430, 130).At(-395, -200),
            EndWords("TopText", 1),
            Kit.Notch("AnchorLine_Min", vertical: true, "AnchorText_Min").At(TrackX, -TrackHeight / 2),
            Kit.Notch("AnchorLine_Max", vertical: true, "AnchorText_Max").At(TrackX, TrackHeight / 2),
            PointerSlider(),
            EndWords("BottomText", -1)
        )
            .Size(1240, 620)
            .Element<Slider_VerticalNotched>()
            .With<Slider_VerticalNotched>(scale => scale.NotchPrefab = Kit.Notch("Notch", vertical: true));

    /// <summary>
    /// Side is 1 for the top and -1 for the bottom.
    /// </summary>
    private static Node EndWords(string name, int side) =>
        Kit.Label(name).Centered().Shrinks().Size(560, 64).At(TrackX, side * WordsY);

    // Nothing may suggest an answer before one is given, so it has no puck and no fill.
    private static Node PointerSlider()
    {
        var slider = Kit.Slider("Slider", 0, 100, vertical: true).Size(200, TrackHeight).At(TrackX, 0);
        slider.Part("Fill").Inactive();
        // The handle has no size, so its parts are placed from the exact value point: the line
        // spans -36 to 36, the arrow 38 to 78 and the number 88 to 188.
        slider
            .Part("Handle")
            .Size(0, 0)
            .Add(
                new Node("SliderHandle_Line").Size(72, 8).Painted(Theme.Primary, Sprite.Pill),
                Kit.Icon("SliderHandle_Arrow", "Triangle", size: 40).Turn(90).At(58, 0),
                Kit.Heading("SliderValueText_Handle").Colored(Theme.Primary).Size(100, 60).At(138, 0)
            );
        return slider;
    }
}
