using Pravu.Questionnaires;

namespace Pravu.Workbench;

/// <summary>
/// Our own work in every frame of a multiple-choice questionnaire as a patient answers it, a page back included:
/// update, layout, finding what changed and recording the drawing, in the main thread's processor time.
/// </summary>
public sealed class QuestionnaireFrameBenchmark : Benchmark
{
    private const string Next = "RoutineNextButton";

    public override IEnumerable<Figure> Measure()
    {
        var frames = new FrameTimer();
        var patient = Patient.OnEmptyScreen();
        var test = new SceneObject("Questionnaire test").Add<ExplanationTest_mFFABQ>();
        test.BeginExplanation(null);
        patient.Sees(Next, within: 30);

        // From her first Next: the texts and the test screen were made behind a loading screen. The lines before the
        // questions hold until she presses Next on each, and the questions' Next is grey until she answers.
        patient.RunFrame = () => frames.Step();
        for (var line = 0; !patient.CanSee("QuestionBoxTop") && line < 20; line++)
            (patient.CanPress(Next) ? patient.Press(Next) : patient).Wait(0.5f);
        patient.Sees("QuestionBoxTop", within: 30);
        for (var page = 0; page < test.TestInfo.Pages.Count; page++)
        {
            patient.Press("QuestionBoxTop/Answer3").Press("QuestionBoxBottom/Answer2");
            if (page == 1)
                patient.Press("PrevButton").Press("QuestionBoxTop/Answer5").Press(Next);
            patient.Press(Next);
        }

        return [frames.NinetyNinth("A questionnaire's"), frames.Longest()];
    }
}
