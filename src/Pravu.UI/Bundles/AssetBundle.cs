namespace Pravu.UI;

/// <summary>A folder of content that belongs together, found by its name wherever it lies under content/.</summary>
public sealed class AssetBundle(string name)
{
    public string Name => name;

    /// <summary>The resource name of one of its assets, for loading a picture or any other kind.</summary>
    public string ResourceName(string assetName) => $"{name}/{assetName}";

    public AudioClip? FindClip(string clipName) => AudioClip.Find(ResourceName(clipName));

    public Sprite? FindSprite(string spriteName) => Sprite.Find(ResourceName(spriteName))?.Named(spriteName);
}
