using Pravu.Core;
using Pravu.Menus;

namespace Pravu.Explanation;

/// <summary>A scene that shows the trainer on her own, with a fixed routine at hand.</summary>
public sealed class ExplanationContext : Context
{
    public static new ExplanationContext? Instance => Context.Instance as ExplanationContext;

    protected override void OnStart()
    {
        CameraController.MainCameraAspect?.SnapToTargetCamera(TargetCamera.For(CameraPosition.TRAINER));
        GetOrAdd<MotionRoutineLite>().LoadRoutine("pravu_routine", "Chair Stand Test");
        Log.Info("ExplanationContext.Start() - loaded motion routine, exercises ready");
        base.OnStart();
    }
}
