/*
 * Builds the two faces side by side and the looping streams of air that leave their lips. Side
 * makes the frame, play arrow and button for one face, Airflow its puffs and animation states, and
 * Stream the timing of the puffs. The node names are put together from "Pursed" or "Unpursed", and
 * Init, ToggleAnim and TogglePlayArrow look them up as fixed strings, so both must change
 * together.
 */
namespace Pravu.Lessons;

public sealed partial class PursedAnimSelector
{
    public const string TemplateName = nameof(PursedAnimSelector);

    [Template(TemplateName)]
    private static Node Build() =>
        Kit.Row("", Side(true), Side(false))
            .Hugs()
            .Spaced(48)
            .Padded(Theme.CardPadding)
            .Painted(Theme.Paper, Theme.CardShape)
            .Pin(Anchor.Bottom, 0, 150)
            .Element<PursedAnimSelector>();

    private static Node Side(bool isPursed)
    {
        var (name, face, label) = isPursed
            ? ("Pursed", "plb_face_pursed", "plb_selector_pursed")
            : ("Unpursed", "plb_face_open", "plb_selector_unpursed");
        // Frame and button both work as the toggle. The arrow lies over the frame and lets the
        // pointer through, so that a press on it still reaches the frame.
        return Kit.Column(
                name + "Side",
                Kit.Label(label).Reads(label).Centered(),
                Kit.Panel(
                        name + "Frame",
                        Theme.PrimaryWash,
                        Airflow("Anim" + name, face, isPursed),
                        new Node("PlayArrow" + name, Kit.Icon("Arrow", "Play", Theme.Paper, 72).Pin(Anchor.Center))
                            .Fixed(110, 110)
                            .Pin(Anchor.BottomRight, 24, 24)
                            .Painted(Theme.Primary.WithAlpha(0.85f), Sprite.Circle)
                            .PassesPointer()
                    )
                    .Fixed(460, 330)
                    .Pressable(),
                Kit.SoftButton(name + "Button", "Play").Reads("plb_selector_play")
            )
            .Spaced(16)
            .Wide(460);
    }

    // Air leaves the lips: a long thin stream when they are pursed, a short wide puff when the mouth is open.
    private static Node Airflow(string name, string face, bool isPursed)
    {
        // The puffs start transparent, so that no air shows before the first play.
        var puffs = Enumerable
            .Range(0, 3)
            .Select(index =>
                new Node("Puff" + index)
                    .Size(isPursed ? 18 : 34, isPursed ? 18 : 34)
                    .Pin(Anchor.Left, 265, 0)
                    .At(265, isPursed ? -30 : -34)
                    .Painted(Kyv_Colors.GetColor(Kyv_COLOR.light_blue), Sprite.Circle)
                    .With<CanvasGroup>(group => group.Alpha = 0)
            );
        return new Node(name, [Kit.Picture("Face", face).Size(300, 330).Pin(Anchor.Left, 10, 0), .. puffs])
            .Fill()
            .With<Animator>(animator =>
            {
                // Stopping can catch the puffs halfway, so the idle state brings all three back to
                // transparent.
                animator.State(
                    IdleState,
                    0.2f,
                    [.. Enumerable.Range(0, 3).Select(index => Track.Alpha("Puff" + index, 0))]
                );
                animator
                    .State(isPursed ? PursedState : UnpursedState, isPursed ? 3 : 1.2f, [.. Stream(isPursed)])
                    .Looping();
            });
    }

    /// <summary>
    /// Spreads three puffs over one loop, with times given as parts of its length. Puff 1 waits
    /// until 0.33 and arrives at 0.93; puff 2 starts at 0.67 and is cut off at 1, so it covers the
    /// same way faster. In the pursed loop of 3 the puffs start at 0, 1 and 2, in the open one of
    /// 1.2 at 0, 0.4 and 0.8.
    /// </summary>
    private static IEnumerable<Track> Stream(bool isPursed)
    {
        var reach = isPursed ? 170 : 90;
        for (var index = 0; index < 3; index++)
        {
            // The divisor must be a float: whole-number division would give 0 for each index and
            // send the puffs out together.
            var start = index / 3f;
            yield return Track.ShiftX("Puff" + index, 0, 0, reach).At(0, start, Math.Min(1, start + 0.6f));
            yield return Track.Alpha("Puff" + index, 0, 0, 1, 0).At(0, start, start + 0.1f, Math.Min(1, start + 0.6f));
            // Just the open mouth's puffs spread, from 34 to about 75 units, while the pursed
            // stream stays thin.
            if (!isPursed)
                yield return Track.Zoom("Puff" + index, 1, 1, 2.2f).At(0, start, Math.Min(1, start + 0.6f));
        }
    }
}
