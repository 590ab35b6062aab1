namespace Pravu.VestibularGames;

/// <summary>
/// A place under the fog where the target may have stood, one on each part of the castle still standing: the keyboard
/// steps over them with the arrows and throws with Enter or Space. The dot in its middle, where the boulder will go,
/// shows only while the focus is on it.
/// </summary>
public sealed class RememberedTarget_ThrowPlace : Component
{
    public const float Size = 120;

    private CanvasGroup Dot => field ??= Child("Dot").GetOrAdd<CanvasGroup>();

    public static Node Build(string name) =>
        new Node(
            name,
            new Node("Dot", new Node("Core").Fill(8).Painted(Color.White, Sprite.Circle).PassesPointer())
                .Size(30, 30)
                .Painted(Theme.Ink, Sprite.Circle)
                .PassesPointer()
        )
            .Size(Size, Size)
            .Painted(Color.White.WithAlpha(0))
            .With<Button>()
            .With<ButtonPanel>()
            .With<RememberedTarget_ThrowPlace>();

    protected override void OnLateUpdate() => Dot.Alpha = KeyFocus.Shown == Object ? 1 : 0;
}
