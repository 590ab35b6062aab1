/*
 * Covers the screen and fades an exercise's picture in or out on top of it. `Configure` sets the
 * picture and shows or hides everything, while `SetImageVisible` can later fade the picture alone
 * and leave the cover as it is.
 */
namespace Pravu.Exercise;

/// <summary>A plain cover for the room, with a picture of the exercise if it is to have one.</summary>
public sealed class WhiteExerciseBackground : AdaptiveUIPanel
{
    private Image ExerciseGraphic => field ??= Child<Image>("ExerciseGraphic");

    public void Configure(string imagePath, bool show, bool showPreviewImage)
    {
        // Without a path or a wanted preview the sprite becomes null, so no earlier exercise's
        // picture remains.
        ExerciseGraphic.Sprite = showPreviewImage && imagePath != "" ? ExercisePreviews.Of(imagePath) : null;
        ExerciseGraphic.Enabled = ExerciseGraphic.Sprite is not null;
        SetImageVisible(show);
        Display(show);
    }

    public void SetImageVisible(bool show) => Child("Picture").FadeTo(show ? 1 : 0, 0.5f);

    [Template(nameof(WhiteExerciseBackground))]
    private static Node Build() =>
        new Node(
            "",
            new Node("Picture", Kit.Picture("ExerciseGraphic").Fill()).Size(960, 720).At(0, 50).With<CanvasGroup>()
        )
            .Fill()
            .Ground()
            .PassesPointer()
            .Element<WhiteExerciseBackground>()
            .Fades(0.4f);
}
