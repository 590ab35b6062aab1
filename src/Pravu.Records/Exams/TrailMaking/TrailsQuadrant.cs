namespace Pravu.Records;

/// <summary>The quarter of the play area that a tapped circle lies in.</summary>
public enum TrailsQuadrant
{
    TopLeft = 0,
    TopRight = 1,
    BottomLeft = 2,
    BottomRight = 3,
}
