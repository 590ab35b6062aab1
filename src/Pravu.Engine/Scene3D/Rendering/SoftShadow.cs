using System.Runtime.CompilerServices;

namespace Pravu.Engine;

/// <summary>
/// The shadow that meshes cast straight down on a level surface: wide and faint under what is high up, and
/// dark where something touches. It is an ordinary textured rectangle, so every back end draws it alike.
/// </summary>
/// <param name="cell">The size of one pixel of the shadow, in the scene's units; all distances are counted in these.</param>
public sealed class SoftShadow(float cell)
{
    private const int Margin = 8;
    private const int MaxCells = 256;
    private const float ContactHeight = 3;
    private const float FadeHeight = 90;

    private readonly MeshMaterial _material = new()
    {
        Unlit = true,
        Blended = true,
        Color = new(0.24f, 0.18f, 0.2f),
    };
    private readonly Mesh _rectangle = Mesh.Picture(Vector3.Zero, -Vector3.UnitX, Vector3.UnitZ);
    private Vector3[] _points = [];
    private (int X, int Z)[] _gridLines = [];
    private float[] _wide = [];
    private float[] _contact = [];
    private float[] _scratch = [];
    private int _width;
    private int _depth;

    /// <param name="surface">Places the surface, which is the plane y = 0 of this matrix.</param>
    /// <param name="halfSize">How far the surface reaches along its x and z, unless it is endless.</param>
    public PlacedMesh? Cast(IReadOnlyList<PlacedMesh> casters, Matrix4x4 surface, Vector2? halfSize = null)
    {
        if (casters.Count == 0 || !Matrix4x4.Invert(surface, out var toSurface))
            return null;

        var (min, max) = Gather(casters, toSurface * Matrix4x4.CreateScale(1 / cell));
        // Whole cells, so that the shadow does not shimmer as its bounds follow the movement.
        var origin = halfSize is { } half ? -half / cell : Vector2.Round(min) - new Vector2(Margin);
        var size = halfSize is null ? Vector2.Round((max - origin) / 16 + Vector2.One) * 16 : origin * -2;
        Clear((int)Math.Min(size.X, MaxCells), (int)Math.Min(size.Y, MaxCells));

        var first = 0;
        foreach (var caster in casters)
        {
            Darken(
                _points.AsSpan(first, caster.Mesh.Positions.Length),
                caster.Mesh.Indices,
                new(origin.X, 0, origin.Y)
            );
            first += caster.Mesh.Positions.Length;
        }
        Blur(_wide, 3);
        Blur(_contact, 1);
        Paint();

        var place =
            Matrix4x4.CreateScale(_width, 1, _depth) * Matrix4x4.CreateTranslation(origin.X + _width, 0.1f, origin.Y);
        return new(_rectangle, place * Matrix4x4.CreateScale(cell) * surface, _material);
    }

    // Vector arithmetic that was compiled ahead of time is too slow for even the first frames.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private (Vector2 Min, Vector2 Max) Gather(IReadOnlyList<PlacedMesh> casters, Matrix4x4 toCells)
    {
        var total = casters.Sum(caster => caster.Mesh.Positions.Length);
        if (_points.Length < total)
            (_points, _gridLines) = (new Vector3[total], new (int, int)[total]);

        var (min, max, next) = (new Vector3(float.MaxValue), new Vector3(float.MinValue), 0);
        foreach (var caster in casters)
        {
            var matrix = caster.ToWorld * toCells;
            foreach (var position in caster.Mesh.Positions)
            {
                var point = _points[next++] = Vector3.Transform(position, matrix);
                (min, max) = (Vector3.MinNative(min, point), Vector3.MaxNative(max, point));
            }
        }
        return (new(min.X, min.Z), new(max.X, max.Z));
    }

    private void Clear(int newWidth, int newDepth)
    {
        if ((_width, _depth) != (newWidth, newDepth))
        {
            (_width, _depth) = (newWidth, newDepth);
            (_wide, _contact, _scratch) = (
                new float[_width * _depth],
                new float[_width * _depth],
                new float[_width * _depth]
            );
            _material.Texture = new Texture(_width, _depth);
        }
        Array.Clear(_wide);
        Array.Clear(_contact);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Darken(Span<Vector3> corners, int[] indices, Vector3 origin)
    {
        for (var i = 0; i < corners.Length; i++)
        {
            corners[i] -= origin;
            _gridLines[i] = (GridLine(corners[i].X, _width), GridLine(corners[i].Z, _depth));
        }

        for (var i = 0; i < indices.Length; i += 3)
        {
            // Most triangles are so small that they lie between the middles of cells.
            var (p, q, r) = (_gridLines[indices[i]], _gridLines[indices[i + 1]], _gridLines[indices[i + 2]]);
            if (((p.X == q.X) & (q.X == r.X)) | ((p.Z == q.Z) & (q.Z == r.Z)))
                continue;

            var (a, b, c) = (corners[indices[i]], corners[indices[i + 1]], corners[indices[i + 2]]);
            if (a.Y < -1 && b.Y < -1 && c.Y < -1)
                continue;

            var (left, right) = (Math.Min(p.X, Math.Min(q.X, r.X)), Math.Max(p.X, Math.Max(q.X, r.X)));
            var (near, far) = (Math.Min(p.Z, Math.Min(q.Z, r.Z)), Math.Max(p.Z, Math.Max(q.Z, r.Z)));
            var perArea = 1 / Cross(b - a, c - a);
            for (var z = near; z < far; z++)
            for (var x = left; x < right; x++)
            {
                var offset = new Vector3(x + 0.5f, 0, z + 0.5f) - a;
                var (toB, toC) = (Cross(offset, c - a) * perArea, Cross(b - a, offset) * perArea);
                if ((toB >= 0) & (toC >= 0) & (toB + toC <= 1))
                    Darken(z * _width + x, a.Y + toB * (b.Y - a.Y) + toC * (c.Y - a.Y));
            }
        }
    }

    private static int GridLine(float position, int cells) => Math.Clamp((int)(position + 0.5f), 0, cells);

    private void Darken(int index, float height)
    {
        _wide[index] = Math.Max(_wide[index], 1 - height / FadeHeight);
        _contact[index] = Math.Max(_contact[index], Math.Min(1, 1 - height / ContactHeight));
    }

    private static float Cross(Vector3 a, Vector3 b) => a.X * b.Z - a.Z * b.X;

    /// <summary>Two box blurs each way are close enough to a bell curve.</summary>
    private void Blur(float[] values, int radius)
    {
        for (var pass = 0; pass < 2; pass++)
        {
            BlurRowsIntoColumns(values, _scratch, _width, _depth, radius);
            BlurRowsIntoColumns(_scratch, values, _depth, _width, radius);
        }
    }

    private static void BlurRowsIntoColumns(float[] from, float[] to, int length, int rows, int radius)
    {
        var share = 1f / (2 * radius + 1);
        for (var row = 0; row < rows; row++)
        {
            var values = from.AsSpan(row * length, length);
            var sum = 0f;
            for (var i = -radius; i < length; i++)
            {
                if (i + radius < length)
                    sum += values[i + radius];
                if (i > radius)
                    sum -= values[i - radius - 1];
                if (i >= 0)
                    to[i * rows + row] = sum * share;
            }
        }
    }

    private void Paint()
    {
        var texture = _material.Texture!;
        texture.Pixels.AsSpan().Fill(255);
        for (var z = 0; z < _depth; z++)
        for (var x = 0; x < _width; x++)
        {
            // Seen from above with z running down the picture, x runs from right to left.
            var darkness = 0.26f * _wide[z * _width + x] + 0.36f * _contact[z * _width + x];
            texture.Pixels[(z * _width + _width - 1 - x) * 4 + 3] = (byte)(255 * Math.Clamp(darkness, 0, 1));
        }
        texture.MarkChanged();
    }
}
