using Pravu.Workbench;

namespace Pravu.Tests;

public class PatientTests
{
    private readonly Patient _patient = Patient.OnEmptyScreen();
    private readonly List<string> _clicks = [];

    [Fact]
    public void A_button_is_found_by_name_path_words_or_key()
    {
        _patient.Show(
            Kit.Column(
                    "Page",
                    Kit.Heading("Title").Saying("Save"),
                    Counted(Kit.MainButton("First").Saying("Save")),
                    new Node("Group", Counted(Kit.MainButton("Second").Reads("er_loading_label"))).Tall(100)
                )
                .Size(600, 0)
        );

        _patient.Press("First").Press("Page/Second").Press("save").Press("er_loading_label");

        Assert.Equal(["First", "Second", "First", "Second"], _clicks);
    }

    [Fact]
    public void A_list_is_scrolled_down_and_up_to_what_is_pressed()
    {
        _patient.Show(SampleScreens.List(Enumerable.Range(0, 60).Select(row => Counted(Kit.QuietButton($"Row{row}")))));

        _patient.Press("Row59").Press("Row20");

        Assert.Equal(["Row59", "Row20"], _clicks);
    }

    [Theory]
    [InlineData("Go (under Scrim)")]
    [InlineData("Go (disabled)")]
    public void A_press_that_a_patient_could_not_make_fails_and_says_why(string reason)
    {
        var isCovered = reason.Contains("under");
        var page = _patient.Show(
            new Node("Page", Counted(Kit.MainButton("Go")), isCovered ? Kit.Scrim() : null).Fill()
        );
        _patient.Show(Kit.Card("Hint", Kit.Body("Text").Saying("Press Go to start").Fill()).Size(400, 60).At(0, 200));
        page.Child<Button>().Interactable = isCovered;

        var failure = Assert.Throws<JourneyFailure>(() => _patient.Press("Go", within: 1));

        Assert.Contains(reason, failure.Message);
        Assert.Empty(_clicks);
    }

    [Fact]
    public void Nothing_is_seen_behind_a_page_that_fills_the_screen()
    {
        _patient.Show(Kit.Body("Text").Saying("Behind").Size(400, 60));
        _patient.Sees("Behind");
        Assert.Throws<JourneyFailure>(() => _patient.DoesNotSee("Behind"));

        _patient.Show(new Node("Cover").Fill().Ground());

        Assert.Throws<JourneyFailure>(() => _patient.Sees("Behind", within: 1));
    }

    private Node Counted(Node node) => node.Preset<Button>(button => button.Clicked += () => _clicks.Add(node.Name));
}
