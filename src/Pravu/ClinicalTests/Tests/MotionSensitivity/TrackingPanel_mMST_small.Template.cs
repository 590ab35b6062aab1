using Pravu.Records;

namespace Pravu.ClinicalTests;

// A card for one movement: its name, its demonstration and its timer on top; the two entries and the scores below; and
// the way on to the next movement at its foot.
public sealed partial class TrackingPanel_mMST_small
{
    private static readonly string[] s_buttonIcons =
    [
        "mmst_play",
        "mmst_start_timer",
        "mmst_stop_timer",
        "mmst_restart_timer_pressed",
    ];

    /// <summary>A row of the one-page form, for one movement.</summary>
    public static Node Build(mmSTMovement movement)
    {
        var demonstrate = Kit.SoftButton(nameof(DemonstrateMovementButton), "PlayCircleOutline")
            .Hugs()
            // The ring comes to "Show me" only by her Tab: come by itself once the row before went with her Return on
            // its Next, a stray Return opened the video over the form.
            .With<NeverByItself>();
        demonstrate.Part("Text").Named("Label_DemonstrateMovement");
        var action = Kit.MainButton("TrackingActionButton", "Play").Hugs(300);
        action.Part("Icon").Named("ButtonImage").With<UIImageHelper>(Load);
        return Kit.Column(
                RowName(movement),
                Kit.Row(
                        "Top",
                        Kit.Heading("Label_Movement").Shrinks().Grows(),
                        demonstrate,
                        Kit.Title("TimerText").Centered().Fixed(170, 76),
                        action
                    )
                    .Spaced(20),
                Kit.Row(
                        "Entries",
                        Entry("Intensity", Kit.Dropdown("DropdownIntensity").Fixed(200, 88)),
                        Entry(
                            "Duration",
                            Kit.Row(
                                    "TextEntryPanel_mmst",
                                    Kit.NumberField("InputField", 160),
                                    Kit.Label("SecsLabel").Reads("mmst_seconds_unit").Wide(40)
                                )
                                .Spaced(8)
                                .Entry(TextEntryConfiguration.INTEGER, 0, 999)
                        ),
                        // Where the dizziness did not rise, the seconds do not count: said over the movement's
                        // score, in the room that the entries leave, so that the row does not grow as it speaks.
                        Kit.Column(
                                "Outcome",
                                Kit.Body("SecondsNote").Muted().Aligned(TextAlignment.Right),
                                Kit.Heading("Label_MovementScore").Colored(Theme.Primary)
                            )
                            .Spaced(8)
                            .Align(Anchor.BottomRight)
                            .Grows()
                    )
                    .Spaced(40)
                    .Align(Anchor.Bottom),
                Kit.Row(
                        "Foot",
                        Kit.Icon("IncompleteForm_Image", "AlertCircleOutline", Theme.Danger),
                        // Why Next waits, once she has pressed it too soon, or the range of refused seconds. It
                        // keeps its room when it says nothing, so that neither Next nor the row moves as it speaks.
                        Kit.Body("IncompleteForm_label").Colored(Theme.Danger).Grows(),
                        Kit.MainButton("NextButton", "ArrowDown").Reads("mmst_one_page_next").Hugs(260)
                    )
                    .Spaced(16)
            )
            .Padded(Edges.Symmetric(32, 24))
            .Spaced(16)
            .Painted(Theme.Paper, Theme.CardShape)
            .Element<TrackingPanel_mMST_small>(showing: true)
            .With<TrackingPanel_mMST_small>(row => row.ThisMovement = movement);
    }

    /// <summary>An entry with its name above it and its score below.</summary>
    private static Node Entry(string name, Node control) =>
        Kit.Column(name, Kit.Label("Label_" + name).Shrinks(), control, Kit.Body("Score_" + name).Muted())
            .Spaced(8)
            .Align(Anchor.Left)
            .Wide(340);

    private static void Load(UIImageHelper helper)
    {
        foreach (var sprite in s_buttonIcons)
            helper.AddSprite(sprite);
    }
}
