using System.Runtime.InteropServices;

namespace Pravu.Explanation;

/// <summary>A shape and how to mesh it. Meshing takes seconds, so the result is kept on disk.</summary>
/// <param name="Min">With <paramref name="Max"/>, the corners of a box that holds the whole shape.</param>
/// <param name="Cell">The grid's spacing; nothing thinner than this survives.</param>
public sealed record Sculpture(string Name, DistanceField Shape, Vector3 Min, Vector3 Max, float Cell, int Triangles)
{
    /// <summary>How many times finer than usual the mesh should be around a point.</summary>
    public Func<Vector3, float> Detail { get; init; } = _ => 1;

    /// <summary>The mesh, still without colours.</summary>
    public Mesh ToMesh(string cacheFolder)
    {
        var path = Path.Combine(cacheFolder, $"{Name}-{Triangles}.mesh");
        if (Read(path) is { } cached)
            return cached;

        var mesh = Build();
        try
        {
            SafeFile.Write(path, ToBytes(mesh));
        }
        catch (Exception error) when (SafeFile.IsFileError(error))
        {
            Log.Warning($"Could not keep {path}: {error.Message}");
        }

        return mesh;
    }

    private Mesh Build()
    {
        var (points, indices) = new MeshThinner(new SurfaceNet(Shape, Min, Max, Cell), Shape, Detail).ThinTo(Triangles);
        points = [.. points.Select(Shape.NearestOnSurface)];
        return new Mesh(points, [.. points.Select(p => Vector3.Normalize(Shape.Slope(p, Cell / 2)))], [], indices);
    }

    /// <summary>Changes when the shape is changed anywhere near the points, which tells a stale file from a good one.</summary>
    private float Fingerprint(Vector3[] points) => points.Where((_, i) => i % 9 == 0).Sum(p => Math.Abs(Shape(p)));

    private byte[] ToBytes(Mesh mesh)
    {
        using var bytes = new MemoryStream();
        using var writer = new BinaryWriter(bytes);
        WriteArray(writer, mesh.Positions);
        WriteArray(writer, mesh.Normals);
        WriteArray(writer, mesh.Indices);
        writer.Write(Fingerprint(mesh.Positions));
        return bytes.ToArray();
    }

    private Mesh? Read(string path)
    {
        if (!File.Exists(path))
            return null;
        try
        {
            using var reader = new BinaryReader(File.OpenRead(path));
            var mesh = new Mesh(ReadArray<Vector3>(reader), ReadArray<Vector3>(reader), [], ReadArray<int>(reader));
            return Math.Abs(reader.ReadSingle() - Fingerprint(mesh.Positions)) < 1e-5f ? mesh : null;
        }
        catch (Exception error) when (SafeFile.IsFileError(error))
        {
            return null;
        }
    }

    private static void WriteArray<T>(BinaryWriter writer, T[] items)
        where T : struct
    {
        var bytes = MemoryMarshal.AsBytes(items.AsSpan());
        writer.Write(bytes.Length);
        writer.Write(bytes);
    }

    private static T[] ReadArray<T>(BinaryReader reader)
        where T : struct
    {
        var length = reader.ReadInt32();
        if (length < 0 || length > reader.BaseStream.Length)
            throw new EndOfStreamException();
        return MemoryMarshal.Cast<byte, T>(reader.ReadBytes(length)).ToArray();
    }
}
