namespace Pravu.Play;

/// <summary>The clock's place and proportions in one <see cref="UIContext"/>. A smaller clock has a thicker ring.</summary>
public sealed record UIConfiguration_ClockDisplay(Vector2 Position)
{
    private static readonly Dictionary<UIContext, UIConfiguration_ClockDisplay> s_timerConfigs = new()
    {
        [UIContext.EXERCISE] = new(new Vector2(-550, -380))
        {
            Scale = 0.66f,
            LabelCircle_Scale = 1,
            LabelCircle_Size = 315,
            Dot_Scale = 1,
            Dot_Height = 187.5f,
        },
        [UIContext.TEST] = new(new Vector2(-440, -120)),
        [UIContext.VAS_TEST] = new(new Vector2(0, -100)),
        [UIContext.TUG_TEST] = new(new Vector2(-440, -160)),
        [UIContext.TUTORIAL] = new(new Vector2(0, -100)),
        [UIContext.SMWT_TRACKING] = new(new Vector2(-328, -100)),
        // Placed by the walk in the foot of its card, beside Next.
        [UIContext.SMWT_COOLDOWN] = new(new Vector2(-563, -430))
        {
            Scale = 0.26f,
            LabelCircle_Scale = 0.93f,
            LabelCircle_Size = 315,
            Dot_Scale = 1.25f,
            Dot_Height = 180.2f,
            Label_Scale = 1.6f,
            Backing_Scale = 1.1f,
        },
    };

    public float Scale { get; init; } = 1;
    public float LabelCircle_Scale { get; init; } = 1.1f;
    public float LabelCircle_Size { get; init; } = 320;
    public float Dot_Scale { get; init; } = 0.66f;
    public float Dot_Height { get; init; } = 195.25f;
    public float Label_Scale { get; init; } = 1;
    public float Backing_Scale { get; init; } = 1;

    /// <summary>There is none for <see cref="UIContext.OFF_SCREEN"/>.</summary>
    public static UIConfiguration_ClockDisplay For(UIContext context) => s_timerConfigs[context];
}
