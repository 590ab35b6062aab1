/*
 * A yes-or-no choice in which Yes is the default value.
 */
namespace Pravu.Records;

public enum AdjustExerciseDifficultySettings
{
    Yes,
    No,
}
