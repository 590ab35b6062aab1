namespace Pravu.Workbench;

internal static class SampleRoutine
{
    /// <summary>A day's routine, with repetitions, two sides, a hold and props.</summary>
    public static string[] Exercises { get; } =
    [
        "exp_exercise_biceps_curls",
        "exp_exercise_heel_slides",
        "exp_exercise_sit_to_stand",
        "exp_exercise_knee_extension_stretch_sitting",
    ];
}
