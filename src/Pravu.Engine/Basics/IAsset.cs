namespace Pravu.Engine;

/// <summary>Content that objects share and never own, such as a sprite or a sound. A copied object keeps it.</summary>
public interface IAsset;
