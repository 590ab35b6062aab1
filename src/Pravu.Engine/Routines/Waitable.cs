namespace Pravu.Engine;

/// <summary>Work under way that a routine can <c>yield return</c> to wait for: a routine, a tween, a request.</summary>
public abstract class Waitable
{
    public abstract bool IsDone { get; }
}
