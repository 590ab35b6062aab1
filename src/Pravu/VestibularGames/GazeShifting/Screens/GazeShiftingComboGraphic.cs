namespace Pravu.VestibularGames;

/// <summary>"x2", "x3": what the next hit is worth, shown briefly on the new target.</summary>
public sealed class GazeShiftingComboGraphic : GazeShiftingBriefSign
{
    public const float DISPLAY_TIME = 0.5f;
    protected override float ShownSeconds => DISPLAY_TIME;

    public RichText ComboLabel => field ??= Child<RichText>("ComboLabel");

    public GazeShiftingComboGraphic Init(Vector3 targetLocalPos, int comboMultiplier)
    {
        Object.LocalPosition = targetLocalPos;
        ComboLabel.Text = "x" + comboMultiplier;
        Run(ShowAndHide());
        return this;
    }

    // The cats and the ball move about; the label stays on top of them.
    protected override void OnUpdate() => Object.BringToFront();

    [Template(nameof(GazeShiftingComboGraphic))]
    private static Node Build() =>
        new Node(
            nameof(GazeShiftingComboGraphic),
            Kit.Text("ComboLabel", 56, FontWeight.Bold).Colored(Theme.Ink).Centered().Fill()
        )
            .Size(130, 84)
            .Painted(Color.FromHex("FFEB04"), Sprite.Pill)
            .Element<GazeShiftingComboGraphic>();
}
