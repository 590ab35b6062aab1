namespace Pravu.UI;

/// <summary>
/// An outlined button that a dialog covers looks covered, as the filled ones do under the dialog's shade: its outline,
/// words and icon are faded. Left bright, Help, Back and Exit test looked ready to press behind "Exit test?", though
/// nothing could reach them.
/// </summary>
public sealed class CoveredLook : Component
{
    private const float CoveredAlpha = 0.45f;

    private readonly Dictionary<Graphic, Color> _tints = [];

    protected override void OnLateUpdate()
    {
        if (IsCovered())
            Fade();
        else
            Restore();
    }

    protected override void OnDisable() => Restore();

    private bool IsCovered()
    {
        if (!OpenModals.Visible.Any(modal => !Object.IsWithin(modal.Object)))
            return false;
        var hit = HitTest.At(Object.WorldRect.Center);
        return hit is not null && !hit.IsWithin(Object) && OpenModals.Visible.Any(modal => hit.IsWithin(modal.Object));
    }

    private static Color Faded(Color tint) => tint.WithAlpha(tint.A * CoveredAlpha);

    // In every frame: the button's own change of look, as its state's, comes through on its own tint.
    private void Fade()
    {
        foreach (var graphic in FindAll<Graphic>(includeInactive: true))
        {
            if (_tints.TryGetValue(graphic, out var own) && graphic.Tint == Faded(own))
                continue;
            _tints[graphic] = graphic.Tint;
            graphic.Tint = Faded(graphic.Tint);
        }
    }

    private void Restore()
    {
        if (_tints.Count == 0)
            return;
        foreach (var (graphic, own) in _tints)
        {
            if (graphic.Alive() is not null && graphic.Tint == Faded(own))
                graphic.Tint = own;
        }
        _tints.Clear();
    }
}
