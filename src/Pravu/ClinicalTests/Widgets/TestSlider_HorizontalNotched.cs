using System.Globalization;

namespace Pravu.ClinicalTests;

/// <summary>A 0-to-10 rating with numbered notches, and half steps where asked, that shows its value on the notch scale.</summary>
public sealed class TestSlider_HorizontalNotched : SliderPercentageBase
{
    public SceneObject AnchorLineMin => field ??= Child("AnchorLine_Min");
    public SceneObject AnchorLineMax => field ??= Child("AnchorLine_Max");
    public RichText QuestionText => field ??= Child<RichText>(nameof(QuestionText));
    public RichText LeftText => field ??= Child<RichText>(nameof(LeftText));
    public RichText RightText => field ??= Child<RichText>(nameof(RightText));
    public RichText? SliderValueTextCenter => Find<RichText>("SliderValueText_Center");

    /// <summary>The slider control's maximum.</summary>
    public float MaxValue { get; set; } = 100;

    /// <summary>
    /// Where the handle's start is no answer of hers, the value reads as a dash until she takes hold of it, so that
    /// no number stands on the scale that she did not choose.
    /// </summary>
    public bool BlankUntilTouched { get; set; }

    /// <summary>What the value reads before she has taken hold of a slider that is <see cref="BlankUntilTouched"/>.</summary>
    public const string NoValue = "–";

    public override float SliderLength => AnchorLineMax.LocalPosition.X - AnchorLineMin.LocalPosition.X;

    /// <summary>The given move action is not called: the scale only shows its value.</summary>
    public void BringIn(
        Action<float>? onMoveSliderEvent,
        float sliderPosition,
        int divisions,
        bool labelAllDivisions,
        bool showSubdivisions,
        float maxValue
    )
    {
        MaxValue = Slider.MaxValue = maxValue;
        Divisions = divisions;
        BringIn(SetSliderValueText, sliderPosition, divisions, labelAllDivisions);
        // A press on the handle that does not move it still makes the value hers.
        Slider.Touched -= ShowValue;
        Slider.Touched += ShowValue;
        ShowValue();
        if (showSubdivisions)
            AddSubDivisions(divisions);
    }

    private void ShowValue() => SetSliderValueText(Slider.Value);

    /// <summary>The two ends always read 0 and 10.</summary>
    public void SetSliderText(string centerText, string questionText, string leftText, string rightText)
    {
        (CenterText.Text, QuestionText.Text, LeftText.Text, RightText.Text) = (
            centerText,
            questionText,
            leftText,
            rightText
        );
        (AnchorTextMin.Text, AnchorTextMax.Text) = ("0", "10");
    }

    /// <summary>The raw value, rounded to a whole number, on the scale of the notches, with her language's decimal mark.</summary>
    public void SetSliderValueText(float sliderValue) =>
        SliderValueTextCenter?.Text =
            BlankUntilTouched && !Slider.IsTouched
                ? NoValue
                : LocalFormat.Number(MathF.Round(sliderValue) / (MaxValue / Divisions));

    public override Vector3 GetNotchPos(Vector3 basePos, float divIncrease)
    {
        var slider = Slider.Object.LocalPosition;
        return slider with { X = slider.X - SliderLength * 0.5f + divIncrease };
    }

    public Vector3 GetNotchPosByIndex(int index) => GetNotchPos(default, SliderLength / Divisions * index);

    public override string GetNotchText(float notchNumber) =>
        ((int)MathF.Round(notchNumber / Divisions)).ToString(CultureInfo.InvariantCulture);

    /// <summary>Unnumbered half-height notches halfway between the numbered ones and the ends.</summary>
    public void AddSubDivisions(int divisions)
    {
        for (var i = 1; i <= 2 * divisions - 1; i += 2)
        {
            var notch = AddNotch(SliderLength / (2 * divisions) * i);
            var line = notch.Child("NotchLine");
            line.Size = line.Size with { Y = line.Size.Y / 2 };
        }
    }

    [Template(nameof(TestSlider_HorizontalNotched))]
    private static Node Build() =>
        HorizontalScale<TestSlider_HorizontalNotched>(
                Kit.Slider("Slider", 0, 100),
                Kit.Label(nameof(QuestionText)).Aligned(TextAlignment.Bottom).Shrinks().Size(1200, 130).At(0, 195),
                Kit.Title("SliderValueText_Center").Colored(Theme.Primary).Centered().Size(200, 76).At(0, 84),
                EndWords(nameof(LeftText), -TrackLength / 2),
                EndWords(nameof(RightText), TrackLength / 2)
            )
            .Size(1300, 520);

    private static Node EndWords(string name, float x) =>
        Kit.Label(name).Aligned(TextAlignment.Top).Shrinks().Size(300, 130).At(x, -165);
}
