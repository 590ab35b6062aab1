namespace Pravu.UI;

public static partial class Kit
{
    public const float SliderHandleSize = 66;

    /// <summary>A slider's handle in a colour of its own.</summary>
    public static ShapeSprite Puck(Color color) =>
        Sprite.Circle.Filled(color).Bordered(7, Theme.Paper).Shadowed(12, Theme.Ink.WithAlpha(0.45f));

    /// <summary>Its track is as long as its rectangle; the "Handle" sticks out by half its size at the ends.</summary>
    public static Node Slider(
        string name,
        float min = 0,
        float max = 1,
        bool wholeNumbers = false,
        bool vertical = false
    )
    {
        var track = CentreLine("Track", vertical)
            .Add(
                new Node("Rail").Fill(-7).Painted(Theme.Line, Sprite.Pill.Bordered(2, Theme.Outline)),
                new Node("Fill").Fill(-7).Painted(Theme.Primary, Sprite.Pill),
                new Node("Handle").Size(SliderHandleSize, SliderHandleSize).Painted(Color.White, Puck(Theme.Primary))
            );
        var reach = new Node("Reach").Fill(Across(!vertical, SliderHandleSize / 2)).Painted(Color.Clear);
        return new Node(name, reach, track)
            .Size(vertical ? 88 : 600, vertical ? 600 : 88)
            .With<Slider>(slider =>
            {
                (slider.IsVertical, slider.WholeNumbers) = (vertical, wholeNumbers);
                (slider.MaxValue, slider.MinValue) = (max, min);
                (slider.Fill, slider.Handle) = (slider.Child("Fill"), slider.Child("Handle"));
                slider.TargetGraphic = slider.Child<Image>("Handle");
            });
    }

    /// <summary>A mark across a slider's track: its "NotchLine", and a "NotchText" below it or to its left.</summary>
    public static Node Notch(string name, bool vertical = false, string textName = "NotchText")
    {
        var line = new Node("NotchLine")
            .Size(vertical ? 48 : 3, vertical ? 3 : 48)
            .Painted(Theme.Outline)
            .PassesPointer();
        var text = vertical
            ? Caption(textName).Aligned(TextAlignment.Right).Size(70, 40).At(-76, 0)
            : Body(textName).Centered().Size(96, 48).At(0, -62);
        return new Node(name, line, text);
    }
}
