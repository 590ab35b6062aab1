/*
 * Gives RecordPorts its view of the running routine without handing it the player's own types.
 * Fill stores two catalogue delegates, a factory for the sensor readings and one Playing object.
 * The factory and Playing look things up when they are asked, so Fill may run before any exercise
 * or sensor panel exists, and the answers follow whatever is current.
 */
using Pravu.Accounts;
using Pravu.Core;
using Pravu.Exercise;
using Pravu.Exercises;
using Pravu.Menus;
using Pravu.Records;
using Pravu.Sensors;

namespace Pravu.Play;

/// <summary>
/// Fills what the records of exercises and routines need: the catalogue, the readings, what is playing. The player of
/// routines fills them, since it knows all three; <see cref="Core.AppRecordPorts"/> calls it with the other ports.
/// </summary>
internal static class ExerciseRecordPorts
{
    public static void Fill()
    {
        RecordPorts.ExerciseEntry = CatalogueEntries.GetDefaultExercise;
        RecordPorts.ExerciseCatalogue = () => ExerciseManager.DefaultExercises;
        // Null without a controller. Otherwise each call makes a new Readings, bound to the
        // controller of that moment.
        RecordPorts.Readings = () => BluetoothController.Instance is { } panels ? new Readings(panels) : null;
        RecordPorts.Playing = new Playing();
    }

    private sealed class Readings(BluetoothController panels) : IReadingSource
    {
        public void Listen(Action<int> heartRate, Action<int> saturation)
        {
            panels.HR_Displayer.HeartRateUpdateAction += heartRate;
            panels.O2_Displayer.O2SaturationUpdateAction += saturation;
        }

        /// <summary>
        /// Delegates are matched by equality, so pass the same ones that Listen got: a newly
        /// written lambda matches nothing, and the old listener would stay on without an error.
        /// </summary>
        public void StopListening(Action<int> heartRate, Action<int> saturation)
        {
            panels.HR_Displayer.HeartRateUpdateAction -= heartRate;
            panels.O2_Displayer.O2SaturationUpdateAction -= saturation;
        }
    }

    private sealed class Playing : IPlaying
    {
        /// <summary>
        /// Looked up at each access. Between exercises it is null, and the three flags below then
        /// read false.
        /// </summary>
        private static ExplanationExercise? Exercise => ExplanationExercise.CurrentExerciseExplanation;

        public bool ExerciseIsPlaying => Exercise != null;
        public bool TrackingHasStarted => Exercise?.TrackingHasStarted ?? false;
        public bool ActiveTracking => Exercise?.ActiveTracking ?? false;

        public void StopTracking()
        {
            // The pattern holds on to one exercise, so both flags are cleared on the same object
            // even though the property is looked up anew each time.
            if (Exercise is { } playing)
                playing.TrackingHasStarted = playing.ActiveTracking = false;
        }

        public bool SetsScreenShowing => Hud.Existing<ExercisePreTrackingScreen>() is { Showing: true };
        public bool RestMenuShowing => RestMenu_V4.IsShowing;
        public KyvData_ExerciseRoutine? RoutineRecord => meph_Exercises.Instance?.RoutineData;
        public string RoutineName => MotionRoutineLite.CustomRoutineToLoad;
        public DateTime? RoutineDate => MotionRoutineLite.RoutineDate;
        /// <summary>
        /// An empty list, not null, when no routine player exists.
        /// </summary>
        public IReadOnlyList<KyvInputData> RoutineExercises => MotionRoutineLite.Instance?.Exercises ?? [];
        public bool RatingsEnabled => ServerRoutine.Instance.IsROPSEnabled;
        public bool InstructionsEnabled => ServerRoutine.Instance.AreInstructionsEnabled;
        public bool AutoplayEnabled => ServerRoutine.Instance.IsAutoplayEnabled;

        /// <summary>
        /// Null when the tracker holds no entry under this index.
        /// </summary>
        public ActivityDataJson? HandReportedTask(int exerciseIndex) =>
            ActivityTaskTracker.Instance.ExerciseActivityInfo.GetValueOrDefault(exerciseIndex)?.JsonData;
    }
}
