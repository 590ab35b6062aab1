namespace Pravu.Engine;

/// <summary>Is shown what is in view, in drawing order. Each matrix leads from the object's space to the canvas.</summary>
internal interface ICanvasVisitor
{
    /// <param name="pixels">It draws nothing outside these.</param>
    void Visit(Graphic graphic, in Matrix3x2 matrix, Color color, Rect pixels);

    /// <returns>Whatever <see cref="EndClip"/> needs in order to go back.</returns>
    int BeginClip(Clipper clipper, in Matrix3x2 matrix);

    void EndClip(Clipper clipper, in Matrix3x2 matrix, int outside);
}
