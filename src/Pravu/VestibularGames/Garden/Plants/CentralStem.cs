namespace Pravu.VestibularGames;

/// <summary>The plant's stem, which lengthens with its growing time. The offshoots sit on it and rise with it.</summary>
public sealed class CentralStem : PlantPart
{
    /// <summary>Size gained per second of growth.</summary>
    public Vector2 ScaleDirection { get; set; }

    public Vector2 OriginalSize { get; private set; }
    public Vector2 BasePosition { get; private set; }
    public SeededRandom? RandomSystem { get; private set; }

    protected override void OnCreate() => (OriginalSize, BasePosition) = (Object.Size, Object.AnchoredPosition);

    public void Plant(SeededRandom random)
    {
        RandomSystem = random;
        // A new pivot must not move the stem where it stands.
        var size = Object.Size;
        var position = BasePosition - (Object.Pivot - PivotPoint) * size;
        Object.Pivot = PivotPoint;
        Object.AnchoredPosition = BasePosition = position;
        DrawLook(random);
    }

    public void GrowStem(float timeGrowth)
    {
        PartImage.Color = BaseColor;
        Object.Size = OriginalSize + ScaleDirection * timeGrowth;
    }
}
