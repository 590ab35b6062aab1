/*
 * Keeps the latest values given to a hold's clock, namely time left, goal, sensor delta and
 * context, for others to read, and shows or hides the clock through Display.
 */
namespace Pravu.Sensors;

/// <summary>The clock of a hold that the posture sensor times.</summary>
public partial class Flex_ClockDisplay : UIElement
{
    public UIContext CurrentContext { get; private set; }

    public float SecondsRemaining { get; private set; }
    /// <summary>
    /// Null until GoalWasMet stores a count, so a goal of 0 seconds differs from none met.
    /// </summary>
    public int? GoalSeconds { get; private set; }
    public float SensorDelta { get; private set; }

    /// <summary>
    /// Stored as it comes, neither rounded nor clamped at zero.
    /// </summary>
    public void UpdateClockTime(float rawSecondsRemaining, float totalClockAmount) =>
        SecondsRemaining = rawSecondsRemaining;

    public void GoalWasMet(int seconds) => GoalSeconds = seconds;

    public void UpdateSensorDelta(float delta) => SensorDelta = delta;

    public void SetConfiguration(UIContext context) => CurrentContext = context;

    public void BringInStartClock(float timeLimit, bool countUp) => Display(true);

    public void InitAndDisplay(
        Flex_Data_Exercise flexData,
        string exerciseName,
        int thresholdStart,
        int thresholdEnd,
        int maxHoldTime,
        float delta,
        DataDrivenExerciseTimer holdTimer
    ) => Display(true);

    public void PauseMenuHide() => Display(false);

    public void Hide() => Display(false);
}
