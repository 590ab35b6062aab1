namespace Pravu.Games;

public sealed partial class TrailsButton
{
    /// <summary>
    /// A round button with its number or letter, and the ring that is drawn round it once it is joined. The label has no
    /// shadow: an offset copy under it made each small digit look doubled.
    /// </summary>
    [Template(nameof(TrailsButton))]
    private static Node Build() =>
        new Node(
            nameof(TrailsButton),
            Kit.Picture(nameof(CircleImage)).PassesPointer(),
            Kit.Picture(nameof(ButtonImageMain), TrailsArt.Node).Fill().PassesPointer(),
            Kit.Text(nameof(ButtonText), 40, FontWeight.Bold).Centered()
        )
            .With<Image>(image => (image.Color, image.Sprite) = (Color.Clear, Sprite.Circle))
            .With<TrailsButton>();
}
