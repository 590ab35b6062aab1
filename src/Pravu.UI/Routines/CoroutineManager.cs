namespace Pravu.UI;

/// <summary>The host for routines that must outlive their scene: loads, requests, uploads.</summary>
public sealed class CoroutineManager : Component
{
    public static CoroutineManager Instance =>
        field = field.Alive() ?? new SceneObject("Coroutine Manager") { Persists = true }.Add<CoroutineManager>();

    protected override void OnQuit()
    {
        Log.Info("CoroutineManager.OnApplicationQuit()");
        StopAllRoutines();
    }
}
