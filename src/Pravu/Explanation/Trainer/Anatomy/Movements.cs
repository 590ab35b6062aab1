/*
 * Ties the names that clips use to members of Movement, each with a range and, for some, an
 * opposite name. Find goes from a name to its row and sign: "hip.extension" gives the hip flexion
 * row and -1, so an extension of 20 is a flexion of -20. Info goes from a member to the same row,
 * whose range Pose.KeepInRange clamps to. IsPaired tells Pose whether a movement has a second slot
 * for the left side.
 */
namespace Pravu.Explanation;

/// <summary>The vocabulary of clips. Angles are in degrees, shifts in centimetres, the rest in percent.</summary>
public static class Movements
{
    /// <summary>
    /// Min and Max count in the direction of Name, so hip.flexion from -35 allows 35 degrees of
    /// extension. No name may appear twice, be it as Name or as Opposite, because Find stops at the
    /// first match. IsLateral is set only on rows that have no separate left and right values.
    /// </summary>
    public static readonly MovementInfo[] All =
    [
        new(Movement.BodyTurn, "body.turn", -90, 90, IsLateral: true),
        new(Movement.BodyLean, "body.lean", -135, 100),
        new(Movement.BodyTilt, "body.tilt", -95, 95, IsLateral: true),
        new(Movement.BodyRoll, "body.roll", -185, 185, IsLateral: true),
        new(Movement.PelvisTilt, "pelvis.tilt", -25, 25),
        new(Movement.PelvisDrop, "pelvis.drop", -20, 20, IsLateral: true),
        new(Movement.TrunkFlexion, "trunk.flexion", -35, 80, "trunk.extension"),
        new(Movement.TrunkRotation, "trunk.rotation", -55, 55, IsLateral: true),
        new(Movement.TrunkSideBend, "trunk.sidebend", -40, 40, IsLateral: true),
        new(Movement.NeckFlexion, "neck.flexion", -60, 55, "neck.extension"),
        new(Movement.NeckRotation, "neck.rotation", -80, 80, IsLateral: true),
        new(Movement.NeckSideBend, "neck.sidebend", -45, 45, IsLateral: true),
        new(Movement.ChinTuck, "chin.tuck", -100, 100),
        new(Movement.Breath, "breath", -50, 100),
        new(Movement.EyesClosed, "eyes.closed", 0, 100),
        new(Movement.EyesTurn, "eyes.turn", -45, 45, IsLateral: true),
        new(Movement.EyesUp, "eyes.up", -40, 40, "eyes.down"),
        new(Movement.LipsPurse, "lips.purse", 0, 100),
        new(Movement.Weight, "weight", -100, 100, IsLateral: true),
        new(Movement.ShiftForward, "shift.forward", -50, 50, "shift.back"),
        new(Movement.ShiftSide, "shift.side", -30, 30, IsLateral: true),
        new(Movement.StepHeight, "step.height", 0, 45),
        new(Movement.ShoulderShrug, "shoulder.shrug", -10, 35),
        new(Movement.ShoulderForward, "shoulder.forward", -25, 25, "shoulder.back"),
        new(Movement.ShoulderFlexion, "shoulder.flexion", -65, 180, "shoulder.extension"),
        new(Movement.ShoulderAbduction, "shoulder.abduction", -65, 180, "shoulder.adduction"),
        new(Movement.ShoulderRotation, "shoulder.external", -110, 125, "shoulder.internal"),
        new(Movement.ShoulderAcross, "shoulder.across", -120, 135),
        new(Movement.ElbowFlexion, "elbow.flexion", -2, 152),
        new(Movement.ElbowOut, "elbow.out", -120, 150, "elbow.in"),
        new(Movement.Pronation, "forearm.pronation", -95, 95, "forearm.supination"),
        new(Movement.WristFlexion, "wrist.flexion", -90, 80, "wrist.extension"),
        new(Movement.WristDeviation, "wrist.radial", -45, 30, "wrist.ulnar"),
        new(Movement.ThumbCurl, "thumb.curl", -30, 100),
        new(Movement.IndexCurl, "index.curl", -100, 100),
        new(Movement.FingersCurl, "fingers.curl", -10, 100),
        new(Movement.FingersSpread, "fingers.spread", 0, 100),
        new(Movement.HipFlexion, "hip.flexion", -35, 135, "hip.extension"),
        new(Movement.HipAbduction, "hip.abduction", -30, 55, "hip.adduction"),
        new(Movement.HipRotation, "hip.external", -45, 60, "hip.internal"),
        new(Movement.KneeFlexion, "knee.flexion", -2, 150),
        new(Movement.KneeOut, "knee.out", -70, 90, "knee.in"),
        new(Movement.Squat, "squat", 0, 130),
        new(Movement.Dorsiflexion, "ankle.dorsiflexion", -58, 36, "ankle.plantarflexion"),
        new(Movement.Inversion, "ankle.inversion", -25, 38, "ankle.eversion"),
        new(Movement.AnkleRotation, "ankle.out", -30, 30, "ankle.in"),
        new(Movement.ToesExtension, "toes.extension", -40, 75, "toes.flexion"),
        new(Movement.HeelRaise, "heel.raise", 0, 75),
        new(Movement.ToesRaise, "toes.raise", 0, 90),
        new(Movement.Turnout, "foot.turnout", -45, 90),
    ];

    /// <summary>
    /// Must stay below All: static fields are set in the order they are written, and All would
    /// still be null. A Movement listed twice makes ToDictionary throw, and the class then can't be
    /// used.
    /// </summary>
    private static readonly Dictionary<Movement, MovementInfo> s_byMovement = All.ToDictionary(info => info.Movement);

    /// <summary>
    /// Throws for a movement without a row, such as Heading, X, Y or Z, so KeepInRange can't take
    /// those.
    /// </summary>
    public static MovementInfo Info(this Movement movement) => s_byMovement[movement];

    /// <summary>
    /// Depends on the order of the enum: from ShoulderShrug to Turnout, Pose keeps the right value
    /// at the member's own number and the left one PairCount further on. A member placed after
    /// Turnout would land on the left shrug's slot.
    /// </summary>
    public static bool IsPaired(this Movement movement) => movement >= Movement.ShoulderShrug;

    /// <summary>The movement of that name, and -1 as the sign when the name is its opposite.</summary>
    public static (MovementInfo Info, float Sign)? Find(string name) =>
        Array.Find(All, info => info.Name == name || info.Opposite == name) is { } found
            ? (found, found.Name == name ? 1 : -1)
            : null;
}
