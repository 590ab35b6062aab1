namespace Pravu.Explanation;

public enum FootContact
{
    /// <summary>The sole is on the ground and can bear weight.</summary>
    Planted,

    /// <summary>The sole is level but off the ground: over an obstacle, or on a pedal.</summary>
    Raised,

    /// <summary>Only the ankle's place is fixed.</summary>
    Ankle,

    /// <summary>The heel rests on the ground, as far out as the knee's bend lets it.</summary>
    Sliding,
}
