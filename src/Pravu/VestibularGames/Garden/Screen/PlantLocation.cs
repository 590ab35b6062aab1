namespace Pravu.VestibularGames;

/// <summary>A numbered spot of the garden on which one plant can stand.</summary>
public sealed class PlantLocation : Component
{
    public const string NamePrefix = "PlantLocation (";

    public int LocationNumber { get; set; }
    public bool Occupied { get; set; }
    public DragablePlant? Occupant { get; set; }
    public bool PlantIsAboveLocation { get; set; }
    public VOR_Garden? ParentGarden { get; set; }

    /// <summary>The number in a name of the form "PlantLocation (N)"; 0 for any other.</summary>
    public static int NumberFromName(string name) =>
        name.StartsWith(NamePrefix, StringComparison.Ordinal)
        && name.EndsWith(')')
        && int.TryParse(name.AsSpan(NamePrefix.Length, name.Length - NamePrefix.Length - 1), out var number)
            ? number
            : 0;

    protected override void OnCreate() => LocationNumber = NumberFromName(Object.Name);
}
