namespace Pravu.VestibularGames;

/// <summary>
/// The boulder's flight: up in an arc from the catapult to where it was aimed, growing as it comes nearer to her,
/// spinning as it goes. A missed one drops and fades.
/// </summary>
public sealed class RememberedTarget_BoulderLauncher : Component
{
    public const float SPIN_SPEED = 200;
    private const float StartSize = 200;
    private const float ArcHeight = 500;

    public float MinBoulderEndSize { get; set; } = 60;
    public float MaxBoulderEndSize { get; set; } = 100;
    public bool SpinClockwise { get; private set; }

    /// <summary>The boulder, in the same frame as the target, the dot where her eyes opened and the impact.</summary>
    public Image BoulderImage => field ??= GameUI!.Child<Image>("Boulder");

    public SceneObject BoulderLaunchingPoint => field ??= Child("BoulderLaunchingPoint");
    public RememberedTarget_GameplayUI? GameUI => field ??= FindInParents<RememberedTarget_GameplayUI>();

    private SceneObject Boulder => BoulderImage.Object;

    public RoutineHandle LaunchBoulder(RememberedTarget_HitInfo hitInfo) =>
        LaunchBoulder(new(hitInfo.TargetPosition, 0), hitInfo.HitSpeed, true);

    /// <remarks>Every launch is curved; a straight one is not made.</remarks>
    public RoutineHandle LaunchBoulder(Vector3 targetPos, float speed, bool curved)
    {
        SpinClockwise = !SpinClockwise;
        Boulder.Active = true;
        GameUI?.TargetReticule.DismissBounds();
        return Run(CurveMovement(targetPos.AsVector2(), speed));
    }

    public Routine CurveMovement(Vector2 targetPos, float speed)
    {
        var start = Boulder.LocalPosition.AsVector2();
        var control = new Vector2((start.X + targetPos.X) / 2, targetPos.Y + ArcHeight);
        var endSize = GetBoulderEndScale(targetPos);
        var rate = speed / Math.Max(Vector2.Distance(start, targetPos), 1);
        for (var t = 0f; t < 1; )
        {
            t += rate * Time.Delta;
            var k = Math.Clamp(t, 0, 1);
            var next = Vector2.Lerp(Vector2.Lerp(start, control, k), Vector2.Lerp(control, targetPos, k), k);
            SpinBall(Vector2.Distance(next, Boulder.LocalPosition.AsVector2()));
            Boulder.LocalPosition = new(next, 0);
            ScaleBoulder(endSize, k);
            yield return Wait.Frame;
        }
        yield return Wait.Frame;
    }

    public Routine Fall()
    {
        yield return Wait.Seconds(0.5f);
        var target = Boulder.AnchoredPosition - new Vector2(0, 100);
        for (var elapsed = 0f; elapsed < 0.3f; )
        {
            var k = Math.Clamp(elapsed / 0.3f, 0, 1);
            BoulderImage.Alpha = 1 - k;
            Boulder.AnchoredPosition = Vector2.Lerp(Boulder.AnchoredPosition, target, k);
            elapsed += Time.Delta;
            yield return Wait.Frame;
        }
    }

    public void ReturnToLaunchPoint()
    {
        Boulder.Active = false;
        BoulderImage.Alpha = 1;
        Boulder.Position = BoulderLaunchingPoint.Position;
        Boulder.Size = new(StartSize);
        Boulder.Angle = 0;
    }

    public void SpinBall(float moveDistance) =>
        Boulder.Angle += (SpinClockwise ? -1 : 1) * moveDistance * SPIN_SPEED * Time.Delta;

    /// <summary>Nearer the foot of the screen, the nearer to her, and so the bigger it lands.</summary>
    public float GetBoulderEndScale(Vector2 gazePosition) =>
        MinBoulderEndSize
        + (MaxBoulderEndSize - MinBoulderEndSize) * (1 - gazePosition.Y / (GameUI?.CanvasSize.Y ?? 1080));

    public void ScaleBoulder(float endScale, float percentage) =>
        Boulder.Size = new(StartSize + Math.Clamp(percentage, 0, 1) * (endScale - StartSize));
}
