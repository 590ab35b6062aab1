/*
 * Opens the help of the lessons page in three states, with the folder closed, opened and then
 * ticked, and checks which messages come. Each state is set up by the steps before it, so their
 * order matters.
 */
namespace Pravu.Tests;

/// <summary>The lessons page's own guided help: the folder's arrow, its parts, then Start.</summary>
public class LessonsMenuHelpJourneys
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_help_points_at_the_arrow_then_at_each_kind_of_part_then_at_Start(bool spanish)
    {
        using var patient = LessonRoad.SignIn(
            "june",
            patient =>
            {
                if (spanish)
                    patient.PreferSpanish();
            }
        );
        var name = spanish ? "lessons_menu_help_es_" : "lessons_menu_help_";
        var folder = $"LessonSubPage/{Texts.Get("lesson_tkr_anatomy_of_a_knee")} Button";
        // The help opens by itself on this visit and has to be closed before the arrow is pressed.
        patient.Press("LessonsButton").Sees("lessons_menu_message_0").Screenshot(name + "0");
        patient.CloseHelp().Press(folder + "/ArrowButton").Press("HelpButton");
        patient.Sees("lessons_menu_message_0").Press("Popovers/NextButton");
        patient.Sees("lessons_menu_message_1").Screenshot(name + "1").Press("Popovers/NextButton");
        patient.Sees("lessons_menu_message_2").Screenshot(name + "2").CloseHelp();
        // With the lesson ticked, the help is expected at message 1, and two presses of Next lead
        // on to message 4.
        patient.Press(folder + "/ActivityToggle").Press("HelpButton");
        patient.Sees("lessons_menu_message_1").Press("Popovers/NextButton").Press("Popovers/NextButton");
        patient.Sees("lessons_menu_message_4").Screenshot(name + "4").CloseHelp();
    }
}
