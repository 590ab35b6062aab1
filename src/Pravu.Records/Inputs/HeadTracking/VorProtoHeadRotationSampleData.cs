/*
 * Takes over a game's head-rotation samples in one call and flattens them into a single group.
 * SetHeadRotationUpdates has to run before Report, which yields a group without samples otherwise.
 */
using System.Globalization;

namespace Pravu.Records;

/// <summary>Every head-rotation sample of a game, for its report.</summary>
public sealed class VorProtoHeadRotationSampleData
{
    public List<IRecordedHeadRotationSample> HeadRotationUpdates { get; } = [];

    public void SetHeadRotationUpdates(IEnumerable<IRecordedHeadRotationSample> updates)
    {
        // A later call replaces the earlier samples. Passing HeadRotationUpdates itself would lose
        // them, since it is emptied before it is read.
        HeadRotationUpdates.Clear();
        HeadRotationUpdates.AddRange(updates);
    }

    public DataParamGroup Report()
    {
        var group = new DataParamGroup();
        for (var n = 1; n <= HeadRotationUpdates.Count; n++)
        {
            var sample = HeadRotationUpdates[n - 1];
            // The number keeps the samples' keys apart in the flat group: the third sample's
            // quaternion goes under sample_3_head_rotation_quaternion_xyzw.
            var prefix = string.Create(CultureInfo.InvariantCulture, $"sample_{n}_head_rotation_");
            group
                .AddInt(prefix + "num", n)
                .AddInt(prefix + "timestamp", sample.Timestamp)
                .AddInt(prefix + "time_difference", sample.TimeDifference)
                .AddQuaternion(prefix + "quaternion_xyzw", sample.RotationQuaternion, 2)
                .AddVector3(prefix + "euler_xyz", sample.RotationEuler, 1)
                .AddVector3(prefix + "angle_difference", sample.AngleDifference, 1)
                .AddVector2(prefix + "velocity", sample.RotationVelocity, 6)
                .AddBool(prefix + "calculation_used", sample.UsedToCalculateDPS);
        }
        return group;
    }
}
