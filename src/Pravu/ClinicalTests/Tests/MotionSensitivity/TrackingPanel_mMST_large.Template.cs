using Pravu.Explanation;

namespace Pravu.ClinicalTests;

// A bar under the title with the action button and the clock; below it the trainer showing the movement, then the
// rating while the clock runs, and then the numbers to check.
public sealed partial class TrackingPanel_mMST_large
{
    // The room between the bar under the title and the text at the foot, above the end-test button.
    private static readonly (float Width, float Height, float Y) Middle = (1340, 460, 40);

    private static readonly string[] s_buttonIcons = ["mmst_play", "mmst_start_timer", "mmst_stop_timer"];
    private static readonly string[] s_pictures =
    [
        "mmst_movement_placeholder",
        "mmst_hourglass",
        "mmst_big_check_icon",
    ];

    [Template(PanelName)]
    private static Node Build() =>
        new Node(PanelName, Bar(), DemonstrationCard(), RatingBackdrop(), Slider(), Confirmation(), Next())
            .Fill()
            .Element<TrackingPanel_mMST_large>();

    /// <summary>
    /// Each part of the bar has a place of its own that no other part's coming or going moves: the picture and the
    /// movement's name from the left, "Show me" and the instructions over the name's place until the movement starts,
    /// and the clock and the action button from the right. In a row they moved each other as the panel's state changed.
    /// The ring comes to "Show me" only by her Tab: come by itself once her Return went on from the movement before, a
    /// stray Return opened the video over the test.
    /// </summary>
    private static Node Bar() =>
        new Node(
            "ControlBar",
            Kit.Picture("MovementImage")
                .Size(96, 96)
                .Pin(Anchor.Left, BarEdge, 0)
                .With<UIImageHelper>(helper => Load(helper, s_pictures)),
            Kit.Row(
                    "Helps",
                    Kit.SoftButton("MovementDemoButton", "PlayCircleOutline")
                        .Reads("mmst_button_text_demonstrate")
                        .Hugs()
                        .With<NeverByItself>(),
                    Kit.QuietButton("InstructionsButton", "BookOpenVariant")
                        .Reads("mmst_button_text_instructions")
                        .Hugs()
                        .With<ButtonPanel_withComponentColorChanging>()
                )
                .Spaced(BarGap)
                .Pin(Anchor.Left, BarEdge, 0),
            Kit.Heading("MovementName").Shrinks().Size(600, 96).Pin(Anchor.Left, NameLeft, 0),
            Kit.Title("TimerText").Centered().Size(ClockWidth, 76).Pin(Anchor.Right, BarEdge + 340 + BarGap, 0),
            ActionButton().Pin(Anchor.Right, BarEdge, 0)
        )
            .Size(Middle.Width, 136)
            .Pin(Anchor.Top, 0, 130)
            .Painted(Theme.Paper, Theme.CardShape);

    private const float BarEdge = 24;

    /// <summary>A gap under the bar, which is pinned 130 under the top of the canvas and is 136 high.</summary>
    private const float UnderTheBar = 540 - 130 - 136 - 12;
    private const float BarGap = 20;
    private const float ClockWidth = 200;

    /// <summary>The name starts clear of the picture, which comes and goes before it.</summary>
    private const float NameLeft = BarEdge + 96 + BarGap;

    /// <summary>
    /// Under the rating and the numbers, on the right, across from the end-test button. Seconds that the field refuses
    /// are said beside it: said under the field, they pushed the numbers over the bar and the scores under the buttons.
    /// </summary>
    private static Node Next() =>
        Kit.Row(
                "NextRow",
                Kit.Body("RangeLine").Colored(Theme.Danger).Aligned(TextAlignment.Right).Grows(),
                Kit.MainButton("NextButton", "ArrowRight").Hugs(300)
            )
            .Size(NextRowWidth, 0)
            .Spaced(24)
            .Pivot(new(1, 0.5f))
            .At(Middle.Width / 2, -270);

    /// <summary>From the end-test button's side of the foot to its right edge.</summary>
    private const float NextRowWidth = 900;

    private static Node ActionButton()
    {
        var button = Kit.MainButton("TrackingActionButton", "Play").Hugs(340);
        button.Part("Icon").Named("ButtonImage").With<UIImageHelper>(helper => Load(helper, s_buttonIcons));
        return button;
    }

    /// <summary>The trainer, seen by the demonstration camera, which frames each movement for a picture.</summary>
    private static Node DemonstrationCard() =>
        Kit.Card(
                "DemonstrationCard",
                new Node("TrainerView")
                    .Fill(Edges.Symmetric(24, 16))
                    .With<CameraView>(view => view.CameraName = CameraController.DemoCameraName)
            )
            .Size(Middle.Width, Middle.Height)
            .At(0, Middle.Y)
            .Element();

    private static Node RatingBackdrop() =>
        Kit.Card("RatingBackdrop").Size(Middle.Width, 360).At(0, Middle.Y + 20).Element();

    private static Node Slider() =>
        Templates
            .Load("TestSlider_HorizontalNotched")!
            .Named("TestSlider_HorizontalNotched_trackingversion")
            .At(0, Middle.Y);

    private static Node Confirmation() =>
        Kit.Column(
                "ConfirmationPanel",
                // Beside the heading, over the seconds: a line under the field pushed the card under the buttons.
                Kit.Row(
                        "StatsHeader",
                        Kit.Heading("Label_StatsHeader").Hugs(),
                        Kit.Body("SecondsNote").Muted().Aligned(TextAlignment.Right).Grows()
                    )
                    .Spaced(24),
                Kit.Row(
                        "Entries",
                        Stat("Baseline", Kit.Title("Value_Baseline").Colored(Theme.Primary).Centered().Fixed(160, 88)),
                        Stat("Intensity", Kit.Dropdown("DropdownIntensity").Fixed(220, 88)),
                        Stat(
                            "Duration",
                            Kit.Row("TextEntryPanel_mmst", Kit.NumberField("InputField", 200))
                                .Entry(TextEntryConfiguration.INTEGER, 0, 999)
                        )
                    )
                    .Spaced(48),
                Kit.Divider(),
                Kit.Heading("Label_ScoreHeader"),
                Kit.Row(
                        "Scores",
                        Score("Intensity", "mmst_confirmation_label_intensity_score"),
                        Score("Duration", "mmst_confirmation_label_duration_score"),
                        Kit.Column(
                                "MovementScore",
                                Kit.Label("Label_MovementScore").Centered(),
                                Kit.Title("Score_Movement").Colored(Theme.Primary).Centered()
                            )
                            .Grows()
                    )
                    .Spaced(48)
            )
            .Size(Middle.Width, Middle.Height)
            // As tall as the numbers and scores, from just under the bar: centred, it grew over the bar and under the
            // buttons at the foot.
            .Pivot(new(0.5f, 1))
            .At(0, UnderTheBar)
            .Padded(Edges.Symmetric(48, 16))
            .Spaced(10)
            .Painted(Theme.Paper, Theme.CardShape)
            .Element();

    private static Node Stat(string name, Node value) =>
        Kit.Column(name, Kit.Label("Label_" + name).Centered(), value).Spaced(10).Align(Anchor.Top).Grows();

    private static Node Score(string name, string labelKey) =>
        Kit.Column(
                name + "Score",
                Kit.Label(name + "ScoreLabel").Centered().Reads(labelKey),
                Kit.Title("Score_" + name).Colored(Theme.Primary).Centered()
            )
            .Grows();

    private static void Load(UIImageHelper helper, string[] sprites)
    {
        foreach (var sprite in sprites)
            helper.AddSprite(sprite);
    }
}
