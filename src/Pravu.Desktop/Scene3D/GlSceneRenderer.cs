using SkiaSharp;

namespace Pravu.Desktop;

/// <summary>Draws shots with the graphics card, in the middle of Skia's painting of the canvas.</summary>
internal sealed unsafe class GlSceneRenderer(Gl gl, GRContext skia)
{
    private readonly GlCache<Mesh, GlMesh> _meshes = new(mesh => new(gl, mesh));
    private readonly GlCache<Texture, GlTexture> _textures = new(texture => new(gl, texture));
    private readonly GlCache<(int Width, int Height), GlTarget> _targets = new(size =>
        new(gl, size.Width, size.Height)
    );
    private readonly Dictionary<(bool Textured, bool SeeThrough), GlShader> _shaders = [];
    private readonly GlSamples _samples = new(gl);
    private readonly CellTriangles _cellTriangles = new(gl);

    /// <summary>The shot's meshes in drawing order, kept from picture to picture for the collector's sake.</summary>
    private readonly List<PlacedMesh> _meshesToDraw = [];
    private readonly List<PlacedMesh> _meshesToPredict = [];

    /// <summary>Where the picture that is being drawn changes in each of its cells, kept for the collector's sake.</summary>
    private PictureArea[] _inCells = [];

    /// <summary>For each mesh to draw, its number among those whose triangles are sorted into the cells, if it is.</summary>
    private int[] _sortedAs = [];

    /// <summary>In pictures that showed the same as the one before, after which the samples go until one changes.</summary>
    private const int Patience = 4;

    /// <summary>In pictures drawn: a mesh or texture that none of the last few drew goes.</summary>
    private const int PicturesKept = 4;

    private int _unchangedPictures;
    private long _frame = -1;
    private long _picturesDrawn;

    /// <summary>
    /// Without a graphics card the samples live in the process's memory, so each picture is cut into this many cells,
    /// each drawn on the samples in turn: the samples take that many times less memory, and each mesh is sent to every
    /// cell that it reaches, a mesh with many triangles only those of its triangles that reach the cell.
    /// </summary>
    internal const int StripsInSoftware = 6;

    /// <summary>A graphics card has memory of its own to spare, and draws a picture whole.</summary>
    internal int Strips { get; set; } = gl.IsSoftware ? StripsInSoftware : 1;

    /// <summary>The cells that the part of the last picture that changed was drawn in, for measuring.</summary>
    internal int CellsDrawn { get; private set; }

    /// <summary>Whether a mesh with many triangles sends each cell only those that reach it; for comparing.</summary>
    internal bool SortsTriangles { get; set; } = true;

    /// <summary>The triangles sent to the cells of the last picture that changed, for measuring.</summary>
    internal int TrianglesSent { get; private set; }

    /// <summary>What it holds on the graphics card, for measuring.</summary>
    internal string Held =>
        $"{_meshes.Count} meshes {Megabytes(_meshes.Bytes)}, {_textures.Count} textures {Megabytes(_textures.Bytes)}, "
        + $"{_targets.Count} targets {Megabytes(_targets.Bytes)} ({string.Join(", ", _targets.Keys.Select(size => $"{size.Width}x{size.Height}"))}), "
        + $"{_shaders.Count} shaders, samples {_samples.Size.Width}x{_samples.Size.Height}";

    /// <summary>The picture holds until the next one is drawn.</summary>
    public SKImage Render(Shot shot, int width, int height)
    {
        NoteTheFrame();
        var target = _targets[(width, height)];
        var (meshes, toClip) = (_meshesToDraw, shot.ToClip((float)width / height));
        shot.PutInDrawingOrder(meshes, toClip);
        // A room behind a page that she is reading stays the same picture after picture: what it was drawn from stays
        // on the card for when it changes, but the samples go.
        var grid = new CellGrid(width, height, CellOf(width, height));
        if (_inCells.Length != grid.Count)
            _inCells = new PictureArea[grid.Count];
        var changed = target.Shows is { } shown
            ? shown.Changes(shot, meshes, width, height, (grid, _inCells))
            : Whole(grid, _inCells);
        if (changed.IsEmpty)
        {
            if (++_unchangedPictures == Patience)
                ReleaseSamples();
            KeepWhatItShows(meshes);
            return Picture(target, width, height, shot);
        }

        _unchangedPictures = 0;
        _meshes.Tick(PicturesKept);
        // A picture from the content let go of its pixels once the card had them: the gym's view out of sight for a
        // moment, as the camera turns to her or a panel covers the room, would be painted again in the frame that
        // brings it back, and six megabytes more left to the collector each time.
        _textures.Tick(PicturesKept, texture => texture.PixelsLetGo);
        FrameStages.Mark("painting the canvas");
        // Skia may still have to draw the last picture, whose texture is about to be reused.
        skia.Flush();
        FrameStages.Mark("Skia's flush of what lies under the 3D view");
        TakeOverFromSkia();
        FitSamples(target);
        DrawInCells(shot, toClip, meshes, target, grid);
        target.Shows ??= new();
        target.Shows.Grid = grid;
        target.Shows.Remember(shot, meshes, width, height);
        gl.BindVertexArray(0);
        skia.ResetContext();
        return Picture(target, width, height, shot);
    }

    /// <summary>
    /// Where <see cref="Render"/> would draw a picture of this size anew, in its pixels from the bottom left: nowhere if
    /// it would come out the same, null where it would draw it whole.
    /// </summary>
    public Rect? Changes(Shot shot, int width, int height)
    {
        // The targets that the last frame did not draw go first, as they would as the picture is drawn.
        NoteTheFrame();
        if (_targets.Find((width, height))?.Shows is not { } shown)
            return null;
        var meshes = _meshesToPredict;
        shot.PutInDrawingOrder(meshes, shot.ToClip((float)width / height));
        var changed = shown.Changes(shot, meshes, width, height);
        if (changed == PictureArea.Whole(width, height))
            return null;
        if (!changed.IsEmpty)
            return new Rect(new(changed.Left, changed.Bottom), new(changed.Right, changed.Top));

        // The picture still shows, though it is not drawn again: it stays, and so does what it was drawn from.
        _targets.Keep((width, height));
        if (++_unchangedPictures == Patience)
            ReleaseSamples();
        KeepWhatItShows(meshes);
        return new Rect(Vector2.Zero, Vector2.Zero);
    }

    /// <summary>
    /// A still room beside a panel in which she moves is not drawn again, but what it was drawn from is needed the
    /// moment it changes: painting its view through the window again would hold up that frame.
    /// </summary>
    private void KeepWhatItShows(List<PlacedMesh> meshes)
    {
        foreach (var placed in meshes)
        {
            _meshes.Keep(placed.Mesh);
            if (placed.Material.Texture is { } texture)
                _textures.Keep(texture);
        }
    }

    /// <summary>
    /// The samples take the rows of the largest picture that is changing: the room behind a panel in which she moves
    /// stays the same picture, and its size would only make the samples larger than the panel's.
    /// </summary>
    private void FitSamples(GlTarget target)
    {
        target.DrawnInPicture = ++_picturesDrawn;
        var cells = _targets
            .Values.Where(other => _picturesDrawn - other.DrawnInPicture < PicturesKept)
            .Select(other => CellOf(other.Width, other.Height))
            .ToList();
        _samples.Fit((cells.Max(cell => cell.Width), cells.Max(cell => cell.Height)));
    }

    /// <summary>
    /// The cells that a picture of this size is cut into, as near square as its shape and their count allow: she moves
    /// in the middle of the picture, and a part that moved reaches fewer near square cells than strips of whole rows,
    /// each of which it would be sent to. The cells are the same for every part of the picture, so that each pixel comes
    /// out as it would in the whole.
    /// </summary>
    internal (int Width, int Height) CellOf(int width, int height)
    {
        var across = Enumerable
            .Range(1, Strips)
            .Where(columns => Strips % columns == 0)
            .MinBy(columns => Math.Abs(Math.Log((double)width / columns / ((double)height / (Strips / columns)))));
        return ((width + across - 1) / across, (height + Strips / across - 1) / (Strips / across));
    }

    private SKImage Picture(GlTarget target, int width, int height, Shot shot)
    {
        using var texture = new GRBackendTexture(
            width,
            height,
            false,
            new GRGlTextureInfo(Gl.Texture2D, target.Texture, Gl.Rgba8)
        );
        return SKImage.FromTexture(
            skia,
            texture,
            GRSurfaceOrigin.BottomLeft,
            SKColorType.Rgba8888,
            shot.Background.A < 1 ? SKAlphaType.Premul : SKAlphaType.Opaque
        );
    }

    /// <summary>
    /// For when a pause goes unnoticed, as a scene is replaced: the samples surface is the biggest thing that a shot
    /// holds (without a graphics card, megabytes in the process's own memory), and it is only needed while a shot is
    /// being drawn, so it goes, with the targets of the pictures that no longer show: a menu that shows none would keep
    /// the last one for good. The picture that the last frame showed stays, to be drawn again only where it changes:
    /// between two exercises, as the trainer moves on, her whole picture was drawn anew, several times as long a frame
    /// as her moving alone, right after the collection's. So do the meshes and textures that only the scene before
    /// drew: a menu draws no pictures, and would keep the last test's room and props to the end. What the scene that is
    /// showing drew stays, since painting a texture again would hold up its next frame.
    /// </summary>
    public void GiveBackMemory()
    {
        // Skia may still have to draw the last picture from its texture.
        skia.Flush();
        ReleaseSamples();
        if (Time.Frame - _frame <= 1)
            _targets.DropAllButTheLatest();
        else
            _targets.DropAll();
        _meshes.DropOutside(Scenes.ActiveName);
        _textures.DropOutside(Scenes.ActiveName);
        skia.ResetContext();
    }

    /// <summary>
    /// Each view draws its picture in every frame in which it shows, so a target that a frame did not draw belongs to a
    /// view that has gone: a panel's trainer, once the panel has closed. It goes at the next frame that draws one.
    /// </summary>
    private void NoteTheFrame()
    {
        if (_frame == Time.Frame)
            return;
        _frame = Time.Frame;
        // Skia may think the texture that went is still bound, and its name is free for the next one made.
        if (_targets.Tick(patience: 1))
            skia.ResetContext();
    }

    private void ReleaseSamples()
    {
        _samples.Release();
        _cellTriangles.Release();
    }

    private static string Megabytes(long bytes) => $"{bytes / (double)(1 << 20):0.0} MB";

    private static PictureArea Whole(CellGrid grid, PictureArea[] cells)
    {
        Array.Clear(cells);
        grid.Spread(PictureArea.Whole(grid.Width, grid.Height), cells);
        return PictureArea.Whole(grid.Width, grid.Height);
    }

    /// <summary>
    /// Draws the part of the picture that changed in each cell, where she moves in a still room: the rest of the target
    /// still shows the last picture. Its cells are those of the whole picture, so that each pixel comes out as it would
    /// there.
    /// </summary>
    private void DrawInCells(Shot shot, Matrix4x4 toClip, List<PlacedMesh> meshes, GlTarget target, CellGrid grid)
    {
        var (width, height) = (target.Width, target.Height);
        (CellsDrawn, TrianglesSent) = (0, 0);
        SortTriangles(toClip, meshes, (width, height));
        FrameStages.Mark("sorting triangles into the cells");
        for (var index = 0; index < grid.Count; index++)
        {
            var cell = _inCells[index];
            if (cell.IsEmpty)
                continue;
            var (left, bottom) = (grid[index].Left, grid[index].Bottom);
            _samples.Begin(width, height, (left, bottom), cell, shot.Background);
            FrameStages.Mark("clearing a cell's samples");
            // A mesh that does not reach the cell is not sent: the floor's props below her, the walls' top above.
            var reach = new Rect(
                new((float)cell.Left / width, (float)cell.Bottom / height),
                new((float)cell.Right / width, (float)cell.Top / height)
            );
            var toCell = toClip * Shot.Stretching(reach);
            for (var drawn = 0; drawn < meshes.Count; drawn++)
            {
                var placed = meshes[drawn];
                if (_sortedAs[drawn] < 0)
                {
                    if (!placed.IsOutside(toCell))
                        Draw(shot, toClip, placed, (0, placed.Mesh.Indices.Length));
                }
                else if (_cellTriangles.InCell(_sortedAs[drawn], index, grid.Count) is { Count: > 0 } sorted)
                    Draw(shot, toClip, placed, sorted, _cellTriangles.Buffer);
            }
            FrameStages.Mark("drawing a cell");
            target.Average(cell, (left, bottom));
            FrameStages.Mark("averaging a cell's samples");
            CellsDrawn++;
        }
        gl.BindFramebuffer(Gl.Framebuffer, 0);
    }

    /// <summary>The meshes with many triangles have them sorted into the cells to draw, where there are several.</summary>
    private void SortTriangles(Matrix4x4 toClip, List<PlacedMesh> meshes, (int Width, int Height) picture)
    {
        _cellTriangles.Clear();
        if (_sortedAs.Length < meshes.Count)
            _sortedAs = new int[meshes.Count * 2];
        var cells = 0;
        foreach (var cell in _inCells)
            cells += cell.IsEmpty ? 0 : 1;
        for (var drawn = 0; drawn < meshes.Count; drawn++)
        {
            var placed = meshes[drawn];
            _sortedAs[drawn] =
                SortsTriangles && cells > 1 && placed.Mesh.Indices.Length >= 3 * CellTriangles.FewestTriangles
                    ? _cellTriangles.Sort(placed, toClip, picture, _inCells)
                    : -1;
        }
        _cellTriangles.Send();
    }

    private void TakeOverFromSkia()
    {
        gl.Disable(Gl.ScissorTest);
        gl.Disable(Gl.StencilTest);
        gl.Enable(Gl.Multisampling);
        gl.Enable(Gl.DepthTest);
        gl.Enable(Gl.Culling);
        gl.CullFace(Gl.Back);
        gl.DepthFunc(Gl.Less);
        gl.DepthMask(1);
        gl.ColorMask(1, 1, 1, 1);
        gl.BlendEquation(Gl.Add);
        gl.BlendFunc(Gl.One, Gl.OneMinusSourceAlpha);
        gl.ActiveTexture(Gl.Texture0);
        gl.BindSampler(0, 0);
    }

    /// <param name="indices">The triangles to draw, in indices, of the mesh's own or of those in <paramref name="buffer"/>.</param>
    private void Draw(Shot shot, Matrix4x4 toClip, PlacedMesh placed, (int First, int Count) indices, uint buffer = 0)
    {
        TrianglesSent += indices.Count / 3;
        var (texture, seeThrough) = (placed.Material.Texture, placed.Material.IsSeeThrough);
        var kind = (Textured: texture is not null, seeThrough);
        if (!_shaders.TryGetValue(kind, out var shader))
            _shaders[kind] = shader = new(gl, kind.Textured, seeThrough);
        shader.Use(shot, toClip, placed);
        if (texture is not null)
            _textures[texture].Bind();

        (seeThrough ? gl.Enable : gl.Disable)(Gl.Blending);
        gl.DepthMask(seeThrough ? (byte)0 : (byte)1);
        gl.FrontFace(placed.IsMirrored ? Gl.CounterClockwise : Gl.Clockwise);
        var mesh = _meshes[placed.Mesh];
        if (buffer == 0)
            mesh.Draw();
        else
            mesh.Draw(buffer, indices.First, indices.Count);
    }
}
