namespace Pravu.Desktop;

/// <summary>Something that the graphics card holds for a mesh, a texture or a picture.</summary>
internal interface IGlObject : IDisposable
{
    /// <summary>What it takes of the card's memory, for measuring.</summary>
    long Bytes { get; }
}
