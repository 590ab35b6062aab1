/*
 * Copies a mesh's vertices and indices into GL buffers and draws triangles from them. Each draw
 * binds the vertex array, uploads again if the mesh's version has changed, then binds the indices
 * to draw from. Uploading relies on that vertex array being bound, since it records the attribute
 * pointers.
 */
namespace Pravu.Desktop;

/// <summary>The graphics card's copy of a mesh.</summary>
internal sealed unsafe class GlMesh(Gl gl, Mesh mesh) : IGlObject
{
    /// <summary>
    /// Slots 0 to 3 double as attribute locations, so the indices come after them, in the fifth
    /// buffer.
    /// </summary>
    private const int IndexBuffer = 4;

    private readonly uint _array = Gl.New(gl.GenVertexArrays);
    private readonly uint[] _buffers = [.. Enumerable.Range(0, IndexBuffer + 1).Select(_ => Gl.New(gl.GenBuffers))];
    private int _version = -1;

    /// <summary>
    /// Zero until the first draw uploads.
    /// </summary>
    public long Bytes { get; private set; }

    public void Draw() => Draw(_buffers[IndexBuffer], 0, mesh.Indices.Length);

    /// <summary>Draws some of its triangles, whose indices lie in a buffer of their own from <paramref name="first"/> on.</summary>
    public void Draw(uint indices, int first, int count)
    {
        gl.BindVertexArray(_array);
        if (_version != mesh.Version)
            Upload();
        // Must follow the upload, which binds the mesh's own indices; the vertex array also
        // remembers the last draw's index buffer.
        gl.BindBuffer(Gl.ElementBuffer, indices);
        // The offset is in bytes: first = 6 gives 24.
        gl.DrawElements(Gl.Triangles, count, Gl.UnsignedInt, first * sizeof(int));
    }

    public void Dispose()
    {
        Gl.Free(gl.DeleteBuffers, _buffers);
        Gl.Free(gl.DeleteVertexArrays, _array);
    }

    private void Upload()
    {
        _version = mesh.Version;
        UploadAttribute(0, mesh.Positions);
        UploadAttribute(1, mesh.Normals);
        // Half floats, as the mesh keeps them: the driver's copy takes half the room of whole ones.
        UploadAttribute(2, mesh.Colors, 4, Gl.HalfFloat);
        if (mesh.TextureCoordinates is { } coordinates)
            UploadAttribute(3, coordinates);
        Fill(Gl.ElementBuffer, _buffers[IndexBuffer], mesh.Indices);
        Bytes =
            mesh.Positions.Length * (2L * sizeof(Vector3) + sizeof(VertexColor))
            + (mesh.TextureCoordinates?.Length ?? 0) * sizeof(Vector2)
            + mesh.Indices.Length * sizeof(int);
    }

    /// <summary>
    /// Counts floats per value: a Vector3 has 12 / 4 = 3, a Vector2 8 / 4 = 2.
    /// </summary>
    private void UploadAttribute<T>(uint location, T[] values)
        where T : unmanaged => UploadAttribute(location, values, sizeof(T) / sizeof(float), Gl.Float);

    private void UploadAttribute<T>(uint location, T[] values, int components, uint type)
        where T : unmanaged
    {
        Fill(Gl.ArrayBuffer, _buffers[location], values);
        gl.EnableVertexAttribArray(location);
        gl.VertexAttribPointer(location, components, type, 0, 0, 0);
    }

    private void Fill<T>(uint kind, uint buffer, T[] values)
        where T : unmanaged
    {
        gl.BindBuffer(kind, buffer);
        // An empty array pins as null with size 0.
        fixed (T* first = values)
            gl.BufferData(kind, values.Length * sizeof(T), first, Gl.DynamicDraw);
    }
}
