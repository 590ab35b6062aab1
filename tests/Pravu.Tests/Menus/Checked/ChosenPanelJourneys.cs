/*
 * Ticks activities on the tests and lessons pages and checks the panel that describes them: that
 * names and descriptions are paired rightly, and that the text keeps its distance from the focus
 * ring. Entries reads the panel back as pairs of plain text, which two of the tests compare with
 * the app's own texts. The third measures positions on screen instead. The cases run in English
 * and Spanish, since the lengths of the words differ.
 */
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

        // Both sides are sorted, so the order of the panel does not matter here, but each name
        // must still be paired with its own description.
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
        // Ticking the lesson's own toggle selects its parts, and the panel must list those parts
        // rather than the lesson.
        patient.Press($"LessonSubPage/{Texts.Get("lesson_tkr_anatomy_of_a_knee")} Button/ActivityToggle").CloseHelp();
        patient.Screenshot($"chosen_panel_lesson_parts_{(spanish ? "es" : "en")}");

        string[] parts = [LessonRoad.KneeConversation, LessonRoad.KneeQuiz];
        var entries = Entries();
        // The order does count here: the conversation comes before the quiz.
        Assert.Equal(parts.Select(Texts.Get), entries.Select(entry => entry.Name));
        // The right names alone would not show one description repeated under each part, so the
        // descriptions must also differ from one another.
        Assert.Equal(entries.Count, entries.Select(entry => entry.Description).Distinct().Count());
    }

    // The ring stands just outside the pane: its words keep clear of it, and the last of them shows whole at the end.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_words_of_the_chosen_tests_stand_clear_of_the_ring_to_the_last_line(bool spanish)
    {
        using var patient = WholeLessons.SignIn(spanish, "tomas");
        patient.KeysOnly = true;
        patient.WaitForTasks().CloseHelp().Press("TestButton").CloseHelp();
        foreach (var name in (string[])["6mwt", "10mwt", "4sbt"])
            patient.Press(Texts.Get("test_select_name_" + name) + " Button/ActivityToggle").CloseHelp();
        var pane = patient.Find<ScrollView>("Descriptions");
        patient.TabTo("Descriptions");
        // Focus is on the pane, so the Down key scrolls it. Eight presses are meant to reach the
        // end, and the wait lets the scrolling settle before anything is measured.
        for (var press = 0; press < 8; press++)
            patient.PressKey(Key.Down);
        patient.Wait(0.5f).Screenshot($"chosen_panel_ring_end_{(spanish ? "es" : "en")}");

        var view = pane.Viewport.WorldRect;
        var words = pane.Content.FindAll<RichText>().ConvertAll(text => text.Object.WorldRect);
        Assert.All(words, text => Assert.True(text.Left - view.Left >= Room, $"{text.Left - view.Left} units"));
        // Heights grow upwards, so the text with the smallest Bottom is the last line. If the
        // view's bottom is at 100, that line must end at 112 or higher.
        var last = words.MinBy(text => text.Bottom);
        Assert.True(last.Bottom - view.Bottom >= Room, $"The last line is {last.Bottom - view.Bottom} units clear");
    }

    /// <summary>Between the ring's white inner edge and the words, as between a card's edge and its words.</summary>
    private const float Room = 12;

    /// <summary>
    /// Needs the panel to be open and each entry to hold both a name and an explanation; if one is
    /// missing, the read fails with an exception instead of giving a shorter list.
    /// </summary>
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
