namespace Pravu.Engine;

/// <summary>A component that tells layout groups how large its object would like to be. Negative means no wish.</summary>
public interface ILayoutSize
{
    float PreferredWidth { get; }

    /// <summary>At the object's present width.</summary>
    float PreferredHeight { get; }
}
