/*
 * Calibrates the nod by supplying the vertical parts of HeadCalibration: its two ends, the
 * quaternion's X component and the icon's path. The base class reads the pose each frame, picks
 * the end by the sign and ticks it at full deflection.
 */
namespace Pravu.Sensors;

/// <summary>The head follows her nod up and down.</summary>
public sealed class NodHeadCalibration : HeadCalibration
{
    public HeadCalibrationSide UpSide => field ??= Child<HeadCalibrationSide>(nameof(UpSide));
    public HeadCalibrationSide DownSide => field ??= Child<HeadCalibrationSide>(nameof(DownSide));

    /// <summary>
    /// The order matters: the base takes the second side for a positive component, here down.
    /// </summary>
    protected override HeadCalibrationSide FirstSide => UpSide;
    protected override HeadCalibrationSide SecondSide => DownSide;

    /// <summary>
    /// With SizeMax at 0.07, an X of 0.035 gives a deflection of 0.5 and, with the ends at 270 and
    /// -270, an icon height of -135.
    /// </summary>
    protected override float FollowedPart(Quaternion rotation) => rotation.X;

    /// <summary>Nodding down moves the head down.</summary>
    protected override Vector3 IconPosition(float deflection, HeadCalibrationSide side) =>
        new(0, -deflection * MathF.Abs(side.Position.Y - MiddlePosition.Y), 0);

    /// <summary>For a screen that hosts it; 860 units tall.</summary>
    public static Node Build() =>
        Build<NodHeadCalibration>(
            nameof(NodHeadCalibration),
            HeadCalibrationSide.Build(nameof(UpSide), "ArrowUpBold", "head_calibration_up", new(0, 270), Vector2.UnitY),
            HeadCalibrationSide.Build(
                nameof(DownSide),
                "ArrowDownBold",
                "head_calibration_down",
                new(0, -270),
                -Vector2.UnitY
            ),
            new(320, 860),
            new(120, 540)
        );

    [Template(nameof(NodHeadCalibration))]
    private static Node Template() => Build();
}
