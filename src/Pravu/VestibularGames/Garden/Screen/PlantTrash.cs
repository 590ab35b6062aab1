/*
 * Acts as a drop target that opens its picture while a plant is over it and asks through
 * DeletePopup before deleting. PlantEntered sets CurrentPlant, BringInDeletePopup hands it to the
 * popup, and either DeletePlant or CancelPlantDeletion settles its fate. Both end the matter
 * through Forget, which clears the plant and closes the picture.
 */
namespace Pravu.VestibularGames;

/// <summary>The compost bin: a plant dropped on it is deleted once she confirms.</summary>
public sealed class PlantTrash : Component
{
    public const string ClosedPicture = "garden_trash";
    public const string OpenPicture = "garden_trash_open";

    public Image TrashIcon => field ??= Child<Image>("TrashIcon");
    public DeletePlantPopup DeletePopup => field ??= Hud.Get<DeletePlantPopup>();
    public DragablePlant? CurrentPlant { get; private set; }

    /// <summary>Whether a plant's foot at this point of the canvas is over the bin.</summary>
    public bool Covers(Vector2 point) => Object.IsActiveInHierarchy && Grown(Object.WorldRect, 40).Contains(point);

    /// <summary>
    /// Moves each edge outwards: a side from 100 to 200 grown by 40 runs from 60 to 240.
    /// </summary>
    private static Rect Grown(Rect rect, float by) => new(rect.Min - new Vector2(by), rect.Max + new Vector2(by));

    public void PlantEntered(DragablePlant plant)
    {
        CurrentPlant = plant;
        TrashIcon.Sprite = Sprite.Load(OpenPicture);
    }

    public void PlantLeft(DragablePlant plant)
    {
        TrashIcon.Sprite = Sprite.Load(ClosedPicture);
        plant.DropLocation = null;
    }

    public void BringInDeletePopup()
    {
        if (CurrentPlant is not { } plant)
            return;
        DeletePopup.SetupText(
            Texts.Get("plant_delete_popup_header"),
            Texts.Get("plant_delete_popup_cancel_button"),
            Texts.Get("plant_delete_popup_confirm_button")
        );
        // The popup takes the plant into its holder only at the end of the frame, so Display below
        // runs before the plant has moved.
        DeletePopup.Initialize(plant);
        DeletePopup.Display(true);
        DeletePopup.SetConfirmButtonEvent(DeletePlant);
        DeletePopup.SetCancelButtonEvent(CancelPlantDeletion);
    }

    public void DeletePlant()
    {
        Log.Info("DeletePlant");
        if (CurrentPlant is { } plant && plant.ParentGarden is { } garden)
        {
            plant.RemoveLocation();
            Log.Info("DeletePlant from Vestibular_Routine");
            // The record and the button go before SaveGarden is called, so that the deleted plant
            // is no longer listed by then.
            garden.RemovePlantInfo(plant.PlantInfo!);
            garden.ListOfPlantButtons.Remove(plant);
            plant.Object.Destroy();
            // The new plant, if it still waits, stays: she has only taken out an old one.
            garden.SaveGarden(discardUnplaced: false);
        }
        Forget();
        // Comes after Destroy, because a popup that closes with a living plant puts it back into
        // the garden.
        DeletePopup.Display(false);
    }

    public void CancelPlantDeletion()
    {
        // Closing first puts the plant back under the garden's holder at normal scale, and
        // ReturnToPreviousPosition then measures its way home from there. Forget must come last,
        // since it clears CurrentPlant.
        DeletePopup.Display(false);
        CurrentPlant?.ReturnToPreviousPosition();
        Forget();
    }

    private void Forget()
    {
        TrashIcon.Sprite = Sprite.Load(ClosedPicture);
        CurrentPlant?.DropLocation = null;
        CurrentPlant = null;
    }
}
