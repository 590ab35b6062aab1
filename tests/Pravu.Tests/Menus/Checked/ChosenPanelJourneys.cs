using Pravu.Menus;

namespace Pravu.Tests;

/// <summary>The panel of what is ticked on a sub page tells each chosen activity apart: its own name over its own words.</summary>
public class ChosenPanelJourneys
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Each_ticked_test_is_named_over_its_own_description(bool spanish)
    {
        string[] tests = ["6mwt", "tug", "4sbt"];
        using var patient = WholeLessons.SignIn(spanish, "tomas");
        patient.WaitForTasks().CloseHelp().Press("TestButton").CloseHelp();
        foreach (var test in tests)
            patient.Press(Texts.Get("test_select_name_" + test) + " Button/ActivityToggle");
        patient.Sees("CheckedActivityDescriptionWindow").Screenshot($"chosen_panel_tests_{(spanish ? "es" : "en")}");

        Assert.Equal(
            tests
                .Select(test => (Texts.Get("test_select_name_" + test), Texts.Get("test_select_description_" + test)))
                .Order(),
            Entries().Order()
        );
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_parts_of_a_lesson_ticked_whole_each_stand_over_their_own_description(bool spanish)
    {
        using var patient = WholeLessons.SignIn(spanish, LessonRoad.Learner);
        patient.Press("LessonsButton").CloseHelp();
        patient.Press($"LessonSubPage/{Texts.Get("lesson_tkr_anatomy_of_a_knee")} Button/ActivityToggle").CloseHelp();
        patient.Screenshot($"chosen_panel_lesson_parts_{(spanish ? "es" : "en")}");

        string[] parts = [LessonRoad.KneeConversation, LessonRoad.KneeQuiz];
        var entries = Entries();
        Assert.Equal(parts.Select(Texts.Get), entries.Select(entry => entry.Name));
        Assert.Equal(entries.Count, entries.Select(entry => entry.Description).Distinct().Count());
    }

    private static List<(string Name, string Description)> Entries() =>
        Scenes
            .Find<CheckedActivityDescriptionWindow>()!
            .Child<ScrollView>()
            .Content.Children.Select(entry =>
                (
                    entry.Find<CheckedActivity>()!.ActivityName.PlainText,
                    entry.Find<RichText>("ActivityExplanation")!.PlainText
                )
            )
            .ToList();
}
