namespace Pravu.Explanation;

// Where the player meets the exercise that it may be playing.
public partial class ExplanationBase
{
    internal static bool IsMeasuredBySensor => false;

    private bool IsRestingInTest => ExplanationName.Contains("_test_") && Test_RoutineUI.IsResting;

    public void AdvanceMotions() => Log.Info("ExplanationBase.AdvanceMotions()");

    private static TextConfigurationID BesideSensorReadOuts(TextConfigurationID layout) => layout;

    private void BeginExerciseRecord() { }

    private bool IsForOtherSupport(ExplanationLine line) => false;

    private bool SpeakNarrated(ExplanationLine line) => false;
}
