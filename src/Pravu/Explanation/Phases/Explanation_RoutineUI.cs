/*
 * Keeps one live screen layer in a static field and builds it from its template when Instance is
 * read while none is alive. A second copy destroys itself on creation.
 */
namespace Pravu.Explanation;

/// <summary>The screen layer of a scene that only plays explanations. It holds nothing of its own.</summary>
public sealed class Explanation_RoutineUI : Component
{
    private static Explanation_RoutineUI? s_instance;

    public static Explanation_RoutineUI Instance =>
        s_instance.Alive() ?? Templates.Instantiate<Explanation_RoutineUI>("ExplanationRoutineUI")!;

    [Template("ExplanationRoutineUI")]
    internal static Node Build() => new Node(nameof(Explanation_RoutineUI)).With<Explanation_RoutineUI>();

    protected override void OnCreate()
    {
        if (s_instance.IsAlive())
        {
            Log.Info("Tried to instantiate a new HUDCamera of the type already instantiated. Destroying this object.");
            Object.Destroy();
        }
        else
            s_instance = this;
    }

    /// <summary>
    /// A duplicate that destroys itself must not clear the reference to the registered layer, hence
    /// the comparison.
    /// </summary>
    protected override void OnDestroy()
    {
        if (s_instance == this)
            s_instance = null;
    }
}
