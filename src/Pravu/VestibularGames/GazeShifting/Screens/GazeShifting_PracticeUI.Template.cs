namespace Pravu.VestibularGames;

public sealed partial class GazeShifting_PracticeUI
{
    private const float CatX = 300;
    private const float CatY = -90;
    private const float StartX = 1100;

    // The demonstration cat faces left: its swat lands to the left of it.
    private static readonly Vector2 s_ballAt = new(CatX - 195, CatY - 20);

    [Template(nameof(GazeShifting_PracticeUI))]
    private static Node Build() =>
        new Node(
            nameof(GazeShifting_PracticeUI),
            new Node("Floor").Span(0, 0, 1, 0.32f).Painted(GazeShiftingBackdrop.Floor).PassesPointer(),
            new Node(nameof(BallStartingPoint)).At(-StartX, s_ballAt.Y),
            Marker(nameof(CurrentBallTarget), s_ballAt).Inactive(),
            Marker(nameof(FinalBallTarget), new(-560, 170)).Inactive(),
            new Node(nameof(ComboFireTarget)).At(s_ballAt.X - 290, s_ballAt.Y - 50),
            DemoCat(),
            GazeShiftingBall.Picture(nameof(TargetBall)).With<GazeShiftingBall>().At(-StartX, s_ballAt.Y),
            Kit.Card(nameof(ShowAgainButton_Backing)).Size(400, 120).At(0, -400).Element(),
            Kit.SoftButton(nameof(ShowAgainButton), "Replay")
                .Reads("gs_practice_show_again")
                .Size(360, 88)
                .At(0, -400)
                .Element<ButtonPanel>()
        )
            .Fill()
            .Painted(GazeShiftingBackdrop.Wall)
            .Element<UIElement>()
            .With<GazeShifting_PracticeUI>();

    private static Node Marker(string name, Vector2 at) =>
        new Node(name, Kit.Picture("TargetImage", "gazeshifting_target").Size(160, 160))
            .Size(160, 160)
            .At(at.X, at.Y)
            .With<GazeShiftingTarget>();

    /// <summary>It walks in, looks with its eyes, then turns its head and swats.</summary>
    private static Node DemoCat() =>
        GazeShiftingCatArt
            .Figure("DemoCat", "Cat_1", facingLeft: true, paw: new(84, -34))
            .At(StartX, CatY)
            .With<Animator>(animator =>
            {
                animator.State(
                    Screen1,
                    1.4f,
                    Track.X("", StartX, CatX).Eased(Ease.OutCubic),
                    Track.Y("Body", 0, 10, 0, 10, 0)
                );
                animator.State(Screen2, 0.6f, Track.X("", CatX), Track.X("Faces", 0, 14));
                animator.State(
                    Screen3,
                    1.2f,
                    Track.X("", CatX),
                    Track.X("Faces", 14, 14),
                    Track.Angle("Body", 0, 7, 7, 7).At(0, 0.4f, 0.8f, 1),
                    Track.X("Paw", 84, 84, 150, 84).At(0, 0.5f, 0.75f, 1)
                );
                animator.State(Restart, 0, Track.X("", StartX), Track.X("Faces", 0), Track.Angle("Body", 0));
            });
}
