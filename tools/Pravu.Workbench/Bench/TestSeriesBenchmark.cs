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
        // As the app does from its start on, long before a patient has signed in and ticked her tests.
        TrainerMeshes.Of(QUILLA_MODEL.SHOES);
        TrainerStage.PrepareInBackground().Wait();
        using var patient = Patient.SignIn(prepare: patient =>
            patient.Portal.EditProfile("demo", profile => profile.Tokens.AddRange(tokens))
        );
        var runs = Enumerable.Range(0, 5).Select(_ => Start(patient)).ToList();
        yield return new(
            "Starting ten questionnaires, to the first question, the slowest of five",
            runs.Max(w => w.Total),
            100,
            "ms"
        );
        yield return Figure.ForInformation("The same, the first after sign-in", runs[0].Total, "ms");
        yield return Figure.ForInformation("Its heaviest frame", runs[0].Heaviest, "ms");
        yield return Figure.ForInformation(
            "The same, the slowest of the four after it",
            runs.Skip(1).Max(w => w.Total),
            "ms"
        );
    }

    private static (double Total, double Heaviest) Start(Patient patient)
    {
        ActivityLoader.SpecifiedActivityNames = [.. s_questionnaires.Select(TestSpecifications.ClassName)];
        ExercisePark.SelectParkAndLocation(PravuEnvironmentType.CLINICAL_ORANGE);
        Scenes.Load(ActivityRoutine.SceneName);
        var frames = new List<double>();
        do
        {
            patient.Network.WaitForReplies();
            frames.Add(ThreadClock.Milliseconds(() => World.Step(Patient.FrameSeconds)));

            // The first test's words before its questions wait for Next, which the patient would press.
            if (Hud.Existing<ButtonPanel>("RoutineNextButton") is { Showing: true, IsInteractable: true })
                ExplanationBase.CurrentExplanation?.ContinueExplanation();
        } while (!Scenes.FindAll<MultipleChoiceQuestionPage>().Exists(page => page.Showing));
        return (frames.Sum(), frames.Max());
    }
}
