/*
 * Sorts a final score into one of five ranges, each threshold being the lowest score of its range.
 */
namespace Pravu.VestibularGames;

/// <summary>The end of a gaze-shifting exercise: the score, and what it says about the game.</summary>
public sealed partial class GazeShifting_Catclusion : UIElement
{
    public const int SCORE_THRESHOLD_HIGHEST = 40;
    public const int SCORE_THRESHOLD_HIGH = 30;
    public const int SCORE_THRESHOLD_MEDIUM = 20;
    public const int SCORE_THRESHOLD_LOW = 5;

    public enum SCORE_RANGE
    {
        LOWEST,
        LOW,
        MEDIUM,
        HIGH,
        HIGHEST,
    }

    /// <summary>
    /// The first arm that fits wins, so the thresholds must run downwards: 30 is HIGH, 29 is
    /// MEDIUM, and 4 or a negative score is LOWEST.
    /// </summary>
    public static SCORE_RANGE GetScoreRange(int score) =>
        score switch
        {
            >= SCORE_THRESHOLD_HIGHEST => SCORE_RANGE.HIGHEST,
            >= SCORE_THRESHOLD_HIGH => SCORE_RANGE.HIGH,
            >= SCORE_THRESHOLD_MEDIUM => SCORE_RANGE.MEDIUM,
            >= SCORE_THRESHOLD_LOW => SCORE_RANGE.LOW,
            _ => SCORE_RANGE.LOWEST,
        };
}
