/*
 * Takes over a game's gaze samples in one call and flattens them into a single group, in list
 * order, with the sample's number in each key.
 */
using System.Globalization;

namespace Pravu.Records;

/// <summary>Every gaze sample of a game, for its report.</summary>
public sealed class VorProtoGazePositionSampleData
{
    public List<IRecordedGazeSample> GazePositionUpdates { get; } = [];

    public void SetGazePositionUpdates(IEnumerable<IRecordedGazeSample> updates)
    {
        // Clearing first makes a second call replace the samples instead of appending. The
        // argument must not be this same list, which would be emptied before it is read.
        GazePositionUpdates.Clear();
        GazePositionUpdates.AddRange(updates);
    }

    public DataParamGroup Report()
    {
        var group = new DataParamGroup();
        for (var n = 1; n <= GazePositionUpdates.Count; n++)
        {
            var sample = GazePositionUpdates[n - 1];
            var prefix = string.Create(CultureInfo.InvariantCulture, $"sample_{n}_gaze_");
            group
                .AddInt(prefix + "num", n)
                .AddInt(prefix + "timestamp", sample.Timestamp)
                .AddInt(prefix + "time_difference", sample.TimeDifference)
                .AddVector2(prefix + "xy", sample.GazeViewportPos, 3)
                .AddBool(prefix + "ontarget", sample.GazingAtTarget);
        }
        return group;
    }
}
