/*
 * Carries a vertex from shading to filling; corners are mixed before the division by W, while
 * everything is still linear.
 */
namespace Pravu.Engine;

internal readonly record struct ShadedVertex(Vector4 Clip, Vector4 Color, Vector2 OnTexture)
{
    public static ShadedVertex Lerp(in ShadedVertex a, in ShadedVertex b, float t) =>
        new(
            Vector4.Lerp(a.Clip, b.Clip, t),
            Vector4.Lerp(a.Color, b.Color, t),
            Vector2.Lerp(a.OnTexture, b.OnTexture, t)
        );
}
