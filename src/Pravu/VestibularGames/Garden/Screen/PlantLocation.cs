namespace Pravu.VestibularGames;

/// <summary>
/// A numbered spot of the garden on which one plant can stand. While a plant is carried, each free spot shows itself
/// and pulses, and the one under the plant's foot lights up.
/// </summary>
public sealed class PlantLocation : Component
{
    public const string NamePrefix = "PlantLocation (";

    private const float PulseSeconds = 1;
    private static readonly Color s_highlight = new(1, 0.93f, 0.6f);

    public int LocationNumber { get; set; }
    public Image LocationSpot => field ??= GetOrAdd<Image>();
    public bool Occupied { get; set; }
    public DragablePlant? Occupant { get; set; }
    public bool PlantIsAboveLocation { get; set; }
    public VOR_Garden? ParentGarden { get; set; }

    /// <summary>"Hidden", "Highlight" or "Pulse".</summary>
    public string State { get; private set; } = "Hidden";

    /// <summary>The number in a name of the form "PlantLocation (N)"; 0 for any other.</summary>
    public static int NumberFromName(string name) =>
        name.StartsWith(NamePrefix, StringComparison.Ordinal)
        && name.EndsWith(')')
        && int.TryParse(name.AsSpan(NamePrefix.Length, name.Length - NamePrefix.Length - 1), out var number)
            ? number
            : 0;

    protected override void OnCreate()
    {
        LocationNumber = NumberFromName(Object.Name);
        HideSpot();
    }

    public void SetGarden(VOR_Garden garden) => ParentGarden = garden;

    public void SetLocationSpotAlpha(float alpha) => LocationSpot.Alpha = alpha;

    public void RegisterPlant(DragablePlant plant)
    {
        (Occupied, Occupant) = (true, plant);
        LocationSpot.Enabled = false;
    }

    /// <summary>The plant has gone from the spot, which is free again.</summary>
    public void Release(DragablePlant plant)
    {
        if (Occupant != plant)
            return;
        (Occupied, Occupant) = (false, null);
    }

    public void PlantEntered(DragablePlant plant)
    {
        PlantIsAboveLocation = true;
        if (!plant.IsFlyingBack && plant.IsPlantDragging)
            ShowSpot();
    }

    public void PlantLeft(DragablePlant plant)
    {
        PlantIsAboveLocation = false;
        if (plant.IsPlantDragging && State != "Hidden")
            ShowSpot();
    }

    public void ShowSpot()
    {
        State = PlantIsAboveLocation ? "Highlight" : "Pulse";
        (LocationSpot.Enabled, Enabled) = (true, true);
        LocationSpot.Color = PlantIsAboveLocation ? s_highlight : Color.White;
        Object.LocalScale = new(PlantIsAboveLocation ? 1.2f : 1);
    }

    public void HideSpot()
    {
        State = "Hidden";
        PlantIsAboveLocation = false;
        (LocationSpot.Enabled, Enabled) = (false, false);
        Object.LocalScale = Vector3.One;
    }

    // Only spots that show pulse, and they show only while a plant is carried.
    protected override void OnUpdate()
    {
        if (State != "Pulse")
            return;
        var swell = 0.5f - 0.5f * MathF.Cos((float)Time.Now * MathF.Tau / (2 * PulseSeconds));
        Object.LocalScale = new(1 + 0.08f * swell);
        LocationSpot.Alpha = 0.75f + 0.25f * swell;
    }
}
