namespace Pravu.Records;

/// <summary>One circle of a trail: where it was and when it was joined.</summary>
public sealed class TrailsNodeData(string id, string label, Vector2 startingPosition)
{
    /// <summary>The layout's letter and the circle's place in the path, from 1: "A1", "C12".</summary>
    public string ID { get; } = id;

    public string Label { get; } = label;

    /// <summary>Fractions of the play area's width and height, from its bottom left, after mirroring.</summary>
    public Vector2 StartingPosition { get; } = startingPosition;

    public DateTime? PressedCorrectDatetime { get; private set; }

    /// <summary>Seconds since the circle before it was joined, or for the first since the trail began.</summary>
    public float? ResponseTime { get; private set; }

    public void RegisterCorrectResponse(float responseTime) =>
        (ResponseTime, PressedCorrectDatetime) = (responseTime, Clock.Now);

    public DataParamGroup Report(string levelPrefix)
    {
        var prefix = $"{levelPrefix}node_{ID}_";
        return new DataParamGroup()
            .AddString(prefix + "ID", ID)
            .AddString(prefix + "label", Label)
            .AddFloat(prefix + "response_time", ResponseTime)
            .AddDatetime(prefix + "pressed_correct_datetime", PressedCorrectDatetime);
    }
}
