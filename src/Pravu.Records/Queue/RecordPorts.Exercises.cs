using System.Xml.Linq;

namespace Pravu.Records;

// What the records of exercises and routines need of the app: the catalogue, the sensors' readings, and what is
// playing now.
public static partial class RecordPorts
{
    /// <summary>The catalogue's entry for an exercise, by its name; an empty entry for one that it does not hold.</summary>
    public static Func<string, XElement> ExerciseEntry { get; set; } = _ => new XElement("nonexistentExercise");

    /// <summary>The exercise catalogue, whose lists name the motions of each exercise.</summary>
    public static Func<XElement> ExerciseCatalogue { get; set; } = () => new XElement("exercises");

    /// <summary>The panels of the heart-rate monitor and the pulse oximeter; none until the app fills it.</summary>
    public static Func<IReadingSource?> Readings { get; set; } = () => null;

    /// <summary>The exercise and the routine that are playing now.</summary>
    public static IPlaying Playing { get; set; } = new NothingPlaying();

    private sealed class NothingPlaying : IPlaying
    {
        public bool ExerciseIsPlaying => false;
        public bool TrackingHasStarted => false;
        public bool ActiveTracking => false;

        public void StopTracking() { }

        public bool SetsScreenShowing => false;
        public bool RestMenuShowing => false;
        public KyvData_ExerciseRoutine? RoutineRecord => null;
        public string RoutineName => "";
        public DateTime? RoutineDate => null;
        public IReadOnlyList<KyvInputData> RoutineExercises => [];
        public bool RatingsEnabled => false;
        public bool InstructionsEnabled => false;
        public bool AutoplayEnabled => false;

        public ActivityDataJson? HandReportedTask(int exerciseIndex) => null;
    }
}
