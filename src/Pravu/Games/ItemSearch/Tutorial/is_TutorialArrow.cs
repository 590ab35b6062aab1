namespace Pravu.Games;

/// <summary>The hand that points at the one control to press, bobbing towards it.</summary>
public sealed partial class is_TutorialArrow : UIElement
{
    public const string MoverName = "ArrowMover";

    private const float BounceTime = 0.8f;

    // Away from the target and back: the punch curve swings about 4/27 of the way, some 40 units, so that the tip
    // never strays far from what it points at.
    private static readonly Vector2 s_bounceTowards = new(260, 260);

    // The arrow lies below the target and to its right, clear of the words above a button, unless an edge of the
    // screen is too near: then it lies on the target's other side, so that it is always in sight.
    private const float EdgeRoom = 260;

    private Vector2 _side = Vector2.One;

    private SimpleVectorTween? _arrowBounceTween;
    private CoroutineToggle? _bounceLoopToggle;

    private SceneObject ArrowMover => field ??= Child(MoverName);
    private SimpleVectorTween BounceTween =>
        _arrowBounceTween ??= new(this, offset => ArrowMover.LocalPosition = offset, SimpleTween.GetPunchCurve());
    private CoroutineToggle BounceLoop => _bounceLoopToggle ??= new(this, ArrowBounceLoop());

    /// <summary>
    /// The tip touches the target's edge on the side where the arrow lies, so that the picture stands beside the
    /// target and never on its words, however wide they run.
    /// </summary>
    public void PointAt(UIElement target, float offsetX, float offsetY)
    {
        var rect = target.Object.WorldRect;
        var point = rect.Center + new Vector2(offsetX, offsetY);
        _side = SideOf(point);
        point.Y = _side.Y < 0 ? MathF.Min(point.Y, rect.Bottom) : MathF.Max(point.Y, rect.Top);
        Object.Position = new Vector3(point, Object.Position.Z);
        ArrowMover.LocalScale = new Vector3(_side, 1);
        Display(true);
        BounceLoop.Toggle(true);
    }

    /// <summary>Which way from its tip the arrow lies when it points here: 1 for right or up, -1 for left or down.</summary>
    public static Vector2 SideOf(Vector2 point)
    {
        var canvas = Screen.CanvasSize;
        return new(point.X > canvas.X / 2 - EdgeRoom ? -1 : 1, point.Y < EdgeRoom - canvas.Y / 2 ? 1 : -1);
    }

    public void StopPointing()
    {
        BounceLoop.Toggle(false);
        BounceTween.StopTween();
        ArrowMover.LocalPosition = Vector3.Zero;
        Display(false);
    }

    private Routine ArrowBounceLoop()
    {
        while (true)
        {
            yield return BounceTween.TweenTimed(Vector3.Zero, new Vector3(s_bounceTowards * _side, 0), BounceTime);
        }
    }
}
