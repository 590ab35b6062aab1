namespace Pravu.Vestibular;

/// <summary>A mark on the developer's head-motion graph where an optotype flashed; it fades from the graph by itself.</summary>
public sealed class DVA_HeadTrackerGraphFlashMark : SpawnableObject
{
    public void Init(SceneObject parent, Vector2 point, float lifeTime)
    {
        Object.SetParent(parent);
        Object.LocalScale = Vector3.One;
        Object.LocalPosition = new(point, 0);
        After(Wait.Seconds(lifeTime), Object.Destroy);
    }

    [Template(nameof(DVA_HeadTrackerGraphFlashMark))]
    private static Node Build() =>
        new Node(nameof(DVA_HeadTrackerGraphFlashMark))
            .Size(6, 80)
            .Painted(Theme.Warning)
            .PassesPointer()
            .With<DVA_HeadTrackerGraphFlashMark>();
}
