namespace Pravu.Records;

/// <summary>The words in which the head trackers describe a head's movement; the names are also written in reports.</summary>
public static class HeadTracking
{
    /// <summary>How the tracked angle changes: growing is clockwise (to the right, or down).</summary>
    public enum ROTATION_DIRECTION
    {
        CLOCKWISE,
        COUNTER_CLOCKWISE,
        NEUTRAL,
    }

    public enum RELATIVE_DIRECTIONS
    {
        NONE,
        UP,
        DOWN,
        LEFT,
        RIGHT,
    }
}
