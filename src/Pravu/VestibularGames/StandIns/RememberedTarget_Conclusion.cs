/*
 * Shows the closing card of the remembered-target game, reading the share destroyed and the
 * feedback from the castle at the moment of the call, so the last hit must be registered before
 * it.
 */
using System.Globalization;

namespace Pravu.VestibularGames;

/// <summary>How much of the castle came down, and what that says.</summary>
public sealed class RememberedTarget_Conclusion : UIElement
{
    public void BringInConclusion(RememberedTarget_Castle castle)
    {
        // The castle gives a fraction, turned here into a whole percentage; halves go to the even
        // number, so 0.125 becomes 12.5 and shows as 12.
        var share = (int)Math.Round(castle.PercentageDestroyed * 100, MidpointRounding.ToEven);
        Child<RichText>("Destroyed").Text = string.Format(
            CultureInfo.InvariantCulture,
            Texts.Get("rt_conclusion_destroyed"),
            share
        );
        Child<RichText>("Feedback").Text = castle.FeedbackText;
        Display(true);
    }

    public void HideConclusion() => Dismiss();

    [Template(nameof(RememberedTarget_Conclusion))]
    private static Node Build() =>
        Kit.SheetCard(
                "Card",
                Kit.Badge("Badge", "ChessRook", Theme.Primary, 140),
                Kit.Title("Destroyed").Centered(),
                Kit.Body("Feedback").Centered()
            )
            .Size(820, 0)
            .At(0, -40)
            .Element<RememberedTarget_Conclusion>();
}
