namespace Pravu.UI;

/// <summary>The answer to one visual vertigo question: positions 0 to 20, twice the score.</summary>
public sealed class Slider_VVAS : SliderPercentageBase
{
    private Action? _clickAction;

    public ButtonPanel SliderHandle => field ??= Child<ButtonPanel>("Handle");

    /// <summary>The click callback runs when the handle is let go, so that an answer can be given without a move.</summary>
    public void BringIn(Action<float>? onMoveSliderEvent, Action? onClickSliderEvent, float sliderPosition)
    {
        _clickAction = onClickSliderEvent;
        SliderHandle.SetReleaseDelegates(clearPrevious: true, _ => HandleClickEvent());
        ShowAt(sliderPosition, onMoveSliderEvent);
    }

    public void HandleClickEvent() => _clickAction?.Invoke();

    [Template("Slider_VVAS")]
    private static Node Build()
    {
        Sprite[] pucks =
        [
            Kit.Puck(Theme.Primary).Named("mMST Slider Puck"),
            Kit.Puck(Theme.Outline).Named("Slider Puck grey"),
        ];
        var slider = Kit.Slider("Slider", 0, 20, wholeNumbers: true)
            .DockTop(Theme.SmallestControl, Edges.Symmetric(40, 0));
        slider.Part("Handle").Pressable().With<UIImageHelper>(helper => helper.Sprites = [.. pucks]);
        return new Node(
            "Slider_VVAS",
            Score("AnchorText_Min", "0", Anchor.BottomLeft),
            Score("AnchorText_Max", "10", Anchor.BottomRight),
            slider
        )
            .Size(800, 104)
            .Element<Slider_VVAS>();
    }

    private static Node Score(string name, string score, Vector2 corner) =>
        Kit.Caption(name).Centered().Saying(score).Size(80, 36).Pin(corner);
}
