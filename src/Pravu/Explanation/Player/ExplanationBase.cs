namespace Pravu.Explanation;

/// <summary>Plays a script line by line.</summary>
public abstract partial class ExplanationBase : Component
{
    /// <summary>The playing script's name, "_" and the index of its current line.</summary>
    public static string CurrentLineKey { get; protected set; } = "";
}
