namespace Pravu.Engine;

/// <summary>Looks along its object's z axis. A <see cref="CameraView"/> shows what it sees.</summary>
public sealed class Camera : Component
{
    public const string MainName = "MainCamera";

    private readonly List<(MeshRenderer Renderer, PlacedMesh Placed)> _visible = [];

    public static Camera? Main => Scenes.Find<Camera>(MainName);

    public float FieldOfView { get; set; } = 60;
    public bool Orthographic { get; set; }

    /// <summary>Half the height that an orthographic picture shows.</summary>
    public float OrthographicSize { get; set; } = 5;

    /// <summary>Nothing closer than this is drawn.</summary>
    public float Near { get; set; } = 1;

    public Color Background { get; set; } = Color.White;

    public Viewpoint Viewpoint =>
        new(Object.Position, Object.Rotation, FieldOfView)
        {
            Near = Near,
            OrthographicSize = Orthographic ? OrthographicSize : null,
        };

    /// <summary>Where a point shows on the whole screen, in pixels from the bottom left; z is its distance ahead.</summary>
    public Vector3 WorldToScreenPoint(Vector3 point)
    {
        var viewport = Viewpoint.ToViewport(point, Screen.Size.X / Screen.Size.Y);
        return new(viewport.X * Screen.Size.X, viewport.Y * Screen.Size.Y, viewport.Z);
    }

    /// <summary>The scene as it is now.</summary>
    public Shot TakeShot()
    {
        // A view takes a shot in every frame: the list is kept, so that a moving scene leaves less for the collector.
        MeshRenderer.FindVisible(_visible);
        var shot = new Shot(Viewpoint, _visible.Count + 1) { Lighting = SceneLight.Current, Background = Background };
        // Shadows go first, so that a mesh that can be seen through is drawn over them.
        ShadowCatcher.AddShadows(_visible, shot);
        foreach (var (_, placed) in _visible)
            shot.Add(placed);
        return shot;
    }
}
