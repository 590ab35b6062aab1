namespace Pravu.Engine;

/// <summary>What a routine waits for at a <c>yield return</c>.</summary>
public readonly struct Wait
{
    internal readonly WaitKind Kind;
    internal readonly float Duration;
    internal readonly object? Subject;

    private Wait(WaitKind kind, float duration = 0, object? subject = null) =>
        (Kind, Duration, Subject) = (kind, duration, subject);

    public static Wait Frame => new(WaitKind.Frame);

    /// <summary>Until this frame has been laid out and drawn.</summary>
    public static Wait EndOfFrame => new(WaitKind.EndOfFrame);

    /// <summary>Game time, which stands still at time scale 0. Takes at least a frame.</summary>
    public static Wait Seconds(float seconds) => new(WaitKind.Seconds, seconds);

    public static Wait RealSeconds(float seconds) => new(WaitKind.RealSeconds, seconds);

    /// <summary>Tests at once and then every frame.</summary>
    public static Wait Until(Func<bool> condition) => new(WaitKind.Until, subject: condition);

    /// <summary>Tests at once and then every frame.</summary>
    public static Wait While(Func<bool> condition) => new(WaitKind.While, subject: condition);

    /// <summary>
    /// Runs a routine as part of this one, so that stopping this one stops both. With
    /// <c>yield return Run(routine)</c> it would live on.
    /// </summary>
    public static Wait For(Routine routine) => new(WaitKind.Nested, subject: routine);

    /// <summary>Work that is missing, finished or stopped does not block.</summary>
    public static implicit operator Wait(Waitable? work) => new(WaitKind.Work, subject: work);
}
