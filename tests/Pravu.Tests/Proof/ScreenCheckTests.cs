using Pravu.Workbench;

namespace Pravu.Tests;

public class ScreenCheckTests
{
    [Theory]
    [InlineData("Text overflows")]
    [InlineData("Text too small")]
    [InlineData("Text that the font cannot show")]
    [InlineData("Control too small")]
    [InlineData("Control off the canvas")]
    [InlineData("Controls overlap")]
    [InlineData("Dialog under another screen")]
    [InlineData("Dialog under a screen that fills the canvas")]
    public void Each_check_can_fail(string fault)
    {
        Sandbox.Expect(fault);

        Patient
            .OnEmptyScreen()
            .Show(
                fault switch
                {
                    "Text overflows" => Kit.Body("Text").Saying("Far too many words for this box").Size(200, 40),
                    "Text too small" => Kit.Body("Text").Saying("Scaled down").Size(400, 60).Scale(0.6f),
                    "Text that the font cannot show" => Kit.Body("Text").Saying("\u6F22").Size(400, 60),
                    "Control too small" => Kit.IconButton("Small", "Close", 60),
                    "Control off the canvas" => Kit.IconButton("Edge", "Close").At(0, 520),
                    "Dialog under another screen" => Layer(Kit.Card("Page").Size(1200, 900)),
                    "Dialog under a screen that fills the canvas" => Layer(new Node("Page").Fill().Ground()),
                    _ => new Node("Pair", Kit.IconButton("A", "Close"), Kit.IconButton("B", "Close").At(50, 0)),
                }
            );
    }

    [Fact]
    public void What_is_hidden_or_under_a_dialog_is_no_fault() =>
        Patient
            .OnEmptyScreen()
            .Show(
                new Node(
                    "Page",
                    Kit.IconButton("Hidden", "Close", 20).Hidden(),
                    Kit.IconButton("Covered", "Close"),
                    new Node("Dialog", Kit.Scrim(), Kit.IconButton("OnTop", "Close").At(30, 0)).Fill(),
                    Dialog("Over it, and larger")
                ).Fill()
            );

    private static Node Layer(Node page) => new Node("Layer", Dialog("Dialog"), page).Fill();

    private static Node Dialog(string name) =>
        new Node(
            name,
            Kit.Scrim(),
            Kit.Card("Card", Kit.Body("Text").Saying("Stop?").Size(300, 60)).Size(400, 300)
        ).Fill();
}
