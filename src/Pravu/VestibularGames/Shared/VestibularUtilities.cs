using Pravu.Records;

namespace Pravu.VestibularGames;

/// <summary>The small conversions that the vestibular explanations and games share.</summary>
public static class VestibularUtilities
{
    // These strings are the English answers of the position question, and they are what the records carry.
    private static readonly Dictionary<VestibularPositions, string> s_positions = new()
    {
        [VestibularPositions.Sitting] = "Sitting",
        [VestibularPositions.StandingHipWidth] = "Standing - Feet Hip-Width",
        [VestibularPositions.StandingFeetTogether] = "Standing - Feet Together",
        [VestibularPositions.StandingOneFootInFront] = "Standing - One Foot in Front of the Other",
        [VestibularPositions.StandingOneLegLeft] = "Standing - On One Leg - Left",
        [VestibularPositions.StandingOneLegRight] = "Standing - On One Leg - Right",
        [VestibularPositions.StandingSoftSureface] = "Standing - On a Soft Surface",
    };

    /// <summary>Stands in a line for the label of the button that goes on from it, which the line names as she sees it.</summary>
    public const string NextButtonPlaceholder = "{NEXT}";

    public static IReadOnlyCollection<string> PositionStrings => s_positions.Values;

    /// <summary>The line's words with the button that goes on from it named by its label.</summary>
    public static string NameTheNextButton(string words, string buttonLabel) =>
        words.Replace(NextButtonPlaceholder, buttonLabel);

    public static string GetVestibularPositionString(VestibularPositions position) =>
        s_positions.GetValueOrDefault(position, "Position is not in enum case statement");

    /// <summary>Exact; anything else is sitting.</summary>
    public static VestibularPositions GetVestibularPositionEnum(string? position) =>
        s_positions.FirstOrDefault(pair => pair.Value == position).Key;

    /// <summary>Seconds; -1 for no limit.</summary>
    public static float GetRememberedTargetGameLength(GameLengthRememberTarget enumValue) =>
        enumValue switch
        {
            GameLengthRememberTarget.ThirtySeconds => 30,
            GameLengthRememberTarget.SixtySeconds => 60,
            GameLengthRememberTarget.NinetySeconds => 90,
            GameLengthRememberTarget.HundredTwentySeconds => 120,
            _ => -1,
        };
}
