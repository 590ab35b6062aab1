namespace Pravu.Records;

/// <summary>Draws the four directions in a random order, each once, before it starts again.</summary>
public sealed class DVA_OptotypeDirectionsBucket
{
    public DVA_OptotypeDirectionsBucket() => RefreshOptotypeDirections();

    /// <summary>The directions not drawn yet.</summary>
    public List<DVA_Optotype_Direction> OptotypeDirections { get; } = [];

    public void RefreshOptotypeDirections()
    {
        OptotypeDirections.Clear();
        OptotypeDirections.AddRange(Enum.GetValues<DVA_Optotype_Direction>());
    }

    public DVA_Optotype_Direction GetRandomOptotypeDirection()
    {
        if (OptotypeDirections.Count == 0)
            RefreshOptotypeDirections();
        return Utilities.GetRandomEntry(OptotypeDirections, removeFromCollection: true);
    }
}
