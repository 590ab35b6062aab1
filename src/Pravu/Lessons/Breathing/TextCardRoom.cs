using Pravu.Explanation;

namespace Pravu.Lessons;

/// <summary>
/// A demonstration of a scripted lesson stands in the text card's room under its words, as a part of that card rather
/// than a second card on it: its own card goes, and it shrinks when the words take more of the room.
/// </summary>
internal static class TextCardRoom
{
    // The airflow rises a little above the lungs.
    private const float Gap = 28;

    // The smallest words of a demonstration are 24 units, and none may fall below 21.
    private const float LeastScale = 0.875f;

    private const int LinesKept = 3;

    /// <summary>Keeps the panel in the room while it shows; the room moves as the lines change.</summary>
    public static Routine Keep(UIElement panel)
    {
        if (ExplanationText.Instance is not { IsActiveAndEnabled: true } text)
            yield break;
        panel.Object.Get<Image>()?.Enabled = false;
        if (panel.Object.Get<LayoutGroup>() is { } layout)
            layout.Padding = new(layout.Padding.Left, 0, layout.Padding.Right, 0);
        (panel.Object.AnchorMin, panel.Object.AnchorMax, panel.Object.Pivot) = (
            Anchor.Center,
            Anchor.Center,
            Anchor.Center
        );
        // A line of another layout has no such room: the panel is on its way out then, and stays where it stood.
        var card = text.CurrentConfiguration;
        var top = float.MaxValue;
        while (panel.IsAlive() && panel.Showing && text.IsActiveAndEnabled && text.CurrentConfiguration == card)
        {
            top = Math.Min(top, TopKept(text));
            Place(panel, (top, text.RoomBelowText.Bottom));
            yield return Wait.Frame;
        }
    }

    // The room is kept for words of a few lines, and only ever shrinks: placed under words of one line, a panel moved
    // its sliders from under her hand as the next words took three.
    private static float TopKept(ExplanationText text)
    {
        var (top, _) = text.RoomBelowText;
        var words = text.TextField;
        if (words.LineCount == 0)
            return top;
        return top - Math.Max(0, LinesKept - words.LineCount) * words.LineHeight(0);
    }

    private static void Place(UIElement panel, (float Top, float Bottom) room)
    {
        var height = room.Top - room.Bottom - 2 * Gap;
        var scale = Math.Clamp(height / Math.Max(1, panel.Object.Height), LeastScale, 1);
        panel.Object.LocalScale = new(scale, scale, 1);
        panel.Object.Position = new(0, (room.Top + room.Bottom) / 2, 0);
    }
}
