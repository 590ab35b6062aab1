namespace Pravu.Games;

/// <summary>The soft bar that runs along the moving edge of a room wipe.</summary>
public sealed class is_BackgroundWipeBar : SpawnableObject
{
    private CanvasGroup Group => field ??= GetOrAdd<CanvasGroup>();

    public void ToggleVisible(bool show) => Group.Alpha = show ? 1 : 0;

    /// <summary>On the edge that moves: the right one when wiping left, the left one otherwise.</summary>
    public void PrepareForWipe(bool wipeLeft)
    {
        var x = wipeLeft ? 1f : 0f;
        Object.SetAnchors(new(x, 0), new(x, 1));
        Object.SizeDelta = Object.SizeDelta with { Y = 0 };
        Object.AnchoredPosition = Vector2.Zero;
        Object.BringToFront();
        ToggleVisible(true);
    }

    public void FollowEdge(SceneObject layer, bool wipeLeft)
    {
        var x = wipeLeft ? layer.AnchorMax.X : layer.AnchorMin.X;
        Object.SetAnchors(new(x, 0), new(x, 1));
    }
}
