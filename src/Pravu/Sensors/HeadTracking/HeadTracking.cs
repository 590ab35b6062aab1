namespace Pravu.Sensors;

/// <summary>How the head moves, as the head trackers tell it.</summary>
public static class HeadTracking
{
    /// <summary>Which way the head turns, as seen by the patient.</summary>
    public enum RELATIVE_DIRECTIONS
    {
        NONE = 0,
        UP = 1,
        DOWN = 2,
        LEFT = 3,
        RIGHT = 4,
    }
}
