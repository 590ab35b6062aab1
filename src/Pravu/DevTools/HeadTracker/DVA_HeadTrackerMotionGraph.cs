using Pravu.Vestibular;

namespace Pravu.DevTools;

/// <summary>
/// Draws the head's yaw over time: a cursor sweeps from left to right and starts again, and each flash of the optotype
/// leaves a mark where the cursor was. Graph space runs from -0.5 to 0.5 each way; y is the yaw from -90 to 90 degrees.
/// </summary>
public sealed class DVA_HeadTrackerMotionGraph : Component
{
    public const float MaxYaw = 90;

    /// <summary>Graph widths a second: one sweep in four seconds.</summary>
    public float TimeScale { get; set; } = 0.25f;

    public Queue<Vector3> HeadPoses { get; } = [];
    public int MaxHeadPoses { get; set; } = 200;
    public float FlashMarkLife { get; set; } = 3;
    public float GraphTime { get; private set; }
    public Vector3 LastGraphPoint { get; private set; }

    public Polyline Line => Child<Polyline>(nameof(Line));

    public static Vector3 GetHeadPosGraphPoint(float headRotationWrapped, float graphTime)
    {
        var height = Math.Clamp((headRotationWrapped + MaxYaw) / (2 * MaxYaw), 0, 1) - 0.5f;
        return new(-0.5f + graphTime, height, 0);
    }

    public void RefreshHeadPosLine(float headRotationWrapped)
    {
        AdvanceGraphTime();
        LastGraphPoint = GetHeadPosGraphPoint(headRotationWrapped, GraphTime);
        EnqueueHeadPos(LastGraphPoint);
        RenderHeadPoses();
    }

    public void AdvanceGraphTime()
    {
        GraphTime += Time.Delta * TimeScale;
        if (GraphTime > 1)
            GraphTime = 0;
    }

    public void EnqueueHeadPos(Vector3 newHeadPos)
    {
        HeadPoses.Enqueue(newHeadPos);
        while (HeadPoses.Count > MaxHeadPoses)
            HeadPoses.Dequeue();
    }

    public void RenderHeadPoses() => Line.Points = [.. HeadPoses.Select(ToLocal)];

    public void RegisterFlash() => SpawnFlashMark(LastGraphPoint);

    public void SpawnFlashMark(Vector3 graphPoint) =>
        SpawnableObject.Spawn<DVA_HeadTrackerGraphFlashMark>()!.Init(Object, ToLocal(graphPoint), FlashMarkLife);

    private Vector2 ToLocal(Vector3 graphPoint) => new(graphPoint.X * Object.Width, graphPoint.Y * Object.Height);

    public static Node Build(string name, float width, float height) =>
        new Node(
            name,
            new Node(nameof(Line)).Fill().With<Polyline>(line => (line.Color, line.Thickness) = (Theme.Primary, 5))
        )
            .Size(width, height)
            .Painted(Theme.Paper, Theme.ControlShape.Bordered(2, Theme.Line))
            .With<DVA_HeadTrackerMotionGraph>();
}
