namespace Pravu.Play;

// The header pinned at the top of the list never rests half over a box or a button: what she typed would hide under it.
public sealed partial class ReportExternalExercisePopup
{
    private const float Slack = 2;

    private float _listY;
    private float _travel;
    private bool _listAtRest;

    protected override void OnLateUpdate()
    {
        var list = ContentScroll;
        var y = list.Content.AnchoredPosition.Y;
        if (y != _listY)
            (_travel, _listY, _listAtRest) = (MathF.Sign(y - _listY), y, false);
        else if (!_listAtRest && !list.IsDragging && list.Velocity == Vector2.Zero)
        {
            _listAtRest = true;
            ClearThePinnedHeader();
        }
    }

    /// <summary>
    /// On her way down the list what the header cuts goes under it, and on her way up, or at the list's end, it comes
    /// out whole: the list never turns back against her.
    /// </summary>
    private void ClearThePinnedHeader()
    {
        if (PinnedEdge() is not { } edge)
            return;
        var cut = ContentScroll
            .Content.FindAll<Selectable>()
            .Where(control => control.Object.FindInParents<ReportExternalExercise_FloatingHeader>() is null)
            .Select(control => control.Object.WorldRect)
            .Where(r => r.Top > edge + Slack && r.Bottom < edge - Slack)
            .ToList();
        if (cut.Count == 0)
            return;

        var under = edge - cut.Min(r => r.Bottom);
        var moved = _travel > 0 ? ScrollUp(under) : 0;
        if (moved < under - Slack)
            ScrollUp(edge - Theme.Gap / 2 - cut.Max(r => r.Top) - moved);
    }

    /// <summary>The lower edge of the header pinned at the top of the view, if one is.</summary>
    private float? PinnedEdge()
    {
        var top = ContentScroll.Viewport.WorldRect.Top;
        var headers = ContentScroll.Content.FindAll<ReportExternalExercise_FloatingHeader>();
        headers.ForEach(header => header.Follow());
        return headers
            .Select(header => header.Object.WorldRect)
            .Where(r => r.Top >= top - Slack && r.Bottom < top)
            .Select(r => (float?)r.Bottom)
            .FirstOrDefault();
    }

    /// <summary>How far it went, short of the list's end.</summary>
    private float ScrollUp(float distance)
    {
        var before = ContentScroll.Content.WorldRect.Top;
        ContentScroll.ScrollBy(new Vector2(0, distance));
        return ContentScroll.Content.WorldRect.Top - before;
    }
}
