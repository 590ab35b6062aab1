namespace Pravu.VestibularGames;

/// <summary>A leaf, branch, blossom or fruit that appears on the plant as it grows, and grows from then on.</summary>
public sealed class PlantOffshoot : PlantPart
{
    public int RotationRangeMin { get; set; }
    public int RotationRangeMax { get; set; }
    public Vector2 StartScale { get; set; }

    /// <summary>Size gained per second of growth.</summary>
    public Vector2 ScaleDirection { get; set; }

    /// <summary>Appears together with the offshoot it sits on, or at once when it is the first.</summary>
    public bool GrowFirstoffShootImmediately { get; set; }

    /// <summary>
    /// Pictures of this offshoot's own, drawn from in place of the plant's: a blossom is never drawn as a leaf.
    /// </summary>
    public string[] OwnSprites { get; set; } = [];

    /// <summary>The plant's growing time when this one first grew.</summary>
    public float FirstTimeGrowth { get; private set; } = float.NaN;

    /// <summary>This offshoot and every offshoot below it.</summary>
    public PlantOffshoot[] ChildernOffshoots { get; private set; } = [];

    public SeededRandom? RandomSystem { get; private set; }

    protected override void OnCreate() => ChildernOffshoots = [.. FindAll<PlantOffshoot>(includeInactive: true)];

    public void Plant(Sprite? offshootSprite, SeededRandom random)
    {
        RandomSystem = random;
        PartImage.Sprite = offshootSprite;
        DrawLook(random);
        Object.Size = StartScale;
        Object.Pivot = PivotPoint;
        Object.Angle = random.Range(RotationRangeMin, RotationRangeMax);
        FirstTimeGrowth = float.NaN;
        Object.Active = true;
    }

    public void Hide()
    {
        FirstTimeGrowth = float.NaN;
        Object.Active = false;
    }

    public void Growing(float timeGrowth)
    {
        if (float.IsNaN(FirstTimeGrowth))
            FirstTimeGrowth = timeGrowth;
        PartImage.Color = BaseColor;
        Object.Size = StartScale + ScaleDirection * (timeGrowth - FirstTimeGrowth);
    }

    public void ShowFinalState(float timeGrowth)
    {
        PartImage.Color = BaseColor;
        foreach (var offshoot in ChildernOffshoots)
            offshoot.Object.Size = offshoot.StartScale + offshoot.ScaleDirection * Math.Max(0, timeGrowth);
        FirstTimeGrowth = 0;
    }
}
