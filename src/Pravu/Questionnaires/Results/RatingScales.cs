using static Pravu.Questionnaires.ResultScale;

namespace Pravu.Questionnaires;

/// <summary>The scales that several results share.</summary>
public static class RatingScales
{
    /// <summary>One answer of six, from 0 (none) to 5.</summary>
    public static ResultScale FiveSteps { get; } =
        new()
        {
            Lowest = 1,
            Highest = 3,
            Marks = Steps(0, 5, 1),
            Lower = Green(0, 1.5f),
            Middle = Yellow(1.5f, 3.5f),
            Upper = Red(3.5f, 5),
            Goal = 1.5f,
            ModerateRange = true,
        };

    /// <summary>
    /// A count of signs from 0 to 6, as the published lung screen reads it: 0 or 1 is no sign, 2 to 4 asks for a
    /// peak flow test, and 5 or 6 is a positive screen.
    /// </summary>
    public static ResultScale SixSigns { get; } =
        new()
        {
            Lowest = 1,
            Highest = 4,
            Marks = Steps(0, 6, 1),
            Lower = Red(4.5f, 6),
            Middle = Yellow(1.5f, 4.5f),
            Upper = Green(0, 1.5f),
            Goal = 1.5f,
        };

    /// <summary>A slider from 0 (none) to 10, rated twice: a line for each.</summary>
    public static ResultScale Analogue { get; } =
        new()
        {
            Lowest = 2,
            Highest = 6.9f,
            Marks = Steps(0, 10, 2),
            ScoreStyle = NumberStyle.OneDecimal,
            MarkStyle = NumberStyle.OneDecimal,
            Lower = Green(0, 2),
            Middle = Yellow(2, 7),
            Upper = Red(7, 10),
            Goal = 2,
            LineButtons = true,
            ModerateRange = true,
        };
}
