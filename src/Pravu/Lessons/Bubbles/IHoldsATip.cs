namespace Pravu.Lessons;

/// <summary>
/// A line whose first tip hangs under what it tells of: her answers, or a line's content button. The chat keeps room for
/// that tip under the line, as far as the lines she reads stay in sight.
/// </summary>
internal interface IHoldsATip
{
    /// <summary>Its tip is still to come, or stands by it.</summary>
    bool WaitsForATip { get; }

    /// <summary>Its tip stands by it now.</summary>
    bool TipFramesIt();

    /// <summary>How far the line's foot stands below what the tip points at: the tip has that room already.</summary>
    float FootUnderTheTip { get; }

    /// <summary>The newest lines that stay in sight with the tip: a question stays above its answers.</summary>
    int LinesInSight { get; }

    /// <summary>Kept under it for its tip while that is still to come: what the tip is likely to take.</summary>
    float RoomForAComingTip { get; }
}
