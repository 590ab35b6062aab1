namespace Pravu.VestibularGames;

/// <summary>Asks whether to take a plant out of the garden, and shows the plant while it asks.</summary>
public sealed class DeletePlantPopup : PopupConfirmationMessage
{
    public SceneObject ImageHolder => field ??= Child("imageHolder");
    public float plantScaleFactor { get; set; } = 2.4f;
    public DragablePlant? plant { get; private set; }

    /// <summary>At the end of the frame, once the garden has finished with the drag that brought the plant here.</summary>
    public void Initialize(DragablePlant _plant)
    {
        plant = _plant;
        After(
            Wait.EndOfFrame,
            () =>
            {
                if (plant != _plant || _plant.IsDestroyed)
                    return;
                _plant.Object.SetParent(ImageHolder);
                (_plant.Object.AnchorMin, _plant.Object.AnchorMax) = (Anchor.Center, Anchor.Center);
                (_plant.Object.AnchoredPosition, _plant.Object.LocalScale) = (new(0, -120), new(plantScaleFactor));
            }
        );
    }

    public override void Display(bool show, bool playSounds = true)
    {
        if (!show && plant.Alive() is { ParentGarden: { } garden } shown)
        {
            shown.Object.SetParent(garden.PlantHolder, keepWorldPlacement: true);
            shown.Object.LocalScale = Vector3.One;
        }
        if (!show)
            plant = null;
        base.Display(show, playSounds);
    }

    [Template(nameof(DeletePlantPopup))]
    private static Node Build() =>
        Kit.Confirmation<DeletePlantPopup>(
                new Node("imageHolder").Size(300, 300).Painted(new(0.93f, 0.97f, 0.9f), Sprite.Circle)
            )
            .Preset(popup => popup.Child<RichText>("MessageText").Alignment = TextAlignment.Center);
}
