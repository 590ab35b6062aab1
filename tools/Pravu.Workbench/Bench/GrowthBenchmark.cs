namespace Pravu.Workbench;

/// <summary>Whether anything is left behind by a routine: what is alive at the main menu after 5, and after 50.</summary>
public sealed class GrowthBenchmark : Benchmark
{
    public override IEnumerable<Figure> Measure()
    {
        using var patient = Patient.SignIn();
        var early = After(patient, routines: 5);
        var late = After(patient, routines: 45);
        yield return Growth(
            $"Live objects after 50 routines, over those after 5 ({early.Objects})",
            early.Objects,
            late.Objects
        );
        yield return Growth($"Managed memory, likewise ({early.Bytes >> 20} MB)", early.Bytes, late.Bytes);
    }

    private static Figure Growth(string name, double early, double late) =>
        new(name, 100 * (late / early - 1), 10, "%");

    /// <summary>Now and then the menu asks how we are doing, over the day's tasks; a patient answers and goes on.</summary>
    private static void AnswerTheSurvey(Patient patient)
    {
        if (patient.CanPress("NetPromoterScorePopup/Score9"))
            patient.Press("NetPromoterScorePopup/Score9").Press("NetPromoterScorePopup/SubmitButton");
    }

    private static (int Objects, long Bytes) After(Patient patient, int routines)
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
        return (objects + components, GC.GetTotalMemory(forceFullCollection: true));
    }
}
