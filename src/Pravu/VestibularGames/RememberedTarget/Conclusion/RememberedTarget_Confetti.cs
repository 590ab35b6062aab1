/*
 * Builds a confetti piece whose 2.4-second animation moves the inner Piece node and ends by
 * destroying the whole object, so a caller has only to instantiate it and set the outer node's
 * position and scale, which the tracks leave alone.
 */
namespace Pravu.VestibularGames;

/// <summary>One piece of confetti: it flutters down, and its animation ends by removing it.</summary>
public sealed class RememberedTarget_Confetti : Component
{
    public const string FallState = "Fall";

    public SceneObject RectTransform => Object;

    /// <summary>Called by the piece's own animation as it ends.</summary>
    public void DestroyConfetti() => Object.Destroy();

    public static Node Build(Color color) =>
        new Node("Confetti", new Node("Piece").Size(22, 34).Painted(color, Sprite.Rounded(4)).PassesPointer())
            .Size(22, 34)
            .With<Animator>(animator =>
            {
                // The event's time equals the state's length, so the piece has faded to 0 when it
                // is removed; change both together.
                animator
                    .State(
                        FallState,
                        2.4f,
                        Track.ShiftY("Piece", 0, -160, -320, -480).Eased(Ease.Linear),
                        Track.Angle("Piece", 0, 120, 260, 400),
                        Track.ShiftX("Piece", 0, 40, -30, 20),
                        Track.Alpha("Piece", 1, 1, 1, 0)
                    )
                    .Event(2.4f, () => animator.Get<RememberedTarget_Confetti>()?.DestroyConfetti());
                animator.Play(FallState);
            })
            .With<RememberedTarget_Confetti>();
}
