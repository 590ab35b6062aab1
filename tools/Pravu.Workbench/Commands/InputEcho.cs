/*
 * Builds a canvas with one pad and a label, and turns each click, wheel turn, resize and key
 * stroke that the component receives into a line of text. The handlers and OnUpdate all go through
 * Echo, which puts the same line on the label and the console. WindowCommand builds this tree when
 * it is given no scene.
 */
using Pravu.Core;

namespace Pravu.Workbench;

/// <summary>Shows and prints what reaches the engine from the window. Escape ends it.</summary>
internal sealed class InputEcho : Component, IPointerHandler, IWheelHandler
{
    public static Node Describe() =>
        new Node(
            "InputEcho",
            new Node(
                "Pad",
                new Node("Label")
                    .Fill()
                    .With<RichText>(text =>
                        (text.FontSize, text.Alignment, text.Color) = (48, TextAlignment.Center, Color.White)
                    )
            )
                .Span(0.5f, 0.5f, 1, 1)
                .With<Image>(image => image.Color = Color.FromHex("1060A0"))
                .With<InputEcho>()
        ).With<Canvas>();

    public void OnPointerClick(PointerEvent pointer) => Echo($"click {pointer.Position.X:0} {pointer.Position.Y:0}");

    public void OnWheel(PointerEvent pointer) => Echo($"wheel {pointer.Wheel.Y:0}");

    protected override void OnResized() => Echo($"canvas {Screen.CanvasSize.X:0}");

    protected override void OnUpdate()
    {
        // A stroke that carries text is echoed as that text alone; the key and Control are named
        // only when there is none.
        foreach (var stroke in Keyboard.Strokes)
            Echo(
                stroke.Text != "" ? $"text {stroke.Text}" : $"key {stroke.Key}{(stroke.Control ? " with Control" : "")}"
            );
        if (Keyboard.WasPressed(Key.Escape))
            App.End();
    }

    /// <summary>
    /// Relies on Describe having put the RichText inside the pad that carries this component.
    /// </summary>
    private void Echo(string line) => Console.WriteLine(Child<RichText>().Text = line);
}
