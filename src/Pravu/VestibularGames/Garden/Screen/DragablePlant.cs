using static Pravu.VestibularGames.VOR_GardenData;

namespace Pravu.VestibularGames;

/// <summary>
/// A plant of the garden, with its grown plant on it, that the patient drags from spot to spot or onto the compost
/// bin. Its foot, the drop sensor, is what lands on a spot.
/// </summary>
public sealed partial class DragablePlant : Component, IPointerHandler, IDragHandler
{
    public const string TemplateName = "DragablePlant";

    /// <summary>The grown plant's size in the garden, where many stand side by side.</summary>
    public const float PlantScale = 0.66f;

    public const string DigSound = "sfx_garden_dig";
    public const string BurySound = "sfx_garden_bury";

    private const float FlyBackSeconds = 0.2f;
    private const float SettleSeconds = 0.5f;

    public SceneObject DropSensor => field ??= Child("DropSensor");
    public Component? DropLocation { get; set; }
    public Vector3 PreviousPosition { get; private set; }
    public PlantLocation? CurrentLocation { get; private set; }
    public PlantLocation? PreviousLocation { get; private set; }
    public PlantInfo? PlantInfo { get; private set; }
    public Action<PointerEvent>? OnClicked { get; set; }
    public Action<PointerEvent>? OnPointerDownAction { get; set; }
    public Action<PointerEvent>? OnBeginDragAction { get; set; }
    public Action<PointerEvent>? OnDragAction { get; set; }
    public Action<PointerEvent>? OnEndDragAction { get; set; }

    /// <summary>Run when the newly won plant first lands on a spot.</summary>
    public Action<PointerEvent>? OnEndDragTestAction { get; set; }

    public bool WasSetToTrue { get; private set; }
    public bool IsSelected { get; set; }
    public bool IsPlantDragging { get; private set; }
    public bool IsFlyingBack { get; private set; }
    public bool HasBeenPlanted { get; private set; }
    public VOR_Garden? ParentGarden { get; private set; }
    public string PlantPrefab { get; private set; } = "";
    public GrowablePlant? Plant { get; private set; }

    /// <summary>Where the pointer holds the plant, so that it does not jump under the pointer.</summary>
    public Vector2 SensorOffset { get; private set; }

    public void Initialize(PlantInfo plantInfo, VOR_Garden garden, string plantPrefabType)
    {
        (PlantInfo, PlantPrefab) = (plantInfo, plantPrefabType);
        if (plantInfo.Location is { } spot)
            PlaceOn(spot);
        ParentGarden = garden;
        GrowPlant();
    }

    public void PlaceExistingPlant(PlantInfo plantInfo, VOR_Garden garden)
    {
        PlantInfo = plantInfo;
        if (plantInfo.Location is { } spot)
            PlaceOn(spot);
        ParentGarden = garden;
    }

    /// <summary>Stands on the spot, which it now occupies.</summary>
    public void PlaceOn(PlantLocation spot)
    {
        MoveSensorTo(spot);
        PreviousPosition = Object.Position;
        spot.RegisterPlant(this);
        (CurrentLocation, PreviousLocation) = (spot, spot);
        PlantInfo?.Location = spot;
    }

    private void MoveSensorTo(Component target) => Object.Position += target.Object.Position - DropSensor.Position;

    private void GrowPlant()
    {
        Plant = Templates.Instantiate<GrowablePlant>(PlantPrefab, Object);
        if (Plant is null || PlantInfo is null)
            return;
        (Plant.Object.AnchorMin, Plant.Object.AnchorMax) = (DropSensor.AnchorMin, DropSensor.AnchorMax);
        Plant.Object.AnchoredPosition = DropSensor.AnchoredPosition;
        Plant.Object.LocalScale = new(PlantScale);
        Plant.ShowGrowthState(PlantInfo);
        // The plant is drawn, but the button takes the presses.
        foreach (var graphic in Plant.FindAll<Graphic>(includeInactive: true))
            graphic.BlocksPointer = false;
    }

    /// <summary>How much larger the new plant stands on the potting table than in the garden.</summary>
    public const float WaitingScale = 1.2f;

    /// <summary>Waiting to be planted, the new plant stands in its pot and larger, easy to see and to take hold of.</summary>
    public bool IsWaiting { get; private set; }

    public void ShowAsWaiting(bool waiting)
    {
        IsWaiting = waiting;
        Child(WaitingPotBack).Active = Child(WaitingPotFront).Active = waiting;
        // The rim is drawn over the plant's foot.
        Child(WaitingPotFront).SiblingIndex = Object.Children.Count - 1;
        Object.ScaleTo(waiting ? WaitingScale : 1, 0.25f, Ease.OutSine);
    }

    /// <summary>Frees the spot it stood on, before it is deleted.</summary>
    public void RemoveLocation()
    {
        if (CurrentLocation is not { } spot)
            return;
        spot.Release(this);
        (CurrentLocation, DropLocation) = (null, null);
    }

    /// <summary>Back to the spot it was picked up from, after a deletion that she cancelled.</summary>
    public void ReturnToPreviousPosition()
    {
        if (PreviousLocation is { } spot)
        {
            spot.RegisterPlant(this);
            CurrentLocation = spot;
            // Its foot goes back onto the spot where the spot is now, which need not be where it was when she
            // picked the plant up: the garden may have moved under it meanwhile.
            PreviousPosition = Object.Position + (spot.Object.Position - DropSensor.Position);
        }
        Run(FlyPlantBackToPreviousLocation());
    }

    public void SetSelective(bool isSelected) => IsSelected = isSelected;

    // The garden does not scroll under a plant on its way back.
    private void SetFlyingBack(bool flying)
    {
        IsFlyingBack = flying;
        if (ParentGarden is not { } garden)
            return;
        garden.PlantIsFlyingBack = flying;
        garden.EnableScrollBar(!flying);
    }

    private Routine FlyPlantBackToPreviousLocation()
    {
        SetFlyingBack(true);
        yield return Object.MoveTo(PreviousPosition, FlyBackSeconds, Ease.Linear);
        yield return Wait.Seconds(SettleSeconds - FlyBackSeconds);
        SoundManager.Instance.PlaySoundEffect(BurySound, this);
        SetFlyingBack(false);
        if (IsWaiting)
            ParentGarden?.ShowSpotsWhileAPlantWaits();
    }
}
