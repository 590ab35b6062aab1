/*
 * Four time limits from 30 to 120 seconds, or none.
 */
namespace Pravu.Records;

public enum GameLengthRememberTarget
{
    ThirtySeconds,
    SixtySeconds,
    NinetySeconds,
    HundredTwentySeconds,
    NoTimeLimit,
}
