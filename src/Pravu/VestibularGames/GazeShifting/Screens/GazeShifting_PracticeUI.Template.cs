namespace Pravu.VestibularGames;

public sealed partial class GazeShifting_PracticeUI
{
    private const float CatX = 300;
    private const float CatY = -90;

    /// <summary>Far enough out that no paw shows at the edge of a wide screen before the cat walks in.</summary>
    public const float StartX = 1300;

    // The demonstration cat faces left: its swat lands to the left of it.
    private static readonly Vector2 s_ballAt = new(CatX - 195, CatY - 20);

    [Template(nameof(GazeShifting_PracticeUI))]
    private static Node Build() => new Node(
            nameof(GazeShifting_PracticeUI),
            new Node("Floor").Span(0, 0, 1, 0.32f).Painted(GazeShiftingBackdrop.Floor).PassesPointer(),
            new Node(nameof(BallStartingPoint)).At(-StartX, s_ballAt.Y),
            Templates.Load(nameof(GazeShiftingHeadTrackingCircle))!.Named(nameof(HeadCircleSample)).Inactive(),
            Marker(nameof(CurrentBallTarget), s_ballAt).Inactive(),
            // Off the screen's left edge in either shape: the swatted ball flies away out of sight.
            Marker(nameof(FinalBallTarget), new(-1300, 260)).Inactive(),
            new Node(nameof(ComboFireTarget)).At(s_ballAt.X - 290, s_ballAt.Y - 50),
            DemoCat(),
            GazeShiftingBall.Picture(nameof(TargetBall)).With<GazeShiftingBall>().At(-StartX, s_ballAt.Y),
            // The button stands alone, as every other button does; its backing only marks its place.
            new Node(nameof(ShowAgainButton_Backing))
                .Size(400, 120)
                .At(0, -400)
                .Painted(Theme.Paper.WithAlpha(0))
                .PassesPointer()
                .Element(),
            Kit.SoftButton(nameof(ShowAgainButton), "Replay")
                .Reads("gs_practice_show_again")
                .Size(360, 88)
                .At(0, -400)
                .Element<ButtonPanel>()
        ).Fill().Painted(GazeShiftingBackdrop.Wall).Element<UIElement>().With<GazeShifting_PracticeUI>();

    private static Node Marker(string name, Vector2 at) =>
        new Node(name, Kit.Picture("TargetImage", "gazeshifting_target").Size(160, 160))
            .Size(160, 160)
            .At(at.X, at.Y)
            .With<GazeShiftingTarget>();

    /// <summary>
    /// It walks in, moves only its eyes to the target, then turns its head to face it and swats the ball away.
    /// </summary>
    private static Node DemoCat() =>
        GazeShiftingCatArt
            .Figure(
                "DemoCat",
                "Cat_1",
                facingLeft: true,
                paw: new(84, -34),
                turnedHead: "GazeShifting_Cat_1_head_turned"
            )
            .At(StartX, CatY)
            .With<Animator>(animator =>
            {
                animator.State(
                    Screen1,
                    1.4f,
                    Track.X("", StartX, CatX).Eased(Ease.OutCubic),
                    Track.Y("Body", 0, 10, 0, 10, 0)
                );
                // Its eyes alone go to the target; the face stays where it was.
                animator.State(
                    Screen2,
                    0.6f,
                    Track.X("", CatX),
                    Track.Active("FaceAwake", 1, 1, 0).At(0, 0.5f, 0.51f),
                    Track.Active("FaceLooking", 0, 0, 1).At(0, 0.5f, 0.51f)
                );
                // Then its head turns after its eyes, the body leans in, and the paw swats.
                animator.State(
                    Screen3,
                    1.2f,
                    Track.X("", CatX),
                    Track.Active("FaceAwake", 0),
                    Track.Active("FaceLooking", 1, 1, 0).At(0, 0.3f, 0.31f),
                    Track.Active("TurnedHead", 0, 0, 1).At(0, 0.3f, 0.31f),
                    Track.Angle("Body", 0, 7, 7, 7).At(0, 0.4f, 0.8f, 1),
                    Track.X("Paw", 84, 84, 150, 84).At(0, 0.5f, 0.75f, 1)
                );
                animator.State(
                    Restart,
                    0,
                    Track.X("", StartX),
                    Track.Active("FaceAwake", 1),
                    Track.Active("FaceLooking", 0),
                    Track.Active("TurnedHead", 0),
                    Track.Angle("Body", 0)
                );
            });
}
