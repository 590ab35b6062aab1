using Pravu.ClinicalTests;
using Pravu.Explanation;
using Pravu.Questionnaires;

namespace Pravu.Workbench;

/// <summary>The work of every frame from asking for the scene of tests, with ten questionnaires ticked, to the first question.</summary>
public sealed class TestSeriesBenchmark : Benchmark
{
    private static readonly string[] s_questionnaires =
    [
        "ABC",
        "DHI",
        "FRQ",
        "mFFABQ",
        "DS",
        "CAPTURE",
        "ACT",
        "AES",
        "ASS",
        "SUS",
    ];

    public override IEnumerable<Figure> Measure()
    {
        var tokens = s_questionnaires.Select(name =>
            TestSpecifications.Read(TestSpecifications.ByShortName(name), "token_name")
        );
        using var patient = Patient.SignIn(prepare: patient =>
            patient.Portal.EditProfile("demo", profile => profile.Tokens.AddRange(tokens))
        );
        var runs = Enumerable.Range(0, 5).Select(_ => Start(patient)).ToList();
        yield return new("Starting ten questionnaires, to the first question, the slowest of five", runs.Max(), 100, "ms");
    }

    private static double Start(Patient patient)
    {
        ActivityLoader.SpecifiedActivityNames = [.. s_questionnaires.Select(TestSpecifications.ClassName)];
        ExercisePark.SelectParkAndLocation(PravuEnvironmentType.CLINICAL_ORANGE);
        Scenes.Load(ActivityRoutine.SceneName);
        var work = 0d;
        do
        {
            patient.Network.WaitForReplies();
            work += ThreadClock.Milliseconds(() => World.Step(Patient.FrameSeconds));

            // The first test's words before its questions wait for Next, which the patient would press.
            if (Hud.Existing<ButtonPanel>("RoutineNextButton") is { Showing: true, IsInteractable: true })
                ExplanationBase.CurrentExplanation?.ContinueExplanation();
        } while (!Scenes.FindAll<MultipleChoiceQuestionPage>().Exists(page => page.Showing));
        return work;
    }
}
