namespace Pravu.Explanation;

/// <summary>Plays a script line by line.</summary>
public abstract partial class ExplanationBase : Component
{
    public static bool AutoPlay { get; set; }

    /// <summary>The playing script's name, "_" and the index of its current line.</summary>
    public static string CurrentLineKey { get; protected set; } = "";

    /// <summary>The explanation that is playing now, if any.</summary>
    public static ExplanationBase? CurrentExplanation
    {
        get => field.Alive();
        protected set;
    }

    /// <summary>The current line waits for <see cref="ContinueExplanation"/>.</summary>
    public bool IsHoldingOnLine { get; protected set; }

    public void ContinueExplanation() => IsHoldingOnLine = false;
}
