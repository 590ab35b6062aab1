namespace Pravu.VestibularGames;

public sealed partial class RememberedTarget_Conclusion
{
    [Template(nameof(RememberedTarget_Conclusion))]
    private static Node Build() => new Node(
            nameof(RememberedTarget_Conclusion),
            new Node("ConfettiField").Size(1300, 700).At(0, 120),
            TrumpetHolder("LeftTrumpetHolder", -1700, mirrored: false),
            TrumpetHolder("RightTrumpetHolder", 1700, mirrored: true),
            // Low and wide, under the castle's ground line, so that what came down stays in view above it; a little
            // left of the middle, to keep a card's gap from the routine's Next beside it at 4:3.
            Kit.SheetCard(
                    "Banner",
                    Kit.Row(
                            "Top",
                            Kit.Picture("BannerCrest", "rt_banner_crest").Fixed(100, 100),
                            Kit.Column(
                                    "Words",
                                    Kit.Title("PercentageText").Element(),
                                    Kit.Body("FeedbackText").Element()
                                )
                                .Spaced(8)
                                .Grows()
                        )
                        .Spaced(28)
                )
                .Size(720, 0)
                .At(-30, -330)
                .Element(),
            new Node("Cat", Kit.Picture("CatPicture", "rt_cat").Fill())
                .Size(300, 300)
                .At(0, 900)
                .With<Animator>(animator =>
                    animator.State(RememberedTarget_Cat.HappyTrigger, 1.2f, Track.Y("CatPicture", 0, 40, 0, 30, 0))
                )
                .With<RememberedTarget_Cat>()
        ).Fill().Element<RememberedTarget_Conclusion>();

    // Three heralds' trumpets on a banner pole, slid in from the side.
    private static Node TrumpetHolder(string name, float x, bool mirrored) => new Node(
            name,
            Kit.Picture("Pole", "rt_trumpet_pole").Size(120, 620),
            // The last is the top one: a castle that still stands gets that one alone, above its towers.
            Trumpet("Trumpet1", -140),
            Trumpet("Trumpet2", 20),
            Trumpet("Trumpet3", 180)
        ).Size(300, 640).At(x, 120).Place(self => self.LocalScale = new(mirrored ? -1 : 1, 1, 1));

    private static Node Trumpet(string name, float y) =>
        // Each trumpet is raised towards the middle, over the banner's edge.
        new Node(name, Kit.Picture("TrumpetPicture", "rt_trumpet").Fill())
            .Size(260, 110)
            .At(150, y)
            .Turn(20)
            .With<Animator>(animator =>
            {
                animator.State("Resting");
                animator
                    .State(RememberedTarget_Trumpet.PlayingFlag, 0.5f, Track.Angle("TrumpetPicture", 0, 8, 0, -4, 0))
                    .Looping();
            })
            .With<RememberedTarget_Trumpet>();
}
