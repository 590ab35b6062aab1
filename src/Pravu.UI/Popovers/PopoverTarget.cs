namespace Pravu.UI;

/// <summary>Marks something on a screen that guided help can point at.</summary>
public sealed class PopoverTarget : Component
{
    /// <summary>Empty while it is no target.</summary>
    public string TargetName { get; set; } = "";

    public bool MatchesTargetName(string targetName) => TargetName != "" && TargetName == targetName;

    public void SetTargetName(string targetName) => TargetName = targetName;
}
