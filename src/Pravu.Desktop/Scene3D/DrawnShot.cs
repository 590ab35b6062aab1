namespace Pravu.Desktop;

/// <summary>What a picture was drawn from, to tell whether the next shot would draw the same picture.</summary>
internal sealed class DrawnShot
{
    private Viewpoint _view;
    private Lighting? _lighting;
    private Color _background;
    private Rect _part;
    private (int Width, int Height) _size;
    private Placed[] _meshes = [];
    private PictureArea[] _areas = [];

    /// <summary>For each mesh, where it lies in each of the <see cref="Grid"/>'s cells.</summary>
    private PictureArea[]?[] _inCells = [];

    private CellGrid? _gridKnown;

    /// <summary>Where each mesh that changed lies in the cells now, as the last look for changes found, for remembering.</summary>
    private PictureArea[]?[] _inCellsNow = [];

    private Placed[] _seenNow = [];

    /// <summary>The cells that the picture is drawn in, for telling where in each a mesh lies.</summary>
    public CellGrid? Grid { get; set; }

    /// <summary>
    /// What the texture of each flat picture that is being painted over showed, such as the trainer's shadow, whose
    /// rectangle reaches far past the darker part that moves with her.
    /// </summary>
    private byte[]?[] _texels = [];

    /// <summary>Takes note of what this picture is drawn from, in the place of the last one.</summary>
    public DrawnShot Remember(Shot shot, IReadOnlyList<PlacedMesh> meshes, int width, int height)
    {
        // Where a mesh that is as it was lies stays known, while the lens and the picture's size stay.
        var sameLens = shot.View == _view && shot.Part == _part && _size == (width, height) && _gridKnown == Grid;
        _gridKnown = Grid;
        (_view, _lighting, _background, _part) = (shot.View, shot.Lighting, shot.Background, shot.Part);
        _size = (width, height);
        // A moving scene is drawn anew in every frame, mostly with as many meshes as before.
        if (_meshes.Length != meshes.Count)
            (_meshes, _areas, _texels, _inCells, _inCellsNow, _seenNow, sameLens) = (
                new Placed[meshes.Count],
                new PictureArea[meshes.Count],
                new byte[]?[meshes.Count],
                new PictureArea[]?[meshes.Count],
                new PictureArea[]?[meshes.Count],
                new Placed[meshes.Count],
                false
            );
        var grid = Grid is { } known && (known.Width, known.Height) == (width, height) ? known : null;
        var toClip = shot.ToClip((float)width / height);
        for (var i = 0; i < meshes.Count; i++)
        {
            var placed = new Placed(meshes[i]);
            _texels[i] = MayBeRepainted(placed, _meshes[i], _texels[i]);
            if (!sameLens || placed with { TextureVersion = 0 } != _meshes[i] with { TextureVersion = 0 })
            {
                _areas[i] = PictureArea.Of(meshes[i], toClip, width, height);
                if (grid is null)
                    _inCells[i] = null;
                else if (sameLens && _seenNow[i] == placed && _inCellsNow[i] is { } found)
                    (_inCells[i], _inCellsNow[i]) = (found, _inCells[i]);
                else
                    _inCells[i] = InCells(grid, meshes[i], toClip, _inCells[i]);
                _seenNow[i] = default;
            }
            _meshes[i] = placed;
        }
        return this;
    }

    public bool Draws(Shot shot, IReadOnlyList<PlacedMesh> meshes) =>
        Changes(shot, meshes, _size.Width, _size.Height).IsEmpty;

    /// <summary>
    /// Where the picture of this size that the shot draws differs from this one: nowhere if it is the same; where its
    /// meshes were and are, of those that moved or changed; the whole picture where more than they changed.
    /// </summary>
    public PictureArea Changes(Shot shot, IReadOnlyList<PlacedMesh> meshes, int width, int height) =>
        Changes(shot, meshes, width, height, null);

    /// <summary>
    /// As the other, and where in each of the grid's cells: a mesh that was or is in a cell only where its triangles
    /// were or are, so that an arm that reaches into a cell leaves the rest of that cell as it was.
    /// </summary>
    public PictureArea Changes(
        Shot shot,
        IReadOnlyList<PlacedMesh> meshes,
        int width,
        int height,
        (CellGrid Grid, PictureArea[] Areas)? cells
    )
    {
        var whole = PictureArea.Whole(width, height);
        if (cells is { Areas: var cleared })
            Array.Clear(cleared);
        if (
            shot.View != _view
            || shot.Lighting != _lighting
            || shot.Background != _background
            || shot.Part != _part
            || meshes.Count != _meshes.Length
            || (width, height) != _size
        )
        {
            cells?.Grid.Spread(whole, cells.Value.Areas);
            return whole;
        }
        var changed = PictureArea.None;
        var toClip = shot.ToClip((float)width / height);
        for (var i = 0; i < meshes.Count; i++)
        {
            var placed = new Placed(meshes[i]);
            if (placed == _meshes[i])
                continue;
            if (IsRepainted(placed, _meshes[i]) && _texels[i] is { } before)
            {
                var repainted = Repainted(meshes[i], before, toClip, width, height);
                cells?.Grid.Spread(repainted, cells.Value.Areas);
                changed = changed.Union(repainted);
                continue;
            }
            changed = changed.Union(_areas[i].Union(PictureArea.Of(meshes[i], toClip, width, height)));
            if (cells is not { Grid: var grid, Areas: var areas })
                continue;
            if (_inCells[i] is { } was && grid == _gridKnown)
                for (var cell = 0; cell < areas.Length; cell++)
                    areas[cell] = areas[cell].Union(was[cell]);
            else
                grid.Spread(_areas[i], areas);
            var now = _inCellsNow[i] = InCells(grid, meshes[i], toClip, _inCellsNow[i]);
            _seenNow[i] = grid == _gridKnown ? placed : default;
            for (var cell = 0; cell < areas.Length; cell++)
                areas[cell] = areas[cell].Union(now[cell]);
        }
        return changed;
    }

    private static PictureArea[] InCells(CellGrid grid, PlacedMesh placed, Matrix4x4 toClip, PictureArea[]? into)
    {
        into = into?.Length == grid.Count ? into : new PictureArea[grid.Count];
        Array.Clear(into);
        grid.Spread(placed, toClip, into);
        return into;
    }

    /// <summary>
    /// What a flat picture's texture shows, where it has been painted over since it was made and so may be again, as a
    /// shadow is with every move: known from the first picture that shows it, so that the next paint is drawn anew only
    /// where it changed. A shadow that comes with the props of the next exercise was first drawn whole over the floor.
    /// </summary>
    private static byte[]? MayBeRepainted(Placed now, Placed before, byte[]? known)
    {
        if (now.TextureVersion == 0 || !PictureArea.IsFlatPicture(now.Mesh))
            return null;
        return known is not null && now == before ? known : Copy(now.Texture!.Pixels, known);
    }

    /// <summary>Whether only the paint of a flat picture's texture changed, and not where it is.</summary>
    private static bool IsRepainted(Placed now, Placed before) =>
        now.TextureVersion != before.TextureVersion
        && now with { TextureVersion = 0 } == before with { TextureVersion = 0 }
        && PictureArea.IsFlatPicture(now.Mesh);

    private static byte[] Copy(byte[] pixels, byte[]? into)
    {
        into = into?.Length == pixels.Length ? into : new byte[pixels.Length];
        pixels.CopyTo(into, 0);
        return into;
    }

    /// <summary>Where the texels that changed lie, with one more each way that smoothing reaches.</summary>
    private static PictureArea Repainted(PlacedMesh placed, byte[] before, Matrix4x4 toClip, int width, int height)
    {
        var texture = placed.Material.Texture!;
        var (columns, rows, now) = (texture.Width, texture.Height, texture.Pixels);
        var (left, right, top, bottom) = (columns, 0, rows, 0);
        for (var row = 0; row < rows; row++)
        {
            var was = before.AsSpan(row * columns * 4, columns * 4);
            var @is = now.AsSpan(row * columns * 4, columns * 4);
            var same = was.CommonPrefixLength(@is);
            if (same == was.Length)
                continue;
            var end = was.Length;
            while (was[end - 1] == @is[end - 1])
                end--;
            (left, right) = (Math.Min(left, same / 4), Math.Max(right, (end + 3) / 4));
            (top, bottom) = (Math.Min(top, row), Math.Max(bottom, row + 1));
        }
        if (right <= left)
            return PictureArea.None;
        var size = new Vector2(columns, rows);
        var low = Vector2.Max(Vector2.Zero, (new Vector2(left, top) - Vector2.One) / size);
        var high = Vector2.Min(Vector2.One, (new Vector2(right, bottom) + Vector2.One) / size);
        return PictureArea.OfPart(placed, low, high, toClip, width, height);
    }

    /// <summary>A mesh and its material as they were, since both change in place.</summary>
    private readonly record struct Placed(
        Mesh Mesh,
        int Version,
        Matrix4x4 ToWorld,
        Color Color,
        Color Outline,
        Texture? Texture,
        int TextureVersion,
        bool Unlit,
        bool Blended
    )
    {
        public Placed(PlacedMesh placed)
            : this(
                placed.Mesh,
                placed.Mesh.Version,
                placed.ToWorld,
                placed.Material.Color,
                placed.Material.OutlineColor,
                placed.Material.Texture,
                placed.Material.Texture?.Version ?? 0,
                placed.Material.Unlit,
                placed.Material.Blended
            ) { }
    }
}
