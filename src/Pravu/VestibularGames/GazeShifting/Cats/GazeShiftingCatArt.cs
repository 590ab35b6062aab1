namespace Pravu.VestibularGames;

/// <summary>
/// A cat as the screens draw it: its body, its face in one of five moods over the body, and, for the game, its paw.
/// The body and the paw are each cat's own pictures; the faces are shared.
/// </summary>
public static class GazeShiftingCatArt
{
    public const float BodyWidth = 220;
    public const float BodyHeight = 260;

    public static readonly string[] FaceNames =
    [
        "FaceAwake",
        "FaceSleeping",
        "FaceHappy",
        "FaceGrumpy",
        "FaceMeow",
        "FaceLooking",
    ];

    /// <summary>The head's middle, from the body's middle, where the face sits.</summary>
    private static readonly Vector2 s_faceAt = new(0, 52);

    /// <param name="catId">Leave it out where code gives the pictures.</param>
    /// <param name="paw">The paw's place from the body's middle, facing right; null for a cat without one.</param>
    /// <param name="turnedHead">A picture of the cat's head turned towards its paw, drawn over the body's own.</param>
    public static Node Figure(
        string name,
        string? catId,
        bool facingLeft = false,
        Vector2? paw = null,
        string? turnedHead = null
    ) =>
        new Node(
            name,
            new Node(
                "Body",
                [
                    new Node(
                        "Faces",
                        FaceNames.Select(face =>
                            Kit.Picture(face, "gazeshifting_" + face.ToLowerInvariant())
                                .Fill()
                                .Place(f => f.Active = face == "FaceAwake")
                        )
                    )
                        .Size(124, 90)
                        .At(s_faceAt.X, s_faceAt.Y),
                    turnedHead is null ? null : Kit.Picture("TurnedHead", turnedHead).Fill().Inactive(),
                ]
            )
                .Size(BodyWidth, BodyHeight)
                .With<Image>(image =>
                    (image.Sprite, image.PreserveAspect, image.BlocksPointer) = (Body(catId), true, false)
                ),
            paw is { } at
                ? Kit.Picture("Paw", catId is null ? null : $"GazeShifting_{catId}_arm").Size(120, 50).At(at.X, at.Y)
                : null
        )
            .Size(BodyWidth, BodyHeight)
            .Place(figure => figure.LocalScale = new(facingLeft ? -1 : 1, 1, 1));

    private static Sprite? Body(string? catId) => catId is null ? null : Sprite.Load($"GazeShifting_{catId}_body");
}
