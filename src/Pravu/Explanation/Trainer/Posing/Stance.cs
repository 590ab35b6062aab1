namespace Pravu.Explanation;

/// <summary>What a clip asks for at one moment: angles, pins and support, before anything is worked out.</summary>
public sealed class Stance
{
    public Pose Angles { get; private init; } = new();
    public FootPin?[] Feet { get; private init; } = new FootPin?[2];
    public HandPin?[] Hands { get; private init; } = new HandPin?[2];
    public BodySupport Support { get; set; }

    /// <summary>Where the pelvis or the shoulders are, when they are the support.</summary>
    public Vector3 Anchor { get; set; }

    /// <summary>The place on the ground that pins are measured from.</summary>
    public Vector3 Spot { get; set; }
    public float Facing { get; set; }

    /// <summary>A point given as right, up and forward of the spot.</summary>
    public Vector3 FromSpot(Vector3 offset) => Spot + Turns.Y(Facing).Turn(offset);

    public bool IsPlanted(BodySide side) => Feet[(int)side]?.Contact == FootContact.Planted;

    /// <summary>Back to the skeleton at rest, on the same spot.</summary>
    public void Reset()
    {
        Array.Clear(Angles.Values);
        Array.Clear(Feet);
        Array.Clear(Hands);
        Support = BodySupport.Feet;
    }

    public Stance Clone() =>
        new()
        {
            Angles = Angles.Clone(),
            Feet = [.. Feet],
            Hands = [.. Hands],
            Support = Support,
            Anchor = Anchor,
            Spot = Spot,
            Facing = Facing,
        };
}
