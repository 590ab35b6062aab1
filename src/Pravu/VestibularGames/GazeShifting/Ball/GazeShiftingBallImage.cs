namespace Pravu.VestibularGames;

/// <summary>
/// One look of the ball. It takes one of its own colours each time it is shown, and dims while her eyes are on the
/// target: a ball without a shade of its own turns grey, one with a shade darkens under it.
/// </summary>
public sealed class GazeShiftingBallImage : Component
{
    private static readonly Color s_dimmed = new(0.75f, 0.75f, 0.75f, 1);

    public Image BattableImage => field ??= Get<Image>()!;
    public List<Color> CustomColors { get; } = [];

    /// <summary>A shade over the ball, or none.</summary>
    public Image? Tint => field ??= Object.Find("Tint")?.Get<Image>();

    /// <summary>The ball's own colour.</summary>
    public Color TargetColor { get; set; } = Color.White;

    public SceneObject ImageCenter => Object;
    public Sprite? ImageSprite => BattableImage.Sprite;

    public void Toggle(bool show)
    {
        TargetColor = CustomColors.Count == 0 ? Color.White : CustomColors[Chance.Range(0, CustomColors.Count)];
        Object.Active = show;
        SetColor(false);
    }

    public void SetColor(bool gazeOnTarget)
    {
        if (Tint is not { } tint)
        {
            BattableImage.Color = gazeOnTarget ? s_dimmed : TargetColor;
            return;
        }
        BattableImage.Color = TargetColor;
        tint.Color = Color.Black.WithAlpha(0.25f);
        tint.Object.Active = gazeOnTarget;
    }

    public void SetTargetColor(Color color) => TargetColor = color;
}
