namespace Pravu.Records;

/// <summary>What the records of an exercise and its routine read of what is playing now.</summary>
public interface IPlaying
{
    /// <summary>An exercise is playing in the app, not entered by hand.</summary>
    bool ExerciseIsPlaying { get; }

    /// <summary>The playing exercise has begun to count, and counts at this moment.</summary>
    bool TrackingHasStarted { get; }
    bool ActiveTracking { get; }

    /// <summary>The playing exercise stops counting, since its record is closed.</summary>
    void StopTracking();

    /// <summary>The screen before a set is showing: a rest now is between sets.</summary>
    bool SetsScreenShowing { get; }

    bool RestMenuShowing { get; }

    /// <summary>The record of the routine being played, if one is.</summary>
    KyvData_ExerciseRoutine? RoutineRecord { get; }

    /// <summary>The routine that she chose; empty for the scene's built-in one.</summary>
    string RoutineName { get; }

    /// <summary>When the routine was loaded; its records carry this time, which ties them together.</summary>
    DateTime? RoutineDate { get; }

    IReadOnlyList<KyvInputData> RoutineExercises { get; }

    /// <summary>What the care team has turned on for her routines.</summary>
    bool RatingsEnabled { get; }
    bool InstructionsEnabled { get; }
    bool AutoplayEnabled { get; }

    /// <summary>The daily task of an exercise of the routine reported by hand, by its place in the routine.</summary>
    ActivityDataJson? HandReportedTask(int exerciseIndex);
}
