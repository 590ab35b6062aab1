namespace Pravu.Workbench;

/// <summary>An exercise routine with its instructions and ratings, and a vestibular routine with its games.</summary>
internal static class TourRoutine
{
    public static void PlayExercises(Patient patient) =>
        patient.StartRoutine(SampleRoutine.Exercises, instructions: true, ratings: true).PlayToTheEnd();

    /// <summary>
    /// The first time she passes the sound check, the warnings, the tracker and the screen's size; later she only
    /// confirms them, which the routine's own steps do.
    /// </summary>
    public static void PlayVestibular(Patient patient, string routine)
    {
        patient.StartVestibularRoutine(routine, ratings: true);
        const string Tracker = "EyeTrackerConnectionUI/Button_Left";
        const string ScreenSize = "VOR_ScreenSize/DoneButton";
        while (!TourSteps.AtTheMainMenu())
        {
            patient.PlayVestibularUntil(() =>
                TourSteps.AtTheMainMenu() || patient.CanPress(Tracker) || patient.CanSee(ScreenSize)
            );
            if (patient.CanPress(Tracker))
                patient.Press(Tracker);
            else if (patient.CanSee(ScreenSize))
                patient.SetVestibularScreenSize(wheelSteps: 4).Press(ScreenSize);
        }
        patient.ArrivesIn(Pravu.Core.MainMenu.SceneName);
    }
}
