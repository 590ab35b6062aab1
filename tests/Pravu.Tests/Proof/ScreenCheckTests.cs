/*
 * Proves that the screen checks notice what they are for and leave sound pages alone.
 * Each_check_can_fail announces a fault with Sandbox.Expect and then shows a page that has it;
 * Show picks the page by the fault's name. The checks run as the patient shows the page, so no
 * test here asserts anything itself. The two tests at the end expect nothing, so a report on their
 * pages fails them.
 */
using Pravu.Core;
using Pravu.Workbench;

namespace Pravu.Tests;

/// <summary>
/// A fault's name serves twice, as the report expected and as the key to its page in Show, so both
/// uses must keep the same wording.
/// </summary>
public class ScreenCheckTests
{
    // Its pages are written in English; the row that is about language sets Spanish itself.
    [KeepsItsLanguage]
    [Theory]
    [InlineData("Text overflows")]
    [InlineData("Text too small")]
    [InlineData("Text that the font cannot show")]
    [InlineData("Control too small")]
    [InlineData("Control off the canvas")]
    [InlineData("Controls overlap")]
    [InlineData("Dialog under another screen")]
    [InlineData("Dialog under a screen that fills the canvas")]
    [InlineData("Dialog off the canvas")]
    [InlineData("Text wider than its box")]
    [InlineData("Field whose limit is not shown")]
    [InlineData("Limit counted twice")]
    [InlineData("English on a Spanish screen")]
    // Written into the code in capitals, it reads as no text of the content does: the trunk's menu showed it so.
    [InlineData("English on a Spanish screen", "TREASURE TRUNK")]
    // One choice of a list, as a medication card shows its form.
    [InlineData("English on a Spanish screen", "Inhaler")]
    [InlineData("Control that Tab cannot reach")]
    [InlineData("Error shown before she acted")]
    public void Each_check_can_fail(string fault, string? english = null)
    {
        // This is the test's real assertion: an expected report that never comes fails the run. It
        // has to stand before the page is shown.
        Sandbox.Expect(fault);
        // Only the language fault uses this text. Rows without one of their own take a real text
        // of the content, forced to English so that it is wrong on a Spanish screen.
        english ??= ParamsLoader.Instance.GetVisibleText("tt_button_exit", forceEnglish: true);
        // The other pages are in English, so switching the language for them would bring a second
        // fault that nobody expects.
        if (fault == "English on a Spanish screen")
        {
            // Each test has a process of its own.
            Environment.SetEnvironmentVariable(Gallery.LanguageVariable, "es");
            ParamsLoader.Instance.SetLanguagePreference(LanguagePreference.SPANISH);
        }
        // The preference goes back to English even when showing the page throws.
        try
        {
            // "Controls overlap" has no arm of its own in Show: it gets the default page, two
            // buttons of which B is moved by only 50. A new fault without an arm would get that
            // page too, and its expected report would not come.
            Show(fault, english);
        }
        finally
        {
            ParamsLoader.Instance.SetLanguagePreference(LanguagePreference.ENGLISH);
        }
    }

    // Each page arrives after an empty screen, which it is checked against.
    private static void Show(string fault, string english) =>
        Patient
            .OnEmptyScreen()
            .Settle()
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
                    "Dialog off the canvas" => Dialog("Dialog", y: 540),
                    "Text wider than its box" => Kit.Card(
                            "Box",
                            Kit.Body("Address").Saying("www.example.org/a/long/address").Size(700, 60)
                        )
                        .Size(400, 100),
                    "Field whose limit is not shown" => Kit.TextField("Note").Limited(20).Size(600, 80),
                    "Limit counted twice" => new Node(
                        "Form",
                        LengthCounter.Under(Kit.TextField("Note").Size(600, 80), "Note", 20).Size(600, 160),
                        Kit.Body("Count").Saying("Characters 0/20").Size(600, 60).At(0, -300)
                    ).Fill(),
                    "English on a Spanish screen" => Kit.Body("Text").Saying(english).Size(600, 60),
                    "Control that Tab cannot reach" => new Node("Spot")
                        .Size(200, 200)
                        .Painted(Theme.Primary, Sprite.Circle)
                        .With<PressedOnlyByThePointer>(),
                    "Error shown before she acted" => Kit.Card(
                            "Form",
                            Kit.Body("Reason")
                                .Saying("Enter a number from 1 to 10.")
                                .Colored(Theme.Danger)
                                .Size(600, 60),
                            Kit.TextField("Number").Accepts(InputContent.Integer).Size(200, 80)
                        )
                        .Size(700, 300),
                    _ => new Node("Pair", Kit.IconButton("A", "Close"), Kit.IconButton("B", "Close").At(50, 0)),
                }
            );

    /// <summary>
    /// The near misses of two faults. Note has a limit of 20 with a single counter under it, and
    /// Age has a limit of 3 with no counter, which passes as it accepts integers.
    /// </summary>
    [Fact]
    public void A_limit_that_is_counted_and_a_number_field_are_no_fault() =>
        Patient
            .OnEmptyScreen()
            .Show(
                new Node(
                    "Form",
                    LengthCounter.Under(Kit.TextField("Note").Size(600, 80), "Note", 20).Size(600, 160),
                    Kit.TextField("Age").Accepts(InputContent.Integer).Limited(3).Size(200, 80).At(0, -300)
                ).Fill()
            );

    /// <summary>
    /// Each part would be a fault if it counted. Hidden is only 20 in size, less than the 60 that
    /// is too small elsewhere; Covered and OnTop lie 30 apart and would overlap, but a scrim comes
    /// between them; and the last dialog covers the first.
    /// </summary>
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

    /// <summary>
    /// Order matters: later children lie on top, so the page covers the dialog. Swapped, the dialog
    /// would be in front and there would be no fault to find.
    /// </summary>
    private static Node Layer(Node page) => new Node("Layer", Dialog("Dialog"), page).Fill();

    /// <summary>
    /// The offset y moves the card alone and leaves the scrim in place. At 540 the card leaves the
    /// canvas, while the default of 0 keeps it where it is.
    /// </summary>
    private static Node Dialog(string name, float y = 0) =>
        new Node(
            name,
            Kit.Scrim(),
            Kit.Card("Card", Kit.Body("Text").Saying("Stop?").Size(300, 60)).Size(400, 300).At(0, y)
        ).Fill();

    /// <summary>A control of its own that takes clicks and does not say that keys may press it.</summary>
    private sealed class PressedOnlyByThePointer : Component, IPointerHandler;
}
