namespace Pravu.UI;

/// <summary>Holds the wheels of the open spinner, above everything else in the HUD.</summary>
public sealed class FlexibleSpinnerMount : SpawnableObject
{
    public FlexibleSpinnerMount Init()
    {
        ParentToTransform(AdaptiveHUDCamera.Instance.HighestLayer);
        Object.Fill();
        Object.BringToFront();
        return this;
    }

    [Template("FlexibleSpinnerMount")]
    private static Node Build() => Kit.Layer("FlexibleSpinnerMount", Depth.Spinner + 1).With<FlexibleSpinnerMount>();
}
