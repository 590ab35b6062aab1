using Pravu.Explanation;

namespace Pravu.DevTools;

/// <summary>Holds the trainer clips of one bundle, for the animation preview to find under its clip container.</summary>
public sealed class ClipHolder : Component
{
    public string Bundle { get; set; } = ClipBundle.Default;

    /// <summary>The names of its clips, in the bundle's order.</summary>
    public IEnumerable<string> States => ClipBundle.Named(Bundle).Clips.Keys;

    public TrainerClip? this[string name] => ClipBundle.Named(Bundle).Clips.GetValueOrDefault(name);
}
