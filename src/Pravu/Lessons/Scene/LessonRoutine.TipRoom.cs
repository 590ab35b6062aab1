namespace Pravu.Lessons;

// A tip at the chat's foot keeps its room there: the chat's lines stand above it and scroll above it, so it stays
// where she first saw it, covering nothing she reads or presses, until she closes it. The tip of a talk waits at the
// foot, and the talk waits with it; the tips of her answers stand under them, pointing up at them.
public sealed partial class LessonRoutine
{
    /// <summary>Between a tip and the answers above it, as the tip stands beside what it points at.</summary>
    private const float TipBelowAnswers = 40;

    /// <summary>Between the canvas's edge and a tip pushed against it.</summary>
    private const float TipEdgeRoom = 12;

    /// <summary>The scroll that makes the room, which is over before a tip of her answers comes.</summary>
    internal const float TipRoomScrollTime = 0.4f;

    private float _tipRoom;

    private static SceneObject? Popovers => Hud.Existing<PopoversUI>("Popovers")?.Object;

    private void KeepRoomForTheTip()
    {
        if (ChatFeed is not { } feed)
            return;
        var wanted = TipRoomWanted(feed);
        if (MathF.Abs(wanted - _tipRoom) < 0.5f)
            return;
        // The room given back stays under the lines as chat of its own, for the next lines to fill: the lines she
        // was reading stay where they are. Given back to the view alone, it brought the chat's first lines down into
        // sight, until the next lines took them up again. A tip that waits its turn behind this one has the room that
        // the lines leave coming down.
        if (wanted < _tipRoom && !PopoverTriggerManager.Instance.ActiveTriggers.Any(tip => tip.PlayOnTriggerAdd))
            LengthenTheChat(feed.Content, _tipRoom - wanted);
        _tipRoom = wanted;
        feed.Viewport.OffsetMin = feed.Viewport.OffsetMin with { Y = wanted };
        Layout.Flush();
        MovesTheChat(
            feed.TweenValue(feed.VerticalPosition, 0, TipRoomScrollTime, UpdateScrollValue, Ease.Linear, "(scroll)")
        );
    }

    private void LengthenTheChat(SceneObject content, float by) =>
        content.TweenValue(
            content.Height,
            Math.Max(content.Height, CalculatedFeedHeight) + by,
            0,
            UpdateContentHeight,
            name: ChatGrowth
        );

    /// <summary>How far above the chat's own foot its lines must stop, so that they stand clear of a tip below them.</summary>
    private float TipRoomWanted(ScrollView feed)
    {
        var canvasFoot = Screen.CanvasRect.Bottom;
        var chatFoot = feed.Viewport.WorldRect.Bottom - _tipRoom;
        var tip = TipBelowTheChat();
        // A tip about nothing stays where it stands, wherever it found room; once her answers come, it has had its
        // time if it would push their question out of sight.
        if (tip is { AtTheFoot: true })
        {
            var footRoom = MathF.Max(0, tip.Value.Card.Top + Theme.Gap - chatFoot);
            if (OpenResponse is not { Answered: false } || footRoom <= RoomBesideTheAnswers(feed))
                return footRoom;
            PopoversUI.CloseTip();
            return 0;
        }
        var holder = TipHolder();
        var room =
            tip is { } below ? TipEdgeRoom + below.Card.Height + TipBelowAnswers
            : holder is { WaitsForATip: true } ? holder.RoomForAComingTip
            : 0;
        // The tip hangs from her answers, beside the row that gives the question up, or from a line's button, so the
        // line's foot under them is room it has already. The lines she reads stay in sight above: where the tip would
        // push them away, it stands elsewhere.
        var holderFoot = chatFoot + Spacing + (holder?.FootUnderTheTip ?? 0);
        var wanted = MathF.Max(0, canvasFoot + room - holderFoot);
        // Her answers stay where she saw them until she has pressed one, under a tip shorter than the room kept for
        // it, as in one of two lines at 16:9, and once it has gone: coming down under her hand, they let her press
        // land on the line above them.
        if (holder is Bubble_Response { Answered: false } && wanted < _tipRoom)
            return _tipRoom;
        return wanted <= RoomBesideTheLines(feed, holder) ? wanted : 0;
    }

    /// <summary>What the chat has left at its foot once her answers and the question over them are in sight.</summary>
    private float RoomBesideTheAnswers(ScrollView feed) => RoomBesideTheLines(feed, OpenResponse);

    /// <summary>What the chat has left at its foot once the line of the tip, and those it keeps in sight, are.</summary>
    private float RoomBesideTheLines(ScrollView feed, IHoldsATip? holder)
    {
        if (holder is not Bubble_Base bubble)
            return 0;
        var lines = FeedLines();
        // Not laid out yet, they are measured a frame later.
        if (lines.Count < Math.Max(2, holder.LinesInSight) || !bubble.Object.IsWithin(lines[^1]))
            return float.PositiveInfinity;
        var shown = lines.TakeLast(holder.LinesInSight).Sum(line => line.Height + Spacing);
        return feed.Viewport.WorldRect.Height + _tipRoom - shown;
    }

    /// <summary>The newest line, when its tip hangs under it: her open answers, or a line's content button.</summary>
    private IHoldsATip? TipHolder() =>
        FeedLines().LastOrDefault() is { } newest
        && (newest.Get<Bubble_Base>() ?? newest.Find<Bubble_Base>()) is IHoldsATip holder
        && holder is not Bubble_Response { Answered: true }
            ? holder
            : null;

    private List<SceneObject> FeedLines() =>
        ChatContent?.Children.Where(item => item.Active && item.Height > 0 && IsFeedItem(item)).ToList() ?? [];

    /// <summary>
    /// A tip that waits at the foot because it points at nothing, or that stands under the answers it tells of.
    /// </summary>
    private (Rect Card, bool AtTheFoot)? TipBelowTheChat()
    {
        if (
            !PopoversUI.IsShowing
            || PopoversUI.IsRunningSequence
            || Popovers?.Find("Card") is not { } card
            || Popovers.Find("MaskWindow") is not { } window
        )
            return null;
        if (window.WorldRect.Width == 0)
            return (card.WorldRect, true);
        return TipHolder() is { } holder && holder.TipFramesIt() ? (card.WorldRect, false) : null;
    }
}
