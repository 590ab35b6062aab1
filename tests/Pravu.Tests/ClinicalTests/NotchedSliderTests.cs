/*
 * Checks that the notched slider converts its raw value to the scale its notches show, in the
 * number format of the language, and draws the right notches. Each test fetches the slider from
 * Hud, calls BringIn with its divisions and maximum, and then reads the texts it shows.
 */
using Pravu.ClinicalTests;
using Pravu.Core;
using Pravu.Workbench;

namespace Pravu.Tests;

public class NotchedSliderTests
{
    private readonly Patient _patient = Patient.OnEmptyScreen();

    /// <summary>
    /// The reading is value ÷ max × divisions: 13 of 20 over 10 divisions is 6.5. The third row
    /// works out at 6.25 and reads 6, and with no divisions the reading is 0.
    /// </summary>
    [Theory]
    [InlineData(100, 10, 57.3f, "5.7")]
    [InlineData(20, 10, 13, "6.5")]
    [InlineData(20, 10, 12.5f, "6")]
    [InlineData(100, 0, 40, "0")]
    public void The_value_reads_on_the_scale_of_the_notches(float max, int divisions, float value, string shown)
    {
        var scale = Hud.Get<TestSlider_HorizontalNotched>();
        scale.BringIn(null, 0, divisions, true, false, max);

        scale.SetSliderValueText(value);

        Assert.Equal(shown.Replace(".", LocalFormat.DecimalMark), scale.SliderValueTextCenter!.Text);
    }

    [Fact]
    public void In_Spanish_the_value_reads_with_a_decimal_comma()
    {
        ParamsLoader.Instance.SetLanguagePreference(LanguagePreference.SPANISH);
        var scale = Hud.Get<TestSlider_HorizontalNotched>();
        scale.BringIn(null, 0, 10, true, true, 20);

        scale.SetSliderValueText(13);

        Assert.Equal("6,5", scale.SliderValueTextCenter!.Text);
    }

    [Fact]
    public void Half_steps_sit_between_the_numbered_notches()
    {
        var scale = Hud.Get<TestSlider_HorizontalNotched>();
        scale.SetSliderText("How strong is the dizziness now?", "", "No dizziness", "As bad as it can be");
        scale.BringIn(null, 6, 10, true, true, 20);

        var notches = scale.FindAll<SceneObject>("Notch(Clone)");
        var numbers = notches.Select(notch => notch.Child<RichText>("NotchText").Text).Where(text => text != "");
        // The end values 0 and 10 are anchor texts, so only 1 to 9 are numbered on notches.
        Assert.Equal(["1", "2", "3", "4", "5", "6", "7", "8", "9"], numbers);
        // Twenty steps leave 19 notches between the ends: 9 numbered and 10 shorter half steps.
        Assert.Equal(10, notches.Count(notch => notch.Child("NotchLine").Height == 24));
        Assert.Equal(
            ("0", "10", "3"),
            (scale.AnchorTextMin.Text, scale.AnchorTextMax.Text, scale.SliderValueTextCenter!.Text)
        );
        _patient.Sees("As bad as it can be").Screenshot("notched-slider");
    }
}
