namespace Pravu.UI;

/// <summary>A notched scale between two anchor lines, under its question, that shows its value in the middle and at the handle.</summary>
public abstract class NotchedSliderBase : SliderPercentageBase
{
    public SceneObject AnchorLineMin => field ??= Child("AnchorLine_Min");
    public SceneObject AnchorLineMax => field ??= Child("AnchorLine_Max");
    public RichText QuestionText => field ??= Child<RichText>("QuestionText");
    public RichText SliderValueTextCenter => field ??= Child<RichText>("SliderValueText_Center");
    public RichText SliderValueTextHandle => field ??= Child<RichText>("SliderValueText_Handle");

    public void SetSliderValueText(float sliderValue) =>
        SliderValueTextCenter.Text = SliderValueTextHandle.Text = Whole(sliderValue);
}
