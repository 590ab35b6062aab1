using Pravu.Desktop;
using Pravu.Explanation;

namespace Pravu.Workbench;

/// <summary>
/// Whether anything is left behind by a routine, with the window and the voice as the app has them: what is alive at
/// the main menu after 5, and after 50, in the collector and outside it, where the drawing and the voice keep theirs.
/// </summary>
public sealed class GrowthBenchmark : Benchmark
{
    /// <summary>Enough to bring every picture and mesh into memory, without taking as long as the routines.</summary>
    private const int FramesPerPicture = 10;

    public override IEnumerable<Figure> Measure()
    {
        Sandbox.Current.PortalApart = true;
        using var patient = Patient.OnEmptyScreen();
        using var window = new Window(paced: false);
        SpeechClips.Synthesiser = EspeakSynthesiser.Find();
        TrainerMeshes.PrepareInBackground();
        var frame = 0;
        patient.RunFrame = () =>
            World.Step(Patient.FrameSeconds, frame++ % FramesPerPicture == 0 ? window.Present : null);
        patient.Launch().SignInAgain();

        var early = After(patient, routines: 5);
        var late = After(patient, routines: 45);
        yield return Growth(
            $"Live objects after 50 routines, over those after 5 ({early.Objects})",
            early.Objects,
            late.Objects
        );
        yield return Growth($"Managed memory, likewise ({early.Bytes >> 20} MB)", early.Bytes, late.Bytes);
        yield return Growth(
            $"The process's own memory outside the collector, likewise ({early.OtherOwn:0} MB)",
            early.OtherOwn,
            late.OtherOwn
        );
        yield return Growth($"Its shared memory, likewise ({early.Shared:0} MB)", early.Shared, late.Shared);
    }

    private static Figure Growth(string name, double early, double late) =>
        new(name, 100 * (late / early - 1), 10, "%");

    /// <summary>Now and then the menu asks how we are doing, over the day's tasks; a patient answers and goes on.</summary>
    private static void AnswerTheSurvey(Patient patient)
    {
        if (patient.CanPress("NetPromoterScorePopup/Score9"))
            patient.Press("NetPromoterScorePopup/Score9").Press("NetPromoterScorePopup/SubmitButton");
    }

    private static (int Objects, long Bytes, double OtherOwn, double Shared) After(Patient patient, int routines)
    {
        for (var routine = 0; routine < routines; routine++)
        {
            Sandbox.Current.Clock.Skip(TimeSpan.FromDays(1));
            patient.StartRoutine(SampleRoutine.Exercises, ratings: true).PlayToTheEnd();
            AnswerTheSurvey(patient);
        }

        // What the sandbox has heard is not the app's.
        Sandbox.Current.ForgetLog();
        var objects = Scenes.FindAll<SceneObject>(includeInactive: true).Count;
        var components = Scenes.FindAll<Component>(includeInactive: true).Count;
        var bytes = GC.GetTotalMemory(forceFullCollection: true);
        // As at the menu when she stops to read: the window gives back what the drawing held.
        Housekeeping.FreeMemory();
        patient.Wait(1);
        var (_, otherOwn, shared) = ResidentMemory.Sizes();
        return (objects + components, bytes, otherOwn, shared);
    }
}
