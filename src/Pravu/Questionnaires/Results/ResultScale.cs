using Pravu.ClinicalTests;
using Pravu.Records;

namespace Pravu.Questionnaires;

/// <summary>The thresholds, score text and graph of a result.</summary>
public sealed record ResultScale
{
    public const string Seconds = "test_result_unit_seconds";
    public const string Metres = "test_result_unit_metres";
    public const string Speed = "test_result_unit_speed";
    public const string SpeedLost = "test_result_unit_speed_lost";
    public const string Stands = "test_result_unit_stands";

    /// <summary>The edge of the best band.</summary>
    public required float Lowest { get; init; }

    /// <summary>The edge of the worst band.</summary>
    public required float Highest { get; init; }

    /// <summary>Then <see cref="Highest"/> is the smaller number, and the graph is not turned upside down.</summary>
    public bool HigherIsBetter { get; init; }

    /// <summary>A score on a threshold is in the worse band, as where a published mark reads "or more".</summary>
    public bool ThresholdIsWorse { get; init; }

    /// <summary>Ascending.</summary>
    public required List<float> Marks { get; init; }

    public NumberStyle ScoreStyle { get; init; } = NumberStyle.Whole;
    public NumberStyle MarkStyle { get; init; } = NumberStyle.Whole;

    /// <summary>The text key of the unit written after the score, so that a time or a distance does not read as points.</summary>
    public string? Unit { get; init; }

    /// <summary>The last mark reads "800+": scores above it are drawn on it.</summary>
    public bool OpenTop { get; init; }

    public required ResultRange Lower { get; init; }
    public required ResultRange Middle { get; init; }
    public required ResultRange Upper { get; init; }
    public required float Goal { get; init; }
    public bool LineButtons { get; init; }
    public bool ModerateRange { get; init; }

    /// <summary>By default the graph is turned where a higher score is worse, so that its green band is on top.</summary>
    public bool? InvertedAxis { get; init; }

    public bool Inverted => InvertedAxis ?? !HigherIsBetter;

    /// <summary>From <paramref name="first"/> to <paramref name="last"/>, both included.</summary>
    public static List<float> Steps(float first, float last, float step) =>
        [.. Enumerable.Range(0, (int)Math.Round((last - first) / step) + 1).Select(index => first + index * step)];

    public static ResultRange Green(float from, float to) => new(ResultColor.GREEN, from, to);

    public static ResultRange Yellow(float from, float to) => new(ResultColor.YELLOW, from, to);

    public static ResultRange Red(float from, float to) => new(ResultColor.RED, from, to);

    /// <summary>An empty yellow band, for a scale of two bands.</summary>
    public static ResultRange NoMiddle => Yellow(0, 0);
}
