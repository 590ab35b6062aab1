/*
 * Runs LessonWizard on the fixture sheets and follows the result from the written files to a
 * patient's records in the portal. UseContentWithTheFixtureLesson builds a copy of the content
 * with the lesson in it and points Resources.Root there, so it must run before a patient signs in
 * or a content check reads. The journey takes its expected words from ParamsLoader through the
 * small lookups at the end, so the sheets can be reworded without touching the test. The other
 * tests run the wizard into a sandbox folder and look at its problems and files.
 */
using Pravu.Core;
using Pravu.Portal;
using Pravu.Workbench;

namespace Pravu.Tests;

/// <summary>The workbench's fixture sheets, turned into a lesson by the wizard and played as a patient plays it.</summary>
public class LessonWizardJourneys
{
    private const string Lesson = "lesson_prototype_editor_tools";
    private const string Checking = "conversation_script_errors_prototype";
    private const string TwoLanguages = "conversation_text_diff_tool_prototype";

    /// <summary>
    /// The dot belongs to the prefix: EditorToolPrototypes.es.xml matches, while a longer name such
    /// as EditorToolPrototypesMore.xml would still be copied.
    /// </summary>
    private const string HandWritten = "EditorToolPrototypes.";

    private static string Fixtures => Repository.PathOf("tools/Pravu.Workbench/Lessons/Fixtures/EditorTools");

    [Fact]
    public void A_lesson_made_from_sheets_plays_from_todays_tasks_and_reaches_the_portal()
    {
        UseContentWithTheFixtureLesson();
        using var patient = LessonRoad.SignIn("pia", prepare: Assign);

        patient.StartLessons(Checking, TwoLanguages).Reaches(Checking);
        patient.Sees(Said(Checking, 0), within: 60).Screenshot("wizard_lesson_chat");
        // The lookups take a line's index in the script, counted from 0, so a row added to the
        // sheet above this line shifts the numbers used here.
        patient.Press(Button(Checking, 4), within: 90).Sees(Popup(Checking, 4), within: 5);
        patient.Screenshot("wizard_lesson_popup").Press("DoneButton").GoesOn();
        // Answer_1 is the second answer, and the reply looked up is the one with the same index.
        patient.Press("Answer_1", within: 60).Sees(Reply(Checking, 6, 1), within: 10).Screenshot("wizard_lesson_reply");

        patient.Reaches(TwoLanguages, within: 120).Press("Answer_0", within: 90);
        patient.Sees(Reply(TwoLanguages, 5, 0), within: 10).BackAtTheMenu();

        Assert.Equal("Completed", Assert.Single(patient.WaitForRecords(Checking, 1)).Ending("_outcome_end"));
        Assert.Single(patient.WaitForRecords(TwoLanguages, 1));
    }

    [Fact]
    public void The_lesson_made_from_sheets_passes_every_check_of_the_content()
    {
        UseContentWithTheFixtureLesson();

        var problems = Discovery.All<ContentCheck>().SelectMany(check => check.Problems());

        // Problems are filtered by the lesson's folder name, so trouble elsewhere in the content
        // does not fail this test.
        Assert.DoesNotContain(problems, problem => problem.Contains("EditorTools"));
    }

    [Fact]
    public void The_wizard_writes_each_language_and_leaves_hand_written_lessons_alone()
    {
        var output = Path.Combine(Sandbox.Current.Folder, "out");
        var sheets = Directory.GetFiles(Fixtures, "*.csv");
        var handWritten = Path.Combine(output, "EditorTools", "EditorTools.es.xml");
        Directory.CreateDirectory(Path.GetDirectoryName(handWritten)!);
        File.WriteAllText(handWritten, "<Common />");
        // ToList reads the bytes now. Left lazy, the query would read the sheets after the run and
        // compare them with themselves.
        var before = sheets.Select(File.ReadAllBytes).ToList();

        var problems = LessonWizard.Run(sheets, output);

        // The Spanish file already there is reported once and keeps its content.
        Assert.Contains("written by hand", Assert.Single(problems));
        Assert.Equal("<Common />", File.ReadAllText(handWritten));
        Assert.Equal(before, sheets.Select(File.ReadAllBytes));
        File.Delete(handWritten);
        Assert.Empty(LessonWizard.Run(sheets, output));
        // The second run finds the files of the first and reports nothing, which shows that the
        // wizard tells its own output from hand-written files and may replace it.
        Assert.Empty(LessonWizard.Run(sheets, output));
        Assert.True(File.Exists(handWritten));
    }

    /// <summary>
    /// The first row has an answer without the -&gt; that parts it from its response, the second a
    /// sheet name whose first word is no known component, the third an unknown speaker.
    /// </summary>
    [Theory]
    [InlineData("conversation_trial", "Doc~Smiling~Hi~~~<Doc: Smiling> Yes~~", "needs an arrow")]
    [InlineData("tour_trial", "Doc~Smiling~Hi~~~~~", "named for no kind of component")]
    [InlineData("conversation_trial", "Zed~Smiling~Hi~~~~~", "character [Zed] does not exist")]
    public void The_wizard_names_the_sheet_of_each_problem_and_writes_nothing_for_it(
        string name,
        string row,
        string problem
    )
    {
        var sheet = Sheets.Write(name, Sheets.ConversationHeader, row);
        var output = Path.Combine(Sandbox.Current.Folder, "out");

        var problems = LessonWizard.Run([sheet], output);

        Assert.StartsWith(sheet + ": ", Assert.Single(problems));
        Assert.Contains(problem, problems[0]);
        // The output folder itself must be missing, so a failed sheet leaves not even an empty
        // folder behind.
        Assert.False(Directory.Exists(output));
    }

    /// <summary>
    /// The app's content with the wizard's lesson in it, as a build would make it. The lesson's hand-written texts
    /// make way for the sheets' ones, which have the same names.
    /// </summary>
    private static void UseContentWithTheFixtureLesson()
    {
        var root = Path.Combine(Sandbox.Current.Folder, "content");
        foreach (var path in Directory.EnumerateFiles(Resources.Root, "*", SearchOption.AllDirectories))
        {
            if (Path.GetFileName(path).StartsWith(HandWritten, StringComparison.Ordinal))
                continue;
            // The relative path keeps the folder layout, as resources are found by their path
            // under the root.
            var copy = Path.Combine(root, Path.GetRelativePath(Resources.Root, path));
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(path, copy);
        }
        var lessons = Path.Combine(root, "Text", "Lessons");
        Assert.Empty(LessonWizard.Run(Directory.GetFiles(Fixtures, "*.csv"), lessons));
        // File.Copy makes no folders, so the titles come after the run that writes into
        // EditorTools.
        foreach (var titles in Directory.GetFiles(Fixtures, "Titles*.xml"))
            File.Copy(titles, Path.Combine(lessons, "EditorTools", Path.GetFileName(titles)));
        // Switched last, because the loop above still works out its relative paths from the old
        // root.
        Resources.Root = root;
    }

    /// <summary>
    /// Gives her the tokens of the lesson and both conversations, and one task group that holds the
    /// conversations in the order in which the journey plays them.
    /// </summary>
    private static void Assign(Patient patient)
    {
        patient.Portal.EditProfile("pia", profile => profile.Tokens.AddRange([Lesson, Checking, TwoLanguages]));
        patient.Portal.Assign(
            "pia",
            new TaskGroup
            {
                Type = "lesson",
                Items = [new() { ["sub_game"] = Checking }, new() { ["sub_game"] = TwoLanguages }],
            }
        );
    }

    /// <summary>
    /// Cuts the line at the first full stop followed by a space: "Hello there. How are you?"
    /// becomes "Hello there". Text without such a stop stays whole.
    /// </summary>
    private static string Said(string script, int line) =>
        TextUtil.ParseEscapeCharacters(ParamsLoader.Instance.GetConversation("", script)[line]).Split(". ")[0];

    private static string Button(string script, int line) =>
        ParamsLoader.Instance.GetResponseTags($"{script}_{line}")[0].Attributes!["button_text"];

    private static string Popup(string script, int line) =>
        ParamsLoader.Instance.GetResponseTags($"{script}_{line}")[0].Attributes!["title_text"];

    /// <summary>
    /// The id serves as a list index, so the response tags must stand in the order of their ids,
    /// starting from 0.
    /// </summary>
    private static string Reply(string script, int line, int id) =>
        ParamsLoader.Instance.GetResponseTags($"{script}_{line}")[id].Attributes!["insert_line_text"].Split(". ")[0];
}
