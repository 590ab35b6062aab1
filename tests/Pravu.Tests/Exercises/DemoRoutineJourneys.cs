/*
 * Plays the task groups of the demo patients from the screen to the portal. Titles and expected
 * exercises both come from the seed file, so a change there changes what is played and checked
 * alike. A second journey follows the daily tasks to the report of other exercise.
 */
using System.Text.Json.Nodes;
using Pravu.Core;
using Pravu.Workbench;

namespace Pravu.Tests;

/// <summary>The routines that the local portal gives its demo patients.</summary>
public class DemoRoutineJourneys
{
    [Theory]
    [InlineData("ruth", "new_knee")]
    [InlineData("ruth", "walk")]
    [InlineData("omar", "breathing")]
    [InlineData("omar", "strength_and_balance", "tai_chi")]
    [InlineData("vera", "dizziness")]
    [InlineData("vera", "dizziness_in_bed")]
    public void Each_demo_routine_is_played_to_its_records(string username, params string[] oneOf)
    {
        using var patient = Patient.SignIn(username);
        // Several groups may be named for a patient, as for omar; the first whose title is on the
        // screen is played, and First throws if none is. This follows the sign-in because Group
        // picks the title by the selected language.
        var (title, exercises) = oneOf.Select(Group).First(group => patient.CanSee(group.Title));

        patient.OpenStartPopup(title).Start().PlayToTheEnd();

        // Exactly one record is required, so a missing upload and a double one both fail.
        Assert.All(exercises, name => Assert.Single(patient.Portal.Records(name, username)));
    }

    [Fact]
    public void Ruth_reaches_the_log_of_other_exercise_from_her_daily_tasks()
    {
        using var patient = Patient.SignIn("ruth");
        patient
            .WaitForTasks()
            .CloseHelp()
            .Press("redirect_row_and_header_text_log_additional_exercise")
            .Press("ReportCompletedButton")
            .Sees("ReportExternalExercisePopup/ReportButton");
    }

    /// <summary>Its title in her language, and the exercises in it that send a record of their own.</summary>
    private static (string Title, List<string> Exercises) Group(string name)
    {
        var seed = JsonNode.Parse(File.ReadAllText(Repository.PathOf("src/Pravu.Portal/Seed/demo-patients.json")))!;
        var group = seed["taskGroups"]![name]!;
        var exercises = group["items"]!
            .AsArray()
            .Select(item => (string)item!["sub_game"]!)
            .Where(game => !game.StartsWith("exp_mini_prompt"))
            .ToList();
        var title = ParamsLoader.Instance.AlternateLanguageSelected ? "spanishTitle" : "title";
        return ((string)group[title]!, exercises);
    }
}
