namespace Pravu.VestibularGames;

/// <summary>A layout aid: numbers the spots below it in order, from its starting number.</summary>
public sealed class PlantLocationParent : Component
{
    public int LocationStartingNumber { get; set; } = 1;

    public void RenameChildren()
    {
        var number = LocationStartingNumber;
        foreach (var spot in FindAll<PlantLocation>(includeInactive: true))
        {
            spot.Object.Name = PlantLocation.NamePrefix + number + ")";
            spot.LocationNumber = number++;
        }
    }
}
