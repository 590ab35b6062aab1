namespace Pravu.UI;

/// <summary>
/// An outlined or soft button that a dialog or a shade covers looks covered, as the filled ones do under the dialog's shade: its
/// outline, words and icon are faded. Left bright, Help, Back and Exit test looked ready to press behind "Exit test?", and
/// the header's Sign out behind Settings, though nothing could reach them.
/// </summary>
/// <remarks>
/// The buttons are looked at by the dialogs (<see cref="CoversBehind"/>), once a frame while one is open, and not each
/// by a frame hook of its own: a list of a thousand rows at rest took twice as long a frame to ask a thousand times
/// whether a dialog was open.
/// </remarks>
public sealed class CoveredLook : Component
{
    /// <summary>
    /// The most that any part of a covered button is drawn, whether it is ready or not: the button that opened a dialog
    /// is disabled and already dimmed, and a fade by a share left the one beside it twice as strong, so that Sign out
    /// looked ready to press behind Settings, and Settings behind "Sign out?".
    /// </summary>
    public const float CoveredAlpha = 0.25f;

    private static readonly HashSet<CoveredLook> s_enabled = [];
    private static readonly List<UIElement> s_covering = [];
    private static long s_lookedAt = -1;
    private static bool s_anyFaded;

    private readonly Dictionary<Graphic, Color> _tints = [];

    /// <summary>
    /// Fades what the dialogs that can be seen cover and restores the rest, once a frame, or again at once when a
    /// dialog goes.
    /// </summary>
    internal static void LookAgain(bool dialogGone = false, bool shadeShows = false)
    {
        if (s_lookedAt == Time.Frame && !dialogGone)
            return;
        OpenModals.CollectVisible(s_covering);
        // Only a look that was taken counts for the frame: a dialog that found nothing to cover, asking first, had
        // kept a shade that shows from fading what it covers, by turns as the frame's order fell.
        if (s_covering.Count == 0 && !s_anyFaded && !shadeShows)
            return;
        s_lookedAt = Time.Frame;
        s_anyFaded = false;
        foreach (var look in s_enabled)
        {
            if (look.IsCovered())
                look.Fade();
            else
                look.Restore();
            s_anyFaded |= look._tints.Count > 0;
        }
    }

    protected override void OnEnable() => s_enabled.Add(this);

    protected override void OnDisable()
    {
        s_enabled.Remove(this);
        Restore();
    }

    /// <summary>
    /// A press at its middle is caught by a dialog over it, or by a shade over the whole screen, as guided help's around
    /// its tip: Help, raised above "Up next" to replay its help, stood bright under the shade of that help's tip.
    /// </summary>
    private bool IsCovered()
    {
        var hit = HitTest.At(Object.WorldRect.Center);
        if (hit is null || hit.IsWithin(Object))
            return false;
        return IsShadeOver(hit) || AnyCovering(Object, within: false) && AnyCovering(hit, within: true);
    }

    // A loop, not a query: with a dialog open this is asked of every outlined button in every frame.
    private static bool AnyCovering(SceneObject item, bool within)
    {
        foreach (var modal in s_covering)
        {
            if (item.IsWithin(modal.Object) == within)
                return true;
        }
        return false;
    }

    private bool IsShadeOver(SceneObject hit)
    {
        var (area, screen) = (hit.WorldRect, Screen.CanvasRect);
        if (
            area.Left > screen.Left
            || area.Right < screen.Right
            || area.Bottom > screen.Bottom
            || area.Top < screen.Top
        )
            return false;
        // A press anywhere that closes a message is no shade where nothing is drawn.
        if (hit.Get<Graphic>() is not { IsActiveAndEnabled: true } shade || shade.Color.A * shade.Tint.A == 0)
            return false;
        // The window of a shade, as guided help's around what its tip speaks of, leaves what it frames in the light.
        for (var above = hit.Parent; above is not null; above = above.Parent)
        {
            if (
                above.Get<Mask>() is { Inverted: true, IsActiveAndEnabled: true }
                && above.WorldRect.Contains(Object.WorldRect.Center)
            )
                return false;
        }
        return true;
    }

    private static Color Faded(Color tint) => tint.WithAlpha(MathF.Min(tint.A, CoveredAlpha));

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
