namespace Pravu.Engine;

/// <summary>
/// A card that shows what she has come to, as an exercise's title before its first line. Once it is wholly in view the
/// page has arrived, though it has no control to give the ring: her keys are hers at once, Escape and a Tab to the
/// activity's Rest among them, rather than held for a control that does not come while the card stands.
/// </summary>
public sealed class ArrivalCard : Component
{
    private static readonly List<ArrivalCard> s_enabled = [];

    internal static bool InView =>
        s_enabled.Exists(card =>
            card.IsActiveAndEnabled && card.Object.IsActiveInHierarchy && card.Get<CanvasGroup>() is { Alpha: >= 1 }
        );

    protected override void OnEnable() => s_enabled.Add(this);

    protected override void OnDisable() => s_enabled.Remove(this);
}
