/*
 * Inherits notches, percent labels and answer tracking unchanged, adding only a template and the
 * fixed end labels.
 */
namespace Pravu.UI;

/// <summary>From 0% to 100%.</summary>
public sealed class Slider_Percentage : SliderPercentageBase
{
    public void SetSliderText(string centerText) =>
        (CenterText.Text, AnchorTextMin.Text, AnchorTextMax.Text) = (centerText, "0%", "100%");

    [Template("Slider_Percentage")]
    private static Node Build() => HorizontalScale<Slider_Percentage>(Kit.Slider("Slider", 0, 100)).At(0, -100);
}
