/*
 * Fills triangles into a grid where each pixel has four samples, then averages them into finished
 * pixels. A triangle is tested against all four samples at once through its three sides, but its
 * colour is worked out once per pixel and written to the covered samples. Colours are kept
 * premultiplied, so that blending and averaging work on them directly. Resolve only reads the
 * samples, and belongs after the last Fill.
 */
using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;

namespace Pravu.Engine;

/// <summary>Colour and depth at four points in every pixel, which smooths the edges of triangles.</summary>
internal sealed class SampleBuffer
{
    /// <summary>
    /// Offsets from the pixel's upper left corner. No two samples share a row or a column, so
    /// nearly level and nearly upright edges still get steps in between.
    /// </summary>
    private static readonly Vector128<float> s_sampleX = Vector128.Create(0.375f, 0.875f, 0.125f, 0.625f);
    private static readonly Vector128<float> s_sampleY = Vector128.Create(0.125f, 0.375f, 0.625f, 0.875f);

    private readonly int _width;
    private readonly int _height;
    /// <summary>
    /// One vector per pixel, one lane per sample, in the same order as the offsets above. Red is in
    /// a colour's lowest byte and alpha in its highest.
    /// </summary>
    private readonly Vector128<uint>[] _colors;
    private readonly Vector128<float>[] _depths;

    public SampleBuffer(int width, int height, Color background)
    {
        (_width, _height) = (width, height);
        // Not from the shared pool: each thread that paints keeps its own arrays there, megabytes each, for good.
        _colors = GC.AllocateUninitializedArray<Vector128<uint>>(_width * _height);
        _depths = GC.AllocateUninitializedArray<Vector128<float>>(_width * _height);
        // The arrays start with arbitrary contents, so both must be filled before anything reads
        // them. Depth 1 is the far plane.
        Array.Fill(_colors, Vector128.Create(Pack(Premultiplied(background.ToVector()))));
        Array.Fill(_depths, Vector128<float>.One);
    }

    /// <summary>Draws the triangle if its front shows.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Fill(in ShadedVertex a, in ShadedVertex b, in ShadedVertex c, MeshMaterial material)
    {
        var (pa, pb, pc) = (ToPixels(a.Clip), ToPixels(b.Clip), ToPixels(c.Clip));
        // Twice the signed area, positive when the corners run clockwise on the screen, where y
        // points down. The negated test also drops NaN, and a zero area never reaches the
        // divisions below.
        var area = (pb.X - pa.X) * (pc.Y - pa.Y) - (pb.Y - pa.Y) * (pc.X - pa.X);
        if (!(area > 0))
            return;

        var (edgeA, edgeB, edgeC) = (new Edge(pb, pc), new Edge(pc, pa), new Edge(pa, pb));
        var (min, max) = (Vector4.Min(pa, Vector4.Min(pb, pc)), Vector4.Max(pa, Vector4.Max(pb, pc)));
        var seeThrough = material.IsSeeThrough;
        for (var y = (int)Math.Max(min.Y, 0); y <= Math.Min(max.Y, _height - 1); y++)
        {
            var (left, right) = (Math.Max(min.X, 0), Math.Min(max.X, _width - 1));
            edgeA.Narrow(y, ref left, ref right);
            edgeB.Narrow(y, ref left, ref right);
            edgeC.Narrow(y, ref left, ref right);

            var ys = s_sampleY + Vector128.Create<float>(y);
            for (var x = (int)left; x <= right; x++)
            {
                var xs = s_sampleX + Vector128.Create<float>(x);
                // Each value is twice the area between the sample and one side, so the three add
                // up to the whole area and, divided by it, are the shares of the opposite corners.
                var (wa, wb, wc) = (edgeA.At(xs, ys), edgeB.At(xs, ys), edgeC.At(xs, ys));
                var depth = Vector128.Create(pa.Z) + wb * ((pb.Z - pa.Z) / area) + wc * ((pc.Z - pa.Z) / area);
                var pixel = y * _width + x;
                // At equal depth the surface drawn earlier stays.
                var covered =
                    edgeA.Holds(wa) & edgeB.Holds(wb) & edgeC.Holds(wc) & Vector128.LessThan(depth, _depths[pixel]);
                if (covered.ExtractMostSignificantBits() == 0)
                    continue;

                // Only covered samples count, which keeps the colour from being taken outside the
                // triangle. W holds 1 / w here and corrects for perspective: halfway on screen
                // between corners with w of 1 and 3, the weights become 0.75 and 0.25.
                var weights = new Vector3(
                    Vector128.Sum(wa & covered) * pa.W,
                    Vector128.Sum(wb & covered) * pb.W,
                    Vector128.Sum(wc & covered) * pc.W
                );
                weights /= weights.X + weights.Y + weights.Z;
                var color = a.Color * weights.X + b.Color * weights.Y + c.Color * weights.Z;
                if (material.Texture is { } texture)
                    color *= texture.Sample(
                        a.OnTexture * weights.X + b.OnTexture * weights.Y + c.OnTexture * weights.Z
                    );

                var painted = seeThrough ? Blend(color, _colors[pixel]) : Vector128.Create(Pack(color) | 0xFF000000);
                _colors[pixel] = Vector128.ConditionalSelect(covered.AsUInt32(), painted, _colors[pixel]);
                // A see-through surface leaves the depth alone, or it would hide what is drawn
                // later behind it.
                if (!seeThrough)
                    _depths[pixel] = Vector128.ConditionalSelect(covered, depth, _depths[pixel]);
            }
        }
    }

    /// <summary>The finished pixels, as premultiplied RGBA.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public ReadOnlySpan<uint> Resolve()
    {
        var pixels = new uint[_width * _height];
        var everyOtherByte = Vector128.Create(0x00FF00FFu);
        for (var i = 0; i < pixels.Length; i++)
        {
            // Taking every other byte gives each channel sixteen bits, so a sum of four, at most
            // 1020, cannot spill into its neighbour. The shift divides by four, and the mask below
            // drops bits that slid down from the channel above.
            var redBlue = Vector128.Sum(_colors[i] & everyOtherByte) >> 2;
            var greenAlpha = Vector128.Sum(_colors[i] >> 8 & everyOtherByte) >> 2;
            pixels[i] = redBlue & 0x00FF00FF | (greenAlpha & 0x00FF00FF) << 8;
        }
        return pixels;
    }

    /// <summary>
    /// Flips y, as rows run downwards, and keeps 1 / w in W for the perspective weights.
    /// </summary>
    private Vector4 ToPixels(Vector4 clip) =>
        new((1 + clip.X / clip.W) * _width / 2, (1 - clip.Y / clip.W) * _height / 2, clip.Z / clip.W, 1 / clip.W);

    private static Vector128<uint> Blend(Vector4 color, Vector128<uint> behind)
    {
        // Runs from 0 to 256, so a clear colour keeps what is behind exactly: 255 * 256 >> 8 is
        // 255. The product still fits in sixteen bits.
        var shows = Vector128.Create((ushort)(256 * (1 - Math.Clamp(color.W, 0, 1))));
        var (lower, upper) = Vector128.Widen(behind.AsByte());
        var dimmed = Vector128.Narrow(lower * shows >> 8, upper * shows >> 8);
        // Saturates because a colour brighter than white can push the sum past 255.
        return Vector128.AddSaturate(dimmed, Vector128.Create(Pack(Premultiplied(color))).AsByte()).AsUInt32();
    }

    private static Vector4 Premultiplied(Vector4 color) => new(color.AsVector3() * color.W, color.W);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static uint Pack(Vector4 color)
    {
        // Adding a half before the cut to whole numbers rounds to the nearest: 0.5 becomes 128.
        var scaled = Vector4.ClampNative(color, Vector4.Zero, Vector4.One) * 255 + new Vector4(0.5f);
        var whole = Vector128.ConvertToInt32Native(scaled.AsVector128());
        var shorts = Vector128.Narrow(whole, whole);
        return Vector128.Narrow(shorts, shorts).AsUInt32()[0];
    }

    /// <summary>One side of a triangle. Neighbours work out a shared side alike, so no sample is missed or drawn twice.</summary>
    private readonly struct Edge
    {
        private readonly Vector2 _origin;
        private readonly Vector2 _step;
        private readonly bool _ownsLine;

        public Edge(Vector4 from, Vector4 to)
        {
            // The neighbour runs along a shared side the other way, so just one of the two owns it
            // and takes the samples exactly on it. Both measure from the same end, so their
            // results differ only in sign.
            _ownsLine = from.Y < to.Y || (from.Y == to.Y && from.X < to.X);
            _origin = (_ownsLine ? from : to).AsVector2();
            _step = (to - from).AsVector2();
        }

        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        public Vector128<float> At(Vector128<float> xs, Vector128<float> ys) =>
            (ys - Vector128.Create(_origin.Y)) * _step.X - (xs - Vector128.Create(_origin.X)) * _step.Y;

        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        public Vector128<float> Holds(Vector128<float> side) =>
            _ownsLine
                ? Vector128.GreaterThanOrEqual(side, Vector128<float>.Zero)
                : Vector128.GreaterThan(side, Vector128<float>.Zero);

        /// <summary>Drops the pixels of a row that lie wholly outside this side.</summary>
        public void Narrow(int y, ref float left, ref float right)
        {
            if (_step.Y == 0)
                return;
            var slope = _step.X / _step.Y;
            // Where the side crosses the top of the row; adding the slope gives the bottom. The
            // outer of the two, widened by a pixel, is only a rough limit, as Holds still decides
            // for each sample.
            var top = _origin.X + (y - _origin.Y) * slope;
            if (_step.Y > 0)
                right = Math.Min(right, Math.Max(top, top + slope) + 1);
            else
                left = Math.Max(left, Math.Min(top, top + slope) - 1);
        }
    }
}
