/*
 * Builds the closing screen: backdrop, banner, points, ball and encouragement, plus a hidden
 * figure for each cat and a pair of place marks for each mood. The marks only hold a position and
 * size; the other half of the class picks one pair by name and fits the two chosen figures to it.
 */
namespace Pravu.VestibularGames;

public sealed partial class GazeShifting_Catclusion
{
    private static readonly Vector2 s_slotSize = new(300, 355);

    /// <summary>Where the first and the second cat sit, by mood: up and lively, curled down low, or turned apart.</summary>
    private static readonly (string Mood, Vector2 High, Vector2 Low, float Scale)[] s_places =
    [
        ("Happy", new(-300, 20), new(300, -10), 1),
        ("Sleeping", new(-290, -40), new(290, -60), 0.92f),
        ("Grumpy", new(-360, -30), new(360, -50), 0.92f),
    ];

    /// <summary>
    /// The banner's image helper is loaded with the sprites of s_starDictionary, the same table
    /// that BringInCatclusion picks from, so a new range needs its entry there only.
    /// </summary>
    [Template(nameof(GazeShifting_Catclusion))]
    private static Node Build() =>
        new Node(
            nameof(GazeShifting_Catclusion),
            [
                GazeShiftingBackdrop.Build("Room").Showing(),
                Kit.Heading(nameof(BannerScoreLabel)).Colored(Theme.Ink).Centered().Size(900, 60).At(0, 455),
                new Node("Star")
                    .Size(940, 250)
                    .At(0, 300)
                    .With<Image>(image => (image.PreserveAspect, image.BlocksPointer) = (true, false))
                    .With<UIImageHelper>(helper => s_starDictionary.Values.ToList().ForEach(helper.AddSprite)),
                Kit.Text(nameof(BannerScorePoints), 60, FontWeight.Bold)
                    .Colored(Theme.Ink)
                    .Centered()
                    .Size(520, 84)
                    .At(0, 282),
                .. s_places.SelectMany(PlaceMarks),
                .. GazeShifting_CatSelection.CatIds.Select(CatSlot),
                GazeShiftingBall.Picture("Ball").At(0, -170),
                Kit.Card("EncouragementCard", Kit.Body(nameof(Encouragement)).Centered().Fill(new Edges(36, 16)))
                    .Size(1120, 130)
                    .At(0, -300),
            ]
        )
            .Fill()
            .Element<GazeShifting_Catclusion>();

    /// <summary>
    /// The scale shrinks the mark, and PlaceSlot turns the mark's height into the cat's scale: at
    /// 0.92 the height is 355 * 0.92 = 326.6, and the cat is drawn at 326.6 / 260, about 1.26.
    /// </summary>
    private static IEnumerable<Node> PlaceMarks((string Mood, Vector2 High, Vector2 Low, float Scale) place)
    {
        var size = s_slotSize * place.Scale;
        yield return new Node($"Position_High_{place.Mood}").Size(size.X, size.Y).At(place.High.X, place.High.Y);
        yield return new Node($"Position_Low_{place.Mood}").Size(size.X, size.Y).At(place.Low.X, place.Low.Y);
    }

    /// <summary>
    /// All four cats are built, transparent; CatSequence makes just the chosen pair visible.
    /// </summary>
    private static Node CatSlot(string id) =>
        GazeShiftingCatArt
            .Figure("Slot_" + id, id)
            .With<GazeShiftingCatAnimator>()
            .With<CanvasGroup>(group => group.Alpha = 0);
}
