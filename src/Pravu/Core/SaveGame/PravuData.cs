/*
 * Adds up exercise and rest seconds in one shared instance, which sign-out replaces with a new one
 * at zero, so read Instance each time instead of keeping a reference.
 */
namespace Pravu.Core;

/// <summary>The seconds spent exercising and resting.</summary>
public sealed class PravuData
{
    public static PravuData Instance { get; private set; } = new();

    public float ExerciseTime { get; private set; }
    public float RestTime { get; private set; }

    [OnSignOut]
    public static void ResetData() => Instance = new();

    public void AddExerciseTime(float seconds) => ExerciseTime += seconds;

    public void AddRestTime(float seconds) => RestTime += seconds;
}
