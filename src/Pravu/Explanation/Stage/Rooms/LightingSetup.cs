namespace Pravu.Explanation;

/// <summary>One way of lighting a room, on while its object is active. Set 1 is the usual one.</summary>
public sealed class LightingSetup : Component
{
    public int SetNumber { get; set; }
}
