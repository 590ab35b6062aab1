/*
 * Moves the ball between targets and reports each arrival once. A flight starts with MoveTo, the
 * tween feeds positions to OnMoveUpdate, and that method moves and spins the ball until it reaches
 * the target and runs the callback given to SetOnComplete. The ball's look is left to the image
 * selector.
 */
using Pravu.Records;

namespace Pravu.VestibularGames;

/// <summary>The ball that the cats swat from target to target. It spins as it flies, each flight the other way.</summary>
public sealed partial class GazeShiftingBall : SpawnableObject
{
    public const float SPIN_SPEED = 200;
    public const float Size = 84;

    private Vector3 _lastPosition;

    public static Vector3 StartPos => new(-1200, 0, 0);

    public GazeShiftingBall_ImageSelector ImageSelector => field ??= Child<GazeShiftingBall_ImageSelector>("Images");
    public List<GazeShiftingBallImage> BattableImages => ImageSelector.BattableImages;
    public SceneObject RectTransform => Object;
    public SimpleVectorTween MoveTween => field ??= new(this, OnMoveUpdate);
    public bool SpinClockwise { get; private set; }
    public SceneObject? Target { get; private set; }
    public Action? OnMoveComplete { get; private set; }
    public SceneObject? ImageCenter => ImageSelector.ImageCenter;

    public GSBallImageInfo SetRandomImage() => ImageSelector.SetRandomImage();

    public void ResetToStartPos()
    {
        MoveTween.StopTween();
        (Target, OnMoveComplete) = (null, null);
        Object.LocalPosition = _lastPosition = StartPos;
    }

    public void MoveTo(SceneItem target, bool perfectHit)
    {
        Target = target.Object;
        SpinClockwise = !SpinClockwise;
        // The first step's distance is measured from here, so the spin starts from the ball's real
        // place.
        _lastPosition = Object.LocalPosition;
        MoveTween.TweenSpeed(Object.LocalPosition, Target.LocalPosition, perfectHit ? 4000 : 2500);
    }

    public void OnMoveUpdate(Vector3 newPosition)
    {
        var distance = Vector3.Distance(_lastPosition, newPosition);
        Object.LocalPosition = _lastPosition = newPosition;
        SpinBall(distance);
        // Arrival is judged against the target's current place, so a target moved in flight leaves
        // the callback pending.
        if (OnMoveComplete is { } complete && Target is { } target && newPosition == target.LocalPosition)
        {
            (Target, OnMoveComplete) = (null, null);
            // Target and callback are cleared first, so the callback can start the next flight and
            // set its own callback.
            complete();
        }
    }

    /// <summary>
    /// A step of 40 in a frame of 0.02 seconds turns the ball by 40 * 200 * 0.02 = 160.
    /// </summary>
    public void SpinBall(float moveDistance) =>
        Object.Angle += moveDistance * SPIN_SPEED * Time.Delta * (SpinClockwise ? 1 : -1);

    public void SetBallColor(bool gazeOnTarget) => ImageSelector.SelectedImage?.SetColor(gazeOnTarget);

    public void SetOnComplete(Action onComplete) => OnMoveComplete = onComplete;
}
