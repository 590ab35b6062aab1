/*
 * Supplies a small series of tests that other tests can run through the app's own pages. SignIn
 * registers the classes below, writes a changed copy of the content and signs in a user who holds
 * the tokens; StartTests then goes from the tests page into the activity scene. Each test class is
 * tied to its specification and script by name, and hands its score to the results screen in
 * SendExplanationResults. What it hands over is steered by static properties of TrialTest, which
 * keep their value until they are set again.
 */
using Pravu.ClinicalTests;
using Pravu.Workbench;

namespace Pravu.Tests;

/// <summary>
/// Three small tests of the tests project's own, in a copy of the content that lists them: a questionnaire, and two
/// physical tests that the order names before it, one counted with +1 and one timed with Go and Stop.
/// </summary>
internal static class TrialTests
{
    /// <summary>
    /// This name has to be the same in the specification, in the Explanation element of the texts
    /// and in the ExplanationName of the test class.
    /// </summary>
    public const string Quiz = "exp_test_trial_quiz";
    public const string Walk = "exp_test_trial_walk";

    /// <summary>Stands in for the timed up-and-go, whose skipped result the series knows.</summary>
    public const string Stand = "exp_test_timed_up_and_go";

    /// <summary>
    /// One token for each test element in the specification, equal to its token_name.
    /// </summary>
    public static readonly string[] Tokens = ["trial_quiz", "trial_walk", "trial_stand", "trial_extra"];

    /// <summary>Signs in as "demo" with the tests page and the three trial tests.</summary>
    public static Patient SignIn(Action<Patient>? prepare = null, string username = "demo")
    {
        // The classes and the content are put in place before the sign-in, so that the app starts
        // with them. WriteContent needs a current Sandbox, since it writes into its folder.
        Catalog.Register(typeof(TrialTests).Assembly);
        WriteContent();
        return Patient.SignIn(
            username,
            prepare: patient =>
            {
                patient.Portal.EditProfile(
                    username,
                    profile =>
                    {
                        profile.Flags["show_tests"] = "1";
                        profile.Tokens.AddRange(Tokens);
                    }
                );
                // Runs after the profile has its flag and tokens, so a caller can add to them or
                // take them back.
                prepare?.Invoke(patient);
            }
        );
    }

    /// <summary>Opens the tests page, ticks these rows and starts them.</summary>
    public static Patient StartTests(this Patient patient, params string[] rows)
    {
        // A help page may cover the screen on arrival and again after the tests page opens, hence
        // the two calls of CloseHelp.
        patient.WaitForTasks().CloseHelp().Press("TestButton").CloseHelp();
        // A row is given by the name its button starts with: "Walk" presses "Walk
        // Button/ActivityToggle". With no rows nothing is ticked and the start button is pressed
        // all the same.
        foreach (var row in rows)
            patient.Press($"{row} Button/ActivityToggle");
        return patient
            .Press("TestActivityPage/StartButton")
            .CloseHelp()
            .Press("ActivityStartPopup/ConfirmButton")
            .ArrivesIn(ActivityRoutine.SceneName, within: 30);
    }

    /// <summary>
    /// Copies the whole content into the sandbox, changes the copy and only then points
    /// Resources.Root at it. The content that the app came with is read but not written.
    /// </summary>
    private static void WriteContent()
    {
        var root = Path.Combine(Sandbox.Current.Folder, "content");
        // The relative path keeps the folders: Text/Tests/A.xml under the old root becomes
        // content/Text/Tests/A.xml in the sandbox.
        foreach (var path in Directory.EnumerateFiles(Resources.Root, "*", SearchOption.AllDirectories))
            SafeFile.Write(Path.Combine(root, Path.GetRelativePath(Resources.Root, path)), File.ReadAllBytes(path));

        // The attributes has_safety_instructions, has_plus_one_button and has_start_stop_button
        // count by being there, with an empty value. They mirror the overrides
        // HasSafetyInstructions, HasPlusOneButton and HasStopGoButton in the classes below, so
        // change both together.
        Write(
            "TestSpecifications/trial.xml",
            """
            <specifications><tests>
              <test name="exp_test_trial_quiz" short_class_name="TrialQuiz" token_name="trial_quiz" />
              <test name="exp_test_trial_walk" short_class_name="TrialWalk" token_name="trial_walk" has_safety_instructions="" has_plus_one_button="" />
              <test name="exp_test_timed_up_and_go" short_class_name="TrialStand" token_name="trial_stand" has_safety_instructions="" has_start_stop_button="" />
              <test name="exp_test_trial_extra" short_class_name="TrialExtra" token_name="trial_extra" />
            </tests></specifications>
            """
        );
        foreach (var language in (string[])["", ".es"])
        {
            // The order of the two replacements matters. The first also matches where the name
            // ends in select_order, and so puts TrialStand at the head of that list too; the
            // second looks for just that text and adds TrialExtra in front. TrialExtra is thus
            // offered for selection but left out of the order. A replacement that finds nothing
            // changes nothing and raises no error, so both rest on the lists starting with
            // VAS_Dizziness.
            var texts = Path.Combine(root, $"Text/Tests/TestRoutine{language}.xml");
            File.WriteAllText(
                texts,
                File.ReadAllText(texts)
                    .Replace("order\">VAS_Dizziness,", "order\">TrialStand,TrialWalk,TrialQuiz,VAS_Dizziness,")
                    .Replace("select_order\">TrialStand,", "select_order\">TrialExtra,TrialStand,")
            );
        }
        // In both languages, so that the series reads alike in either.
        Write("Text/Tests/Trial.xml", Texts());
        Write("Text/Tests/Trial.es.xml", Texts());
        // Comes after the copying, which still has to read from the old root.
        Resources.Root = root;

        void Write(string name, string text) =>
            SafeFile.Write(Path.Combine(root, name), System.Text.Encoding.UTF8.GetBytes(text));
    }

    /// <summary>
    /// The keys are built from names used elsewhere: test_select_name_ is followed by the short
    /// class name in lower case, and _result_label, _result_goal and the two result texts follow
    /// the name of the result, such as test_trial_walk. A renamed class or result needs its keys
    /// renamed here.
    /// </summary>
    private static string Texts() =>
        """
            <Common>
              <VisibleText name="test_select_name_trialquiz">Quiz</VisibleText>
              <VisibleText name="test_select_description_trialquiz">One question.</VisibleText>
              <VisibleText name="test_select_name_trialwalk">Walk</VisibleText>
              <VisibleText name="test_select_description_trialwalk">Walk and count.</VisibleText>
              <VisibleText name="test_select_name_trialstand">Stand</VisibleText>
              <VisibleText name="test_select_description_trialstand">Stand for a while.</VisibleText>
              <VisibleText name="test_select_name_trialextra">Extra</VisibleText>
              <VisibleText name="test_select_description_trialextra">Not in the order of tests.</VisibleText>
              <VisibleText name="test_trial_extra">Extra</VisibleText>
              <VisibleText name="test_trial_quiz">Quiz</VisibleText>
              <VisibleText name="test_trial_walk">Walk</VisibleText>
                  <VisibleText name="test_trial_quiz_result_label">Quiz</VisibleText>
              <VisibleText name="test_trial_quiz_result_goal">At most 5</VisibleText>
              <VisibleText name="test_trial_quiz_mild_result">All is well</VisibleText>
              <VisibleText name="test_trial_quiz_greater_result">Talk with your care team</VisibleText>
              <VisibleText name="test_trial_walk_result_label">Walk</VisibleText>
              <VisibleText name="test_trial_walk_result_goal">At most 5</VisibleText>
              <VisibleText name="test_trial_walk_mild_result">All is well</VisibleText>
              <VisibleText name="test_trial_walk_greater_result">Talk with your care team</VisibleText>
              <Explanation name="exp_test_trial_quiz">
                <ExplanationText alignment="CENTER" hold_for_continue="">How are you today?</ExplanationText>
              </Explanation>
              <Explanation name="exp_test_trial_extra">
                <ExplanationText alignment="CENTER" hold_for_continue="">This is never played.</ExplanationText>
              </Explanation>
              <Explanation name="exp_test_trial_walk">
                <ExplanationText alignment="CENTER" hold_for_continue="">Walk, and press Next.</ExplanationText>
              </Explanation>
              <Explanation name="exp_test_timed_up_and_go">
                <ExplanationText alignment="CENTER" hold_for_continue="">Stand, and press Next.</ExplanationText>
              </Explanation>
            </Common>
            """;
}

/// <summary>A score that its test gives itself, shown in the table in green up to 5 and in red above.</summary>
public sealed class Trial_Result : Kyv_Result
{
    public Trial_Result(string name, bool skipped, float score) => Init(name, skipped, score);

    /// <summary>
    /// Both thresholds are 5, which leaves no band between low and high risk.
    /// </summary>
    public override float LowestRiskThreshold => 5;
    public override float HighestRiskThreshold => 5;
    /// <summary>
    /// A skipped test shows a dash whatever score it carries; otherwise a score of 3 shows as "3".
    /// </summary>
    public override string TestScore => Skipped ? "-" : $"{Score}";
    public override bool HasGraph => false;
}

public abstract class TrialTest : ExplanationTest
{
    /// <summary>The name of the result that the quiz adds; none when empty.</summary>
    public static string QuizResult { get; set; } = "test_trial_quiz";

    /// <summary>A result of the app's own that the quiz adds in place of its trial result.</summary>
    public static Func<Kyv_Result>? QuizAdds { get; set; }

    /// <summary>Whether the physical tests add a result.</summary>
    public static bool PhysicalResults { get; set; } = true;

    public override string IconSpriteName => "activity_test";

    /// <summary>What each trial test of a series scores, by its script.</summary>
    public static Dictionary<string, float> Scores { get; } = [];

    /// <summary>
    /// Adds at most one result. The quiz adds what QuizAdds makes, or else a trial result named by
    /// QuizResult. Every other test takes its script's name without "exp_", so exp_test_trial_walk
    /// gives test_trial_walk, unless PhysicalResults is off. An empty name means that nothing is
    /// added.
    /// </summary>
    public override void SendExplanationResults()
    {
        // The function is called anew each time, and QuizResult and Scores play no part in what it
        // returns.
        if (this is ExplanationTest_TrialQuiz && QuizAdds is { } make)
        {
            TestResultsScreen.Instance.AddTestResult(make());
            return;
        }
        var name =
            this is ExplanationTest_TrialQuiz ? QuizResult
            : PhysicalResults ? ExplanationName.Replace("exp_", "")
            : "";
        // Scores is looked up by the full script name, with "exp_", and not by the name of the
        // result. A test without an entry scores 3, which is below the threshold of 5.
        if (name != "")
            TestResultsScreen.Instance.AddTestResult(
                new Trial_Result(name, ExamData.Skipped, Scores.GetValueOrDefault(ExplanationName, 3))
            );
    }
}

public sealed class ExplanationTest_TrialQuiz : TrialTest
{
    public override string ExplanationName => TrialTests.Quiz;
}

public sealed class ExplanationTest_TrialWalk : TrialTest
{
    public override string ExplanationName => TrialTests.Walk;
    public override bool HasSafetyInstructions => true;
    public override bool HasPlusOneButton => true;
}

public sealed class ExplanationTest_TrialExtra : TrialTest
{
    public override string ExplanationName => "exp_test_trial_extra";
}

/// <summary>
/// Its script bears the name of a test that the app knows, so its result is called
/// test_timed_up_and_go and not test_trial_stand.
/// </summary>
public sealed class ExplanationTest_TrialStand : TrialTest
{
    public override string ExplanationName => TrialTests.Stand;
    public override bool HasSafetyInstructions => true;
    public override bool HasStopGoButton => true;
}
