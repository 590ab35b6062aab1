/*
 * Holds the boxes that CameraFramings combines with angles, in metres with X towards the trainer's
 * right, Y up from the floor and Z ahead of her. Framing.Solve fits the eight corners into the
 * picture, so a larger box can push the camera back and a lopsided one shifts its aim.
 * TrainerOnScreen projects the same corners to keep tips off her, so a larger box also leaves less
 * room for those. From and To may come in either order, as FirstStep(-1) gives them, because the
 * corners are only compared by minimum and maximum. Several positions share a box, and an edit
 * here moves all of their cameras.
 */
namespace Pravu.Explanation;

/// <summary>The space that each kind of movement takes up. A clip that stays inside it is seen whole.</summary>
internal static class Subjects
{
    /// <summary>
    /// Y starts at 0 so that her feet and the floor under them stay above the lower text banner.
    /// </summary>
    public static readonly Subject Standing = new((-0.25f, 0.25f), (0, 1.77f), (-0.15f, 0.2f));
    public static readonly Subject StandingWithRoom = new((-0.8f, 0.8f), (0, 1.79f), (-0.3f, 0.25f));
    public static readonly Subject Reaching = new((-0.3f, 0.3f), (0, 2.1f), (-0.3f, 0.3f));
    /// <summary>
    /// The width costs nothing from the front: seen level in the default clear area, 2 m across
    /// needs 2 / 0.48 = 4.2 m of distance, while 1.8 m of height already needs 1.8 / 0.39 = 4.6 m.
    /// </summary>
    public static readonly Subject TaiChi = new((-1, 1), (0, 1.8f), (-0.1f, 0.4f));
    /// <summary>
    /// Long in Z, which becomes the width of the picture in the side views that use it. One of the
    /// bike positions shares this box with the lunges.
    /// </summary>
    public static readonly Subject Lunging = new((-0.2f, 0.2f), (0, 1.79f), (-0.7f, 0.8f));
    public static readonly Subject SideSteps = new((-1, 1), (0, 1.77f), (-0.15f, 0.2f));
    /// <summary>
    /// Its positions look down by more than 20 degrees, so the depth in Z also takes up height in
    /// the picture.
    /// </summary>
    public static readonly Subject SteppingPattern = new((-0.7f, 0.7f), (0, 1.72f), (-0.3f, 0.7f));

    /// <summary>
    /// Y starts at 1.25 to bring the camera close. What lies below the box is not cut off, but it
    /// may fall behind the text or out of the picture.
    /// </summary>
    public static readonly Subject StandingHead = new((-0.25f, 0.25f), (1.25f, 1.78f), (-0.1f, 0.12f));
    public static readonly Subject StandingTorso = new((-0.45f, 0.45f), (0.85f, 1.79f), (-0.1f, 0.3f));
    public static readonly Subject ArmsOverhead = new((-0.3f, 0.3f), (0.8f, 2.05f), (-0.3f, 0.3f));
    public static readonly Subject Legs = new((-0.2f, 0.2f), (0, 1), (-0.3f, 0.4f));
    public static readonly Subject LowerLegs = new((-0.2f, 0.2f), (0, 0.6f), (-0.2f, 0.45f));
    public static readonly Subject Feet = new((-0.15f, 0.15f), (0, 0.45f), (-0.25f, 0.4f));

    /// <summary>
    /// Lies wholly behind her spot, as Z stays below 0. The seated boxes reach back over the same
    /// stretch.
    /// </summary>
    public static readonly Subject Chair = new((-0.3f, 0.3f), (0, 0.95f), (-0.65f, -0.15f));
    public static readonly Subject Seated = new((-0.3f, 0.3f), (0, 1.41f), (-0.6f, 0.2f));
    public static readonly Subject SeatedLegsOut = new((-0.3f, 0.3f), (0, 1.4f), (-0.6f, 0.55f));
    public static readonly Subject SeatedShins = new((-0.2f, 0.2f), (0, 0.68f), (-0.3f, 0.3f));
    public static readonly Subject SeatedReaching = new((-0.75f, 0.75f), (0, 1.75f), (-0.5f, 0.15f));
    public static readonly Subject SeatedOrLongSitting = new((-0.25f, 0.25f), (0, 1.45f), (-0.7f, 0.65f));
    public static readonly Subject SeatedTorso = new((-0.3f, 0.3f), (0.55f, 1.4f), (-0.55f, -0.25f));
    public static readonly Subject SeatedHead = new((-0.25f, 0.25f), (0.85f, 1.4f), (-0.5f, -0.3f));
    public static readonly Subject SeatedHands = new((-0.3f, 0.3f), (0.58f, 1.39f), (-0.4f, 0.04f));
    public static readonly Subject SeatedTorsoAndArms = new((-0.4f, 0.4f), (0.6f, 1.39f), (-0.45f, 0.25f));
    public static readonly Subject LiftedOffSeat = new((-0.3f, 0.3f), (0, 1.52f), (-0.6f, 0.2f));
    /// <summary>
    /// Joins the seat behind her to her full standing height, so that one still camera holds both
    /// ends of the movement.
    /// </summary>
    public static readonly Subject Rising = new((-0.25f, 0.25f), (0, 1.77f), (-0.6f, 0.25f));
    /// <summary>
    /// Reaches further to her left than to her right, which moves the middle to X = (-0.65 + 0.3) /
    /// 2 = -0.175 and the camera's aim with it.
    /// </summary>
    public static readonly Subject ChairOrWall = new((-0.65f, 0.3f), (0, 1.66f), (-0.5f, 0.2f));

    /// <summary>
    /// Y starts above the floor, since nothing below the plinth's top need be kept clear. Here the
    /// length decides the distance: seen level from the front, 1.82 m across needs 3.8 m, and 1 m
    /// of height only 2.6 m.
    /// </summary>
    public static readonly Subject Lying = new((-0.9f, 0.92f), (0.3f, 1.3f), (-0.8f, -0.15f));
    public static readonly Subject Reclining = new((-0.92f, 0.8f), (0.35f, 1.42f), (-0.8f, -0.15f));
    public static readonly Subject RecliningClose = new((-0.88f, 0.8f), (0.52f, 1.25f), (-0.68f, -0.32f));
    public static readonly Subject LyingLow = new((-0.9f, 0.9f), (0.5f, 1.2f), (-0.75f, -0.25f));
    public static readonly Subject EdgeOfPlinth = new((-0.95f, 0.95f), (0, 1.5f), (-0.5f, 0.15f));
    /// <summary>
    /// Covers only the -X end, which is where PlinthProp has the foot of the pad.
    /// </summary>
    public static readonly Subject LyingFeet = new((-1, -0.2f), (0.5f, 1), (-0.7f, -0.3f));
    /// <summary>
    /// Used from the front and, at 168 degrees, from behind, so both sides of the box matter to the
    /// fit.
    /// </summary>
    public static readonly Subject FeetOnWall = new((-0.65f, 1.3f), (0.25f, 1.6f), (-0.3f, 0.3f));

    public static readonly Subject Cycling = new((-0.2f, 0.2f), (0, 1.78f), (-0.55f, 0.6f));
    public static readonly Subject OverAStep = new((-0.8f, 0.8f), (0, 1.94f), (-0.2f, 0.3f));
    /// <summary>
    /// Runs far to +X and up to 2.63 m, so the camera aims well to the side of her starting spot
    /// and above her waist rather than at her.
    /// </summary>
    public static readonly Subject Flight = new((-0.4f, 2.1f), (0, 2.63f), (-0.3f, 0.3f));

    /// <summary>
    /// As tall as Standing but stretched 2.1 m ahead, so that a camera that stays put can hold the
    /// steps forward.
    /// </summary>
    public static readonly Subject Walk = new((-0.25f, 0.25f), (0, 1.77f), (-0.3f, 2.1f));
    public static readonly Subject WalkingFeet = new((-0.15f, 0.15f), (0, 0.55f), (-0.2f, 1.7f));
    public static readonly Subject FigureEight = new((-0.8f, 1.95f), (0, 1.72f), (0.1f, 1.3f));
    /// <summary>
    /// The longest box, 3.95 m in Z. Seen square from the side, that length needs 3.95 / 0.48 = 8.2
    /// m of distance against 4.5 m for the height, so a change to Z moves this camera most.
    /// </summary>
    public static readonly Subject UpAndGo = new((-0.4f, 0.4f), (0, 1.77f), (-0.65f, 3.3f));
    public static readonly Subject AtTheTable = new((-0.3f, 0.25f), (0, 1.77f), (-0.65f, 1));

    /// <summary>Off centre, because the close-up drawing covers the other half of the picture.</summary>
    public static Subject Knee(float x) => new((x - 0.08f, x + 0.08f), (0.2f, 0.55f), (-0.4f, 0.28f));

    /// <summary>From either side, the knee is to the left of the close-up drawing.</summary>
    public static Subject KneeOnPlinth(float x) =>
        new((x - 0.1f, x + 0.1f), (0.62f, 0.88f), x > 0 ? (-0.16f, 0.55f) : (-0.75f, 0.12f));

    /// <param name="side">1 for stairs on her right, -1 for stairs on her left.</param>
    public static Subject FirstStep(int side) => new((-0.4f * side, 0.8f * side), (0, 1.94f), (-0.2f, 0.3f));
}
