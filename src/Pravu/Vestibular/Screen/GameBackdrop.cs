namespace Pravu.Vestibular;

/// <summary>
/// A game's own picture that fills the screen, in front of the routine's grass. While one shows whole, the grass
/// under it is neither drawn nor kept.
/// </summary>
public sealed class GameBackdrop : Component
{
    // A game's screens may stay enabled while faded out, so each enabled one is asked whether it shows.
    private static readonly List<WeakInstance<GameBackdrop>> s_enabled = [];

    internal static IEnumerable<SceneObject> InUse
    {
        get
        {
            s_enabled.RemoveAll(held => held.Value is null);
            return s_enabled.Select(held => held.Value!.Object);
        }
    }

    protected override void OnEnable() => s_enabled.Add(new() { Value = this });

    protected override void OnDisable() => s_enabled.RemoveAll(held => held.Holds(this));
}
