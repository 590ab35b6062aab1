/*
 * Tests how Patient finds, presses and sees things, on small pages built for each case. Counted
 * wires a button so that a click adds its node's name to _clicks, and the tests compare that list
 * with the presses they made. Things that a patient could not press or see must end in a
 * JourneyFailure. xUnit makes a new instance for each test, so the screen and the list start
 * empty.
 */
using Pravu.Workbench;

namespace Pravu.Tests;

public class PatientTests
{
    private readonly Patient _patient = Patient.OnEmptyScreen();
    private readonly List<string> _clicks = [];

    [Fact]
    public void A_button_is_found_by_name_path_words_or_key()
    {
        // The heading says "Keep" too, so pressing those words must pass over it and reach the
        // button.
        _patient.Show(
            Kit.Column(
                    "Page",
                    Kit.Heading("Title").Saying("Keep"),
                    Counted(Kit.MainButton("First").Saying("Keep")),
                    new Node("Group", Counted(Kit.MainButton("Second").Reads("er_loading_label"))).Tall(100)
                )
                .Size(600, 0)
        );

        // In turn by name, by path, by words in another case, and by the key of the text that
        // Second reads.
        _patient.Press("First").Press("Page/Second").Press("keep").Press("er_loading_label");

        Assert.Equal(["First", "Second", "First", "Second"], _clicks);
    }

    [Fact]
    public void A_list_is_scrolled_down_and_up_to_what_is_pressed()
    {
        // Sixty rows are more than fit, so Row59 needs a scroll down and Row20 a scroll back up.
        _patient.Show(SampleScreens.List(Enumerable.Range(0, 60).Select(row => Counted(Kit.QuietButton($"Row{row}")))));

        _patient.Press("Row59").Press("Row20");

        Assert.Equal(["Row59", "Row20"], _clicks);
    }

    [Theory]
    [InlineData("Go (under Scrim)")]
    [InlineData("Go (disabled)")]
    public void A_press_that_a_patient_could_not_make_fails_and_says_why(string reason)
    {
        // Each row has one obstacle only: the covered button stays enabled, and the disabled one
        // has no scrim over it.
        var isCovered = reason.Contains("under");
        var page = _patient.Show(
            new Node("Page", Counted(Kit.MainButton("Go")), isCovered ? Kit.Scrim() : null).Fill()
        );
        // The hint also contains the word "Go", yet the failure must still speak of the button.
        _patient.Show(Kit.Card("Hint", Kit.Body("Text").Saying("Press Go to start").Fill()).Size(400, 60).At(0, 200));
        page.Child<Button>().Interactable = isCovered;

        var failure = Assert.Throws<JourneyFailure>(() => _patient.Press("Go", within: 1));

        Assert.Contains(reason, failure.Message);
        Assert.Empty(_clicks);
    }

    [Fact]
    public void A_clear_area_over_a_popup_is_pressed_anywhere()
    {
        _patient.Show(
            new Node(
                "Popup",
                Kit.Scrim(),
                Kit.Card("Card", Kit.Body("Text").Saying("Press anywhere").Size(500, 60)).Size(600, 200)
            )
                .Add(Counted(new Node("Anywhere").Fill().Painted(Color.Clear).With<Button>()))
                .Fill()
        );

        // A clear area is not seen but still takes presses, so being visible cannot be a condition
        // for pressing.
        Assert.False(_patient.CanSee("Anywhere"));
        _patient.Press("Anywhere");
        Assert.Equal(["Anywhere"], _clicks);
    }

    [Fact]
    public void Nothing_is_seen_behind_a_page_that_fills_the_screen()
    {
        _patient.Show(Kit.Body("Text").Saying("Behind").Size(400, 60));
        // Proves the text is visible first, so that the failure after the cover is shown can only
        // come from the cover.
        _patient.Sees("Behind");
        Assert.Throws<JourneyFailure>(() => _patient.DoesNotSee("Behind"));

        _patient.Show(new Node("Cover").Fill().Ground());

        Assert.Throws<JourneyFailure>(() => _patient.Sees("Behind", within: 1));
    }

    [Theory]
    [InlineData("under a dialog's dimming", false)]
    [InlineData("under a card", false)]
    [InlineData("scrolled out of view", false)]
    [InlineData("clear", false)]
    [InlineData("off the canvas", false)]
    [InlineData("half under a card", true)]
    [InlineData("on a card", true)]
    public void Only_what_a_patient_could_see_is_seen(string where, bool isSeen)
    {
        // The "under a card" card is larger than this 400 by 60 text and hides it. The "half under
        // a card" one is only 300 wide, so at least 100 of the text stays in view, which counts as
        // seen.
        var text = Kit.Body("Text").Saying("Rest now").Size(400, 60);
        _patient.Show(
            where switch
            {
                "under a dialog's dimming" => new Node("Page", text, Kit.Scrim()).Fill(),
                "under a card" => new Node("Page", text, Kit.Card("Card").Size(500, 100)).Fill(),
                "scrolled out of view" => SampleScreens.List([
                    .. Enumerable.Range(0, 30).Select(row => Kit.QuietButton($"Row{row}")),
                    text,
                ]),
                "clear" => text.Colored(Color.White.WithAlpha(0)),
                "off the canvas" => text.At(0, 600),
                "half under a card" => new Node("Page", text, Kit.Card("Card").Size(300, 100).At(-100, 0)).Fill(),
                _ => Kit.Card("Card", text).Size(500, 100),
            }
        );

        // Asks by words and by node name, since a hidden text must be found by neither.
        Assert.Equal(isSeen, _patient.CanSee("Rest now") || _patient.CanSee("Text"));
        // Sees and DoesNotSee must agree with CanSee, so the one that fits has to pass and its
        // opposite has to throw.
        if (isSeen)
        {
            _patient.Sees("Rest now");
            Assert.Throws<JourneyFailure>(() => _patient.DoesNotSee("Rest now"));
        }
        else
        {
            _patient.DoesNotSee("Rest now").DoesNotSee("Text");
            Assert.Throws<JourneyFailure>(() => _patient.Sees("Text", within: 1));
        }
    }

    /// <summary>
    /// Takes any node, not just a kit button, because the clear area in the popup test is a plain
    /// node given a Button.
    /// </summary>
    private Node Counted(Node node) => node.Preset<Button>(button => button.Clicked += () => _clicks.Add(node.Name));
}
