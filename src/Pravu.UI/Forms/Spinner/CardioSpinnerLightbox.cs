namespace Pravu.UI;

/// <summary>Dims the screen behind an open spinner, fades the buttons there, and takes the clicks beside it.</summary>
public sealed class CardioSpinnerLightbox : ButtonPanel
{
    public CardioSpinnerLightbox Init(SceneObject parent, Action onClick)
    {
        ParentToTransform(parent);
        Object.Fill();
        BringIn(onClick);
        return this;
    }

    public void HideAndDestroy()
    {
        Display(false);
        After(Wait.Seconds(0.5f), Object.Destroy);
    }

    [Template("CardioSpinnerLightbox")]
    private static Node Build() =>
        Kit.Layer("CardioSpinnerLightbox", Depth.Spinner)
            .Painted(Theme.Scrim)
            .With<Button>(button => button.Colors = StateColors.None)
            .Element<CardioSpinnerLightbox>()
            // Exit test stood bright above the shade, as though she could press it while the wheel was open.
            .With<CoversBehind>(shade => shade.IsShade = true);
}
