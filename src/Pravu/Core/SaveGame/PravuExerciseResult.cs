using Pravu.Explanation;
using Pravu.Records;

namespace Pravu.Core;

/// <summary>What one exercise came to: its name and side, and the repetitions or holds done of those asked for.</summary>
public sealed class PravuExerciseResult
{
    /// <param name="rewardPoints">Kept for callers; no points are given.</param>
    public PravuExerciseResult(string displayName, bool skippedExercise, int completed, int required, bool rewardPoints)
    {
        (DisplayName, SkippedExercise) = (displayName, skippedExercise);
        if (displayName.Contains("Falls") || displayName.Contains("test"))
        {
            // A test has no side, and its numbers are read from either pair.
            (ExerciseName, RepsCompleted, RepsRequired) = (displayName, completed, required);
        }
        else
        {
            IsRepExercise = ExplanationBase.CurrentExplanation?.ExerciseInfo?.TypeOfExercise == ExerciseType.REP;
            Side = SideOf(displayName);
            ExerciseName = displayName + SideSuffix;
            DisplayName = Texts.Get(displayName).Replace("exp_", "").Replace("_left", "").Replace("_right", "");
        }

        if (IsRepExercise)
            (RepsCompleted, RepsRequired) = (completed, required);
        else
            (HoldsCompleted, HoldsRequired) = (completed, required);
    }

    public string ExerciseName { get; set; }
    public string DisplayName { get; set; }
    public bool IsRepExercise { get; set; }
    public ExerciseSide Side { get; set; }
    public bool SkippedExercise { get; set; }
    public int RepsCompleted { get; set; }
    public int RepsRequired { get; set; }
    public int HoldsCompleted { get; set; }
    public int HoldsRequired { get; set; }
    public int BonusResourcePoints { get; set; }

    private string SideSuffix =>
        Side switch
        {
            ExerciseSide.LEFT => "_left",
            ExerciseSide.RIGHT => "_right",
            _ => "",
        };

    private static ExerciseSide SideOf(string displayName) =>
        displayName.Contains("Left") ? ExerciseSide.LEFT
        : displayName.Contains("Right") ? ExerciseSide.RIGHT
        : ExerciseSide.CENTER;
}
