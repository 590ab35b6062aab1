namespace Pravu.Workbench;

/// <summary>One word after <c>./dev</c>.</summary>
public abstract class Command
{
    public abstract string Name { get; }

    /// <summary>The arguments and what the command does, on one line.</summary>
    public abstract string Usage { get; }

    /// <returns>The exit code.</returns>
    public abstract int Run(string[] args);
}
