/*
 * Draws a shot on the processor, mesh by mesh, into one sample buffer that holds the colours and
 * depths so far. Vertices are lit and moved to clip space first, then triangles are cut at the
 * near plane, and the buffer fills what is left. Light is worked out at vertices only and mixed
 * across each triangle. The shot's order counts: see-through meshes leave no depth behind, so
 * solid ones must come first.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Pravu.Engine;

/// <summary>Draws a shot without a graphics card, for screenshots, contact sheets and icons.</summary>
public static class Rasterizer
{
    public static SKImage Render(Shot shot, int width, int height)
    {
        var target = new SampleBuffer(width, height, shot.Background);
        var toClip = shot.ToClip((float)width / height);
        foreach (var placed in shot.InDrawingOrder)
            Draw(target, placed, Project(shot, placed, toClip));

        var info = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        return SKImage.FromPixelCopy(info, MemoryMarshal.AsBytes(target.Resolve()));
    }

    public static void SavePng(Shot shot, int width, int height, string path)
    {
        using var image = Render(shot, width, height);
        using var png = image.Encode();
        File.WriteAllBytes(path, png.ToArray());
    }

    private static ShadedVertex[] Project(Shot shot, PlacedMesh placed, Matrix4x4 toClip)
    {
        var (mesh, toWorld, material) = placed;
        var forNormals = Space.ForNormals(toWorld);
        var towardsKey = shot.Lighting.KeyDirection(shot.View);
        var (tint, outline) = (material.Color.ToVector(), material.OutlineColor.ToVector());

        var vertices = new ShadedVertex[mesh.Positions.Length];
        for (var i = 0; i < vertices.Length; i++)
        {
            var position = Vector3.Transform(mesh.Positions[i], toWorld);
            var color = mesh.Colors[i].ToVector() * tint;
            if (!material.Unlit)
            {
                var normal = Vector3.Normalize(Vector3.TransformNormal(mesh.Normals[i], forNormals));
                var towardsEye = Vector3.Normalize(shot.View.Position - position);
                color = new(shot.Lighting.Shade(color.AsVector3(), normal, towardsKey, towardsEye, outline), color.W);
            }
            vertices[i] = new(Vector4.Transform(position, toClip), color, mesh.TextureCoordinates?[i] ?? default);
        }
        return vertices;
    }

    private static void Draw(SampleBuffer target, PlacedMesh placed, ShadedVertex[] vertices)
    {
        var indices = placed.Mesh.Indices;
        // A mirroring matrix turns the winding round, and the buffer drops triangles wound the
        // wrong way, so two corners swap places here.
        var (second, third) = placed.IsMirrored ? (2, 1) : (1, 2);
        Span<ShadedVertex> corners = stackalloc ShadedVertex[4];
        for (var i = 0; i < indices.Length; i += 3)
        {
            var count = CutAtNearPlane(
                [vertices[indices[i]], vertices[indices[i + second]], vertices[indices[i + third]]],
                corners
            );
            // A fan around the first corner: three corners give one triangle, four give 0-1-2 and
            // 0-2-3, and none give nothing.
            for (var corner = 2; corner < count; corner++)
                target.Fill(corners[0], corners[corner - 1], corners[corner], placed.Material);
        }
    }

    /// <summary>
    /// Keeps the part of a triangle with clip z of at least 0 and returns its corner count, at most
    /// four. This comes before the division by W, and the corners stay in winding order.
    /// </summary>
    private static int CutAtNearPlane(ReadOnlySpan<ShadedVertex> triangle, Span<ShadedVertex> kept)
    {
        var count = 0;
        for (var i = 0; i < 3; i++)
        {
            var (from, to) = (triangle[i], triangle[(i + 1) % 3]);
            if (from.Clip.Z >= 0)
                kept[count++] = from;
            // The side crosses the plane, so the divisor cannot be zero. From z = 3 to z = -1, t
            // is 3 / 4, which lands on z = 0.
            if (from.Clip.Z >= 0 != to.Clip.Z >= 0)
                kept[count++] = ShadedVertex.Lerp(from, to, from.Clip.Z / (from.Clip.Z - to.Clip.Z));
        }
        return count;
    }
}
