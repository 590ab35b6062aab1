namespace Pravu.VestibularGames;

/// <summary>What the stem and the offshoots share: a picture whose colour, drawing order and wilting are drawn once.</summary>
public abstract class PlantPart : Component
{
    public Vector2 PivotPoint
    {
        get;
        set => field = Vector2.Clamp(value, Vector2.Zero, Vector2.One);
    } = new(0.5f, 0);

    public int SortingLayerRangeMin { get; set; } = 1;
    public int SortingLayerRangeMax { get; set; } = 1;
    public bool SwitchColorOption { get; set; }
    public Color ColorRangeMin { get; set; } = Color.White;
    public Color ColorRangeMax { get; set; } = Color.White;
    public Color[] ColorOptions { get; set; } = [];
    public Color WitherColor { get; set; } = Color.White;
    public Color BaseColor { get; protected set; } = Color.White;

    /// <summary>Where it stands among the pieces of its branch; higher is drawn in front.</summary>
    public int SortOrder { get; private set; }

    /// <summary>The picture, on the object itself or its child "Picture".</summary>
    public Image PartImage => field ??= Object.Find<Image>("Picture", true) ?? GetOrAdd<Image>();

    public void Wither(float lerpValue) => PartImage.Color = Color.Lerp(BaseColor, WitherColor, lerpValue);

    protected void DrawLook(SeededRandom random)
    {
        BaseColor =
            SwitchColorOption && ColorOptions.Length > 0
                ? ColorOptions[random.Range(0, ColorOptions.Length)]
                : Color.Lerp(ColorRangeMin, ColorRangeMax, random.Range(0, 100) / 100f);
        PartImage.Color = BaseColor;
        SortOrder = random.Range(SortingLayerRangeMin, SortingLayerRangeMax);
        SortAmongSiblings();
    }

    // Pieces of equal order keep their order in the template.
    private void SortAmongSiblings()
    {
        if (Object.Parent is not { } parent)
            return;
        var ordered = parent
            .Children.Select((child, index) => (child, index, order: child.Get<PlantPart>()?.SortOrder ?? 0))
            .OrderBy(entry => entry.order)
            .ThenBy(entry => entry.index)
            .Select(entry => entry.child)
            .ToList();
        for (var index = 0; index < ordered.Count; index++)
            ordered[index].SiblingIndex = index;
    }
}
