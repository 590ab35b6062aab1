namespace Pravu.Explanation;

/// <summary>
/// Where the trainer meets her equipment, in metres from the spot that she stands on. She faces +z and her right is +x.
/// Props and cameras are fitted to these figures, and clips rely on them.
/// </summary>
public static class StageLayout
{
    public const float UnitsPerMetre = 15;

    public const float SeatHeight = 0.46f;
    public const float SeatCentreZ = -0.38f;
    public const float ArmrestHeight = 0.66f;

    /// <summary>How far behind her spot the back of the chair that she sits on reaches.</summary>
    public const float ChairBackZ = 0.66f;

    public const float TableHeight = 0.75f;
    public const float CounterHeight = 0.92f;

    /// <summary>The plinth lies along x, with the head at +x.</summary>
    public const float PlinthHeight = 0.55f;
    public const float PlinthCentreZ = -0.5f;
    public const float PlinthHingeX = 0.15f;

    /// <summary>Every flight of stairs climbs away from her along x, and starts this far to her side.</summary>
    public const float FirstRiserX = 0.2f;
    public const float StepRise = 0.17f;
    public const float StepTread = 0.32f;

    /// <summary>The room's walls: at x = ±RoomHalfWidth, behind her at RoomBackZ and ahead at RoomFrontZ.</summary>
    public const float RoomHalfWidth = 7;
    public const float RoomBackZ = -3.2f;
    public const float RoomFrontZ = 8.8f;

    public static readonly Vector3 BikeSaddle = new(0, 0.84f, -0.24f);
    public static readonly Vector3 BikeCrank = new(0, 0.3f, 0);
    public const float BikeCrankLength = 0.15f;
}
