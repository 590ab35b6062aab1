namespace Pravu.Desktop;

/// <summary>
/// Sorts the triangles of a mesh with many into the cells of the picture that they can reach, so that each cell is sent
/// its own. Without a graphics card the driver shades and sets up every triangle that it is sent on the thread that
/// sent it, one cell after another: her body, in the middle of the picture, would be sent whole to every cell it
/// reaches. A triangle left out of a cell does not reach the part of it that is drawn, and those sent keep their
/// order, so each pixel comes out as it would had the cell been sent them all.
/// </summary>
internal sealed unsafe class CellTriangles(Gl gl) : IDisposable
{
    /// <summary>Fewer are sent whole: sorting them would take longer than drawing them.</summary>
    public const int FewestTriangles = 1000;

    /// <summary>
    /// In pixels around the part of a cell that is drawn: the card works out where a vertex lies a little differently
    /// from the processor, and a triangle that this near might still reach a sample inside.
    /// </summary>
    private const float Margin = 1;

    /// <summary>
    /// In metres in front of the eye: a vertex nearer, or behind it, has its triangle sent to every cell, since where it
    /// falls in the picture is not to be trusted to a pixel. The near plane lies much further, so none of it shows.
    /// </summary>
    private const float NearestToTheEye = 1e-3f;

    private uint _buffer;

    // Kept from picture to picture for the collector's sake.
    private int[] _indices = [];
    private int _count;
    private Vector4[] _pixels = [];
    private Vector4[] _triangleBoxes = [];
    private (int First, int Count)[] _inCells = [];
    private int _sorted;

    /// <summary>The buffer on the card that holds the indices of every mesh sorted for this picture.</summary>
    public uint Buffer => _buffer;

    /// <summary>Forgets the meshes sorted for the picture before.</summary>
    public void Clear() => (_count, _sorted) = (0, 0);

    /// <summary>Sorts a mesh's triangles into the parts of the cells that are drawn, empty ones being skipped.</summary>
    /// <returns>Its number, to find its triangles in each cell with.</returns>
    public int Sort(PlacedMesh placed, Matrix4x4 toClip, (int Width, int Height) picture, PictureArea[] parts)
    {
        var indices = placed.Mesh.Indices;
        FindBoxes(placed, toClip, picture);
        var cells = parts.Length;
        if (_inCells.Length < (_sorted + 1) * cells)
            Array.Resize(ref _inCells, (_sorted + 1) * cells * 2);
        for (var cell = 0; cell < cells; cell++)
        {
            var first = _count;
            if (!parts[cell].IsEmpty)
                Add(indices, Around(parts[cell]));
            _inCells[_sorted * cells + cell] = (first, _count - first);
        }
        return _sorted++;
    }

    /// <summary>Where the sorted mesh's triangles that reach this cell lie in <see cref="Buffer"/>, in indices.</summary>
    public (int First, int Count) InCell(int sorted, int cell, int cells) => _inCells[sorted * cells + cell];

    /// <summary>Sends the sorted indices to the card, in place of those of the picture before.</summary>
    public void Send()
    {
        if (_count == 0)
            return;
        if (_buffer == 0)
            _buffer = Gl.New(gl.GenBuffers);
        gl.BindBuffer(Gl.ElementBuffer, _buffer);
        fixed (int* first = _indices)
            gl.BufferData(Gl.ElementBuffer, _count * sizeof(int), first, Gl.DynamicDraw);
    }

    /// <summary>Gives back the memory that it holds, here and on the card, as when the samples go.</summary>
    public void Release()
    {
        Gl.Free(gl.DeleteBuffers, _buffer);
        (_buffer, _indices, _pixels, _triangleBoxes, _inCells) = (0, [], [], [], []);
        Clear();
    }

    public void Dispose() => Release();

    /// <summary>The box in pixels around each triangle, or one around the whole picture where it reaches behind the eye.</summary>
    private void FindBoxes(PlacedMesh placed, Matrix4x4 toClip, (int Width, int Height) picture)
    {
        var (positions, indices) = (placed.Mesh.Positions, placed.Mesh.Indices);
        var toPicture = placed.ToWorld * toClip;
        if (_pixels.Length < positions.Length)
            _pixels = new Vector4[positions.Length];
        // First each vertex's pixel, its last part saying whether it lies in front of the eye.
        var half = new Vector2(picture.Width, picture.Height) / 2;
        for (var vertex = 0; vertex < positions.Length; vertex++)
        {
            var clip = Vector4.Transform(positions[vertex], toPicture);
            var pixel = (new Vector2(clip.X, clip.Y) / clip.W + Vector2.One) * half;
            _pixels[vertex] = new(pixel, 0, clip.W > NearestToTheEye && float.IsFinite(pixel.X + pixel.Y) ? 1 : 0);
        }
        var triangles = indices.Length / 3;
        if (_triangleBoxes.Length < triangles)
            _triangleBoxes = new Vector4[triangles];
        for (var triangle = 0; triangle < triangles; triangle++)
        {
            var (a, b, c) = (
                _pixels[indices[3 * triangle]],
                _pixels[indices[3 * triangle + 1]],
                _pixels[indices[3 * triangle + 2]]
            );
            _triangleBoxes[triangle] =
                a.W * b.W * c.W == 0
                    ? new(
                        float.NegativeInfinity,
                        float.NegativeInfinity,
                        float.PositiveInfinity,
                        float.PositiveInfinity
                    )
                    : new(
                        MathF.Min(a.X, MathF.Min(b.X, c.X)),
                        MathF.Min(a.Y, MathF.Min(b.Y, c.Y)),
                        MathF.Max(a.X, MathF.Max(b.X, c.X)),
                        MathF.Max(a.Y, MathF.Max(b.Y, c.Y))
                    );
        }
    }

    private static Vector4 Around(PictureArea part) =>
        new(part.Left - Margin, part.Bottom - Margin, part.Right + Margin, part.Top + Margin);

    private void Add(int[] indices, Vector4 around)
    {
        var triangles = indices.Length / 3;
        if (_indices.Length < _count + indices.Length)
            Array.Resize(ref _indices, (_count + indices.Length) * 2);
        for (var triangle = 0; triangle < triangles; triangle++)
        {
            var box = _triangleBoxes[triangle];
            if (box.X > around.Z || box.Z < around.X || box.Y > around.W || box.W < around.Y)
                continue;
            _indices[_count++] = indices[3 * triangle];
            _indices[_count++] = indices[3 * triangle + 1];
            _indices[_count++] = indices[3 * triangle + 2];
        }
    }
}
