namespace Pravu.Engine;

/// <summary>
/// Finds where the picture differs from the last time that it was asked. The screen is cut into tiles, and each keeps a
/// hash of all that is drawn on it, in order: so whatever moves, appears, goes or changes places is noticed.
/// </summary>
public sealed class ChangedRegions : ICanvasVisitor
{
    private const int TileSide = 16;

    private readonly List<Rect> _regions = [];
    private int[] _tiles = [];
    private int[] _before = [];
    private Vector2 _size;
    private int _columns;
    private int _rows;
    private int _clips;

    /// <summary>Stands in for a fingerprint that is not known, and is never the same twice.</summary>
    private int _round;

    /// <summary>Rectangles of pixels that do not overlap; none while the picture is still. Holds until the next call.</summary>
    public IReadOnlyList<Rect> Find()
    {
        if (_size != Screen.Size)
            FitToScreen();

        (_tiles, _before) = (_before, _tiles);
        Array.Fill(_tiles, 1);
        (_clips, _round) = (0, _round + 1);
        CanvasPainter.Walk(this);

        _regions.Clear();
        for (var row = 0; row < _rows; row++)
            AddChangesIn(row);
        return _regions;
    }

    void ICanvasVisitor.Visit(Graphic graphic, in Matrix3x2 matrix, Color color, Rect pixels)
    {
        var look = HashCode.Combine(matrix, graphic.Object.Rect, color, _clips, graphic.Fingerprint ?? ~_round);
        // A 3D view whose picture changes only where she moves is the same elsewhere, and is drawn again only there.
        if (graphic is ShotView view && view.ChangedPixels(matrix, pixels) is { } changed)
        {
            Mark(pixels, HashCode.Combine(matrix, graphic.Object.Rect, color, _clips));
            if (changed.Intersect(pixels) is { Width: > 0, Height: > 0 } part)
                Mark(part, look);
        }
        else
            Mark(pixels, look);
        // A caret's blink changes the caret alone, so only it is drawn again.
        if (
            graphic is InputText text
            && text.CaretPixels(matrix)?.Grow(1).Intersect(pixels) is { Width: > 0, Height: > 0 } caret
        )
            Mark(caret, HashCode.Combine(look, text.IsCaretLit));
    }

    private void Mark(Rect pixels, int look)
    {
        var (left, right) = (Tile(pixels.Min.X, _columns), Tile(pixels.Max.X + TileSide, _columns));
        var (top, bottom) = (Tile(pixels.Min.Y, _rows), Tile(pixels.Max.Y + TileSide, _rows));
        for (var row = top; row < bottom; row++)
            foreach (ref var tile in _tiles.AsSpan(row * _columns + left, right - left))
                tile = tile * 31 + look;
    }

    int ICanvasVisitor.BeginClip(Clipper clipper, in Matrix3x2 matrix)
    {
        var outside = _clips;
        _clips = HashCode.Combine(outside, matrix, clipper.Object.Rect, clipper.Fingerprint ?? ~_round);
        return outside;
    }

    void ICanvasVisitor.EndClip(Clipper clipper, in Matrix3x2 matrix, int outside) => _clips = outside;

    private static int Tile(float pixel, int tiles) => Math.Clamp((int)(pixel / TileSide), 0, tiles);

    private void FitToScreen()
    {
        _size = Screen.Size;
        (_columns, _rows) = ((int)MathF.Ceiling(_size.X / TileSide), (int)MathF.Ceiling(_size.Y / TileSide));
        (_tiles, _before) = (new int[_columns * _rows], new int[_columns * _rows]);
    }

    /// <summary>Rows that follow each other make one region, so that nothing that changed is drawn twice.</summary>
    private void AddChangesIn(int row)
    {
        var start = row * _columns;
        var left = _tiles.AsSpan(start, _columns).CommonPrefixLength(_before.AsSpan(start, _columns));
        if (left == _columns)
            return;

        var right = _columns;
        while (_tiles[start + right - 1] == _before[start + right - 1])
            right--;

        var strip = new Rect(new Vector2(left, row) * TileSide, new Vector2(right, row + 1) * TileSide);
        if (_regions is [.., var above] && above.Max.Y == strip.Min.Y)
            _regions[^1] = above.Union(strip);
        else
            _regions.Add(strip);
    }
}
