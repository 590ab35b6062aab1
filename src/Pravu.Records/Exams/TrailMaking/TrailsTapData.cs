/*
 * Records one tap on a circle and names its values for the report. RecordPressAnalytics stamps the
 * press and copies what it needs from the circle, while the release is set separately through
 * ReleasedDateTime. The tap does not hold its own place in the level, so Report is given it.
 */
namespace Pravu.Records;

/// <summary>One tap on a circle, right or wrong, from press to release.</summary>
public sealed class TrailsTapData
{
    public string NodeID { get; private set; } = "";
    public string NodeLabel { get; private set; } = "";
    public DateTime PressedDatetime { get; private set; }
    public DateTime ReleasedDateTime { get; set; }
    public bool ResponseCorrect { get; private set; }

    /// <summary>The tapped circle's place, not where the finger landed.</summary>
    public Vector2 Location { get; private set; }

    public TrailsQuadrant Quadrant { get; private set; }

    /// <summary>
    /// Meaningful only once both times are set: 250 milliseconds between them give 0.25.
    /// </summary>
    public float DwellTime => (float)(ReleasedDateTime - PressedDatetime).TotalSeconds;

    public void RecordPressAnalytics(TrailsNodeData node, bool correctResponse)
    {
        (NodeID, NodeLabel, PressedDatetime, ResponseCorrect) = (node.ID, node.Label, Clock.Now, correctResponse);
        Location = node.StartingPosition;
        // Reads Location, so it must follow the assignment above.
        Quadrant = QuadrantOf(Location);
    }

    /// <summary>
    /// Y grows upward, so (0.2, 0.8) is TopLeft. Exactly 0.5 counts as right and as bottom, which
    /// puts the centre in BottomRight.
    /// </summary>
    public static TrailsQuadrant QuadrantOf(Vector2 place) =>
        (place.X < 0.5f, place.Y > 0.5f) switch
        {
            (true, true) => TrailsQuadrant.TopLeft,
            (true, false) => TrailsQuadrant.BottomLeft,
            (false, true) => TrailsQuadrant.TopRight,
            _ => TrailsQuadrant.BottomRight,
        };

    public DataParamGroup Report(string levelPrefix, int tapNum)
    {
        var prefix = $"{levelPrefix}tap_{tapNum}_";
        return new DataParamGroup()
            .AddInt(prefix + "num", tapNum)
            .AddDatetime(prefix + "pressed_datetime", PressedDatetime)
            .AddDatetime(prefix + "release_datetime", ReleasedDateTime)
            .AddFloat(prefix + "dwell_time", DwellTime)
            .AddString(prefix + "node_ID", NodeID)
            .AddString(prefix + "node_label", NodeLabel)
            .AddBool(prefix + "response_correct", ResponseCorrect)
            .AddVector2(prefix + "location", Location, 2)
            .AddString(prefix + "quadrant", Quadrant.ToString());
    }
}
