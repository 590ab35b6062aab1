/*
 * Calibrates the turn by supplying the sideways parts of HeadCalibration: its two ends, the
 * quaternion's Y component and the icon's path. The base class scales and clamps that component,
 * and the icon then moves along the track between the ends.
 */
namespace Pravu.Sensors;

/// <summary>The head follows her turn to the left and to the right.</summary>
public sealed class RotateHeadCalibration : HeadCalibration
{
    public HeadCalibrationSide LeftSide => field ??= Child<HeadCalibrationSide>(nameof(LeftSide));
    public HeadCalibrationSide RightSide => field ??= Child<HeadCalibrationSide>(nameof(RightSide));

    /// <summary>
    /// The order matters: the base takes the first side for a negative component, here left.
    /// </summary>
    protected override HeadCalibrationSide FirstSide => LeftSide;
    protected override HeadCalibrationSide SecondSide => RightSide;

    protected override float FollowedPart(Quaternion rotation) => rotation.Y;

    /// <summary>
    /// The deflection keeps its sign, so no side needs a case of its own. With SizeMax at 0.07 and
    /// the ends at -420 and 420, a Y of -0.035 puts the icon at -210; -0.1 is clamped to -1, which
    /// puts it at -420 and ticks the left end.
    /// </summary>
    protected override Vector3 IconPosition(float deflection, HeadCalibrationSide side) =>
        new(deflection * MathF.Abs(side.Position.X - MiddlePosition.X), 0, 0);

    /// <summary>For a screen that hosts it; 1240 units wide.</summary>
    public static Node Build() =>
        Build<RotateHeadCalibration>(
            nameof(RotateHeadCalibration),
            HeadCalibrationSide.Build(
                nameof(LeftSide),
                "ArrowLeftBold",
                "head_calibration_left",
                new(-420, 0),
                -Vector2.UnitX
            ),
            HeadCalibrationSide.Build(
                nameof(RightSide),
                "ArrowRightBold",
                "head_calibration_right",
                new(420, 0),
                Vector2.UnitX
            ),
            new(1240, 320),
            new(840, 120)
        );

    [Template(nameof(RotateHeadCalibration))]
    private static Node Template() => Build();
}
