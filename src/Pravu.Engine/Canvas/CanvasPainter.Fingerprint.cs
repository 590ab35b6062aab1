namespace Pravu.Engine;

public static partial class CanvasPainter
{
    private static HashCode s_fingerprint;
    private static bool s_isFingerprintKnown;

    /// <summary>
    /// A number that stays the same for as long as the picture would, so that a host need not draw it again. Null
    /// while something is shown that cannot tell, such as a camera's view.
    /// </summary>
    public static int? Fingerprint()
    {
        (s_fingerprint, s_isFingerprintKnown) = (new(), true);
        s_fingerprint.Add(Screen.Size);
        PaintLayers(null);
        return s_isFingerprintKnown ? s_fingerprint.ToHashCode() : null;
    }

    private static void AddToFingerprint(SceneObject item, in Matrix3x2 matrix, float alpha)
    {
        s_fingerprint.Add(HashCode.Combine(matrix, item.Rect, alpha, item.Clipper?.Enabled));
        if (item.Graphic is not { Enabled: true } graphic)
            return;

        var look = graphic.Fingerprint;
        s_isFingerprintKnown &= look is not null;
        s_fingerprint.Add(HashCode.Combine(graphic.Color, graphic.Tint, look ?? 0));
    }
}
