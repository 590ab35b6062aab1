/*
 * Moves its object's local position between two points. OnStart puts it at the off-screen one, and
 * BringIn and Dismiss run the routines that move it; a subclass can replace the points, the time
 * or the routines.
 */
namespace Pravu.UI;

/// <summary>Slides its object in from the left and out again.</summary>
public class SimplePanelBase : Component
{
    protected virtual Vector3 OnScreenPoint => Vector3.Zero;
    protected virtual Vector3 OffScreenPoint => new(-500, 0, 0);
    protected virtual float TransitionTime => 0.5f;

    public RoutineHandle BringIn(bool instant) => Run(BringInInternal(Object, instant));

    /// <summary>
    /// It passes false, so leaving takes TransitionTime unless a subclass overrides
    /// DismissInternal.
    /// </summary>
    public RoutineHandle Dismiss() => Run(DismissInternal(Object, false));

    protected override void OnStart() => Object.LocalPosition = OffScreenPoint;

    protected virtual Routine BringInInternal(SceneObject target, bool instant)
    {
        yield return target.MoveLocalTo(OnScreenPoint, instant ? 0 : TransitionTime, Ease.OutSine);
    }

    protected virtual Routine DismissInternal(SceneObject target, bool instant)
    {
        yield return target.MoveLocalTo(OffScreenPoint, instant ? 0 : TransitionTime, Ease.InSine);
    }
}
