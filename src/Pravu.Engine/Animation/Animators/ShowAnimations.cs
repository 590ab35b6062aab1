namespace Pravu.Engine;

/// <summary>
/// The usual ways for a template to come and go on the flag "Show"; the last one given counts. It starts hidden,
/// rests at an alpha of exactly 0 or 1, and takes no input from the moment it is told to hide.
/// </summary>
public static class ShowAnimations
{
    private const float Usual = 0.2f;

    extension(Node node)
    {
        public Node Fades(float seconds = Usual) => node.ShowsBy(seconds);

        /// <summary>Fades, while the part (the whole, unless named) swells into place.</summary>
        public Node Pops(string part = "", float seconds = Usual) =>
            node.ShowsBy(seconds, Track.Zoom(part, 0.92f, 1).Eased(Ease.OutCubic));

        /// <summary>Fades, while the part (the whole, unless named) arrives from this far away.</summary>
        public Node Slides(float fromX, float fromY, string part = "", float seconds = 0.25f) =>
            node.ShowsBy(
                seconds,
                Track.ShiftX(part, fromX, 0).Eased(Ease.OutCubic),
                Track.ShiftY(part, fromY, 0).Eased(Ease.OutCubic)
            );

        /// <summary>Fades, along with any tracks: <c>Track.Scale("", 0, 1)</c> for one that code reads back.</summary>
        public Node ShowsBy(float seconds, params Track[] tracks) =>
            node.With<CanvasGroup>()
                .With<Animator>(animator => animator.Flag(Animator.Show, seconds, [Presence(animator), .. tracks]));
    }

    // A control that fades out still catches the pointer until it is gone, but no longer acts on it: a second press
    // on a closing dialog's button neither reaches what lies under it nor presses that button again.
    private static Track Presence(Animator animator)
    {
        var group = animator.GetOrAdd<CanvasGroup>();
        return new("", _ => group.Alpha, (_, alpha) => Apply(alpha, animator.GetBool(Animator.Show)), 0, 1);

        void Apply(float alpha, bool shown) =>
            (group.Alpha, group.BlocksPointer, group.Interactable) = (alpha, shown || alpha > 0, shown);
    }
}
