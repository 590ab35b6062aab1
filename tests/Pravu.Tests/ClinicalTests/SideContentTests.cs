/*
 * Checks the panel beside an explanation's text in its two uses: a list written into a script
 * line, and a form filled by code. Both tests first play a short script with CountingTest, which
 * puts the routine's screen up, and the form is then read back through the panel by parameter
 * name.
 */
using Pravu.ClinicalTests;
using Pravu.Workbench;

namespace Pravu.Tests;

public class SideContentTests
{
    private const string Notes = "test_post_activity_notes";

    /// <summary>
    /// xUnit makes a new instance of the class for each test, so the two tests do not share a
    /// screen.
    /// </summary>
    private readonly Patient _patient = Patient.OnEmptyScreen();

    /// <summary>
    /// Looked up at each use, because the screen it belongs to has to be up first.
    /// </summary>
    private static SupplimentalContentPanel Panel => Test_RoutineUI.Instance.SupplimentalPanel;

    [Fact]
    public void A_list_line_shows_what_follows_its_at_sign_beside_its_text_until_Next()
    {
        // The text is split at the at sign, and the carets around the chair do not reach the
        // screen.
        _patient.Play<CountingTest>(
            """<L supplimental_content_list="" alignment="TOP_THIRD">You will need:@^A firm chair^ and a clock</L>"""
        );

        _patient.Sees("You will need:").Sees("A firm chair and a clock").Screenshot("side_list");
        _patient.Press("RoutineNextButton").Sees("The end").DoesNotSee("A firm chair and a clock");
    }

    [Fact]
    public void A_form_gives_back_its_values_by_name_and_nothing_once_dismissed()
    {
        // The line holds, so the script does not move on while the form is filled and read.
        _patient.Play<CountingTest>("""<L hold_on_line="" alignment="TOP_THIRD">How far did you walk?</L>""");
        _patient.Sees("How far did you walk?");
        var distance = new FlexibleParamInfo3ColumnFloat("distance", "", 7.5f, 9, true, true);
        var notes = new FlexibleParamInfoTextbox(Notes, "", true, 500, "Tired", true, false);

        Panel.PopulateParams(
            [notes, distance],
            ["distance"],
            WidgetConfigState.Interactive,
            0,
            true,
            true,
            null,
            1150,
            null
        );
        _patient.Sees("distance").Sees(Notes).Screenshot("side_form");

        // The distance holds a float, and asking for it as an int gives -1. Its 7.5 can still be
        // read although it is marked as not known.
        Assert.Equal(
            (-1, 7.5f, "Tired"),
            (Panel.GetParamAsInt("distance"), Panel.GetParamAsFloat("distance"), Panel.GetParamAsString(Notes))
        );
        Assert.True(Panel.WasParamMarkedIDK("distance"));
        Assert.False(Panel.WasParamMarkedIDK(Notes));
        Assert.DoesNotContain(Panel.ContentRoot.Children, row => row.Name.Contains("ContentDivider"));

        Panel.Dismiss();
        // After dismissal the names find nothing: null for text, -1 for a number and false for the
        // mark.
        Assert.Equal(
            (null, -1, false),
            (Panel.GetParamAsString(Notes), Panel.GetParamAsInt("distance"), Panel.WasParamMarkedIDK(Notes))
        );
        Assert.Empty(Panel.ContentRoot.Children);
    }
}
