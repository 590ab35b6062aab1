namespace Pravu.VestibularGames;

/// <summary>One part of a castle, a tower or a wall: its health, and a picture for each stage of its damage.</summary>
public sealed class RememberedTarget_CastleSection : Component
{
    public const int MIN_HEALTH = 0;

    public int MaxHealth { get; set; } = 4;

    public int Health
    {
        get;
        set => field = Math.Clamp(value, MIN_HEALTH, MaxHealth);
    }

    public bool Destroyed => Health == MIN_HEALTH;
    public RememberedTarget_Castle? Castle { get; private set; }

    public SceneObject HealthBarMount => field ??= Child("HealthBarMount");
    public SceneObject TargetSpawnBoundingBox => field ??= Child("TargetSpawnBoundingBox");
    public Image ImageFullHealth => AllImages[0];
    public Image ImageLowDamage => AllImages[1];
    public Image ImageHighDamage => AllImages[2];
    public Image ImageDestroyed => AllImages[3];

    /// <summary>Full health, low damage, high damage, destroyed.</summary>
    public Image[] AllImages =>
        field ??= [
            Child<Image>("ImageFullHealth"),
            Child<Image>("ImageLowDamage"),
            Child<Image>("ImageHighDamage"),
            Child<Image>("ImageDestroyed"),
        ];

    public void Init(RememberedTarget_Castle castle, Color sectionColor)
    {
        Castle = castle;
        Health = MaxHealth;
        ShowDamageState();
        SetSectionColor(sectionColor);
    }

    /// <summary>A hit on a section that is already down still counts as a hit, with no damage.</summary>
    public void ApplyDamage(int damage)
    {
        damage = Math.Min(damage, Health);
        Health -= damage;
        Castle?.RegisterHit(damage);
        ShowDamageState();
    }

    public void ShowDamageState()
    {
        var shown = GetSelectedDamageState();
        foreach (var image in AllImages)
            (image.Object.Active, image.Alpha) = (true, image == shown ? 1 : 0);
    }

    public Image GetSelectedDamageState() =>
        Health == MaxHealth ? ImageFullHealth
        : Health * 2 >= MaxHealth ? ImageLowDamage
        : Health > MIN_HEALTH ? ImageHighDamage
        : ImageDestroyed;

    public void SetSectionColor(Color color)
    {
        foreach (var image in AllImages)
            image.Color = color.WithAlpha(image.Alpha);
    }

    /// <summary>
    /// How much of the section's height each picture still shows as stone, full to destroyed: a damaged tower is a
    /// heap lower than its target area.
    /// </summary>
    public float[] StandingShares { get; set; } = [1, 1, 1, 1];

    // A target's middle stays this share of the section's height below the top of what still stands.
    private const float BelowTheTop = 0.05f;

    /// <summary>
    /// A random point of the section's target area, in world units, no higher than the stone that still stands, so
    /// that a target never floats in the air where a tower was.
    /// </summary>
    public Vector3 GetTargetSpawnPoint()
    {
        var (lowerLeft, upperRight) = TargetArea();
        return new(Chance.Range(lowerLeft.X, upperRight.X), Chance.Range(lowerLeft.Y, upperRight.Y), 0);
    }

    /// <summary>The middle of the area that a target can stand on, in world units: where a throw chosen by key lands.</summary>
    public Vector2 TargetAreaMiddle()
    {
        var (lowerLeft, upperRight) = TargetArea();
        return (lowerLeft + upperRight) / 2;
    }

    private (Vector2 LowerLeft, Vector2 UpperRight) TargetArea()
    {
        var corners = TargetSpawnBoundingBox.WorldCorners;
        var section = Object.WorldCorners;
        var standing = StandingShares[Array.IndexOf(AllImages, GetSelectedDamageState())] - BelowTheTop;
        var top = Math.Clamp(section[0].Y + (section[1].Y - section[0].Y) * standing, corners[0].Y, corners[1].Y);
        return (corners[0], new(corners[2].X, top));
    }
}
