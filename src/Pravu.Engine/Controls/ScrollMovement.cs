namespace Pravu.Engine;

public enum ScrollMovement
{
    Clamped,

    /// <summary>The content can be pulled past its ends, and springs back.</summary>
    Elastic,
}
