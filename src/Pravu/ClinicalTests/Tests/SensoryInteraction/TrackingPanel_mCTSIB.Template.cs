/*
 * Builds the node tree of the tracking card: Build docks the Trial column on the left and the
 * Confirmation column on the right. Nodes are named mostly with nameof, because the panel's
 * properties look up their children by those same names; a name changed on one side only leaves
 * the lookup without its child. The tree sets just the starting look, and BringIn and SetState
 * then fill in texts, limits, delegates and visibility.
 */
namespace Pravu.ClinicalTests;

public sealed partial class TrackingPanel_mCTSIB
{
    public const float Width = 1320;
    public const float Height = 730;
    private const float ColumnGap = 32;
    /// <summary>
    /// The right column gets what is left: 1320 - 760 - 72 - 32 = 456, where 72 is the two outer
    /// margins of 36.
    /// </summary>
    private const float TimerWidth = 760;
    /// <summary>
    /// BringIn attaches the review popup to the button by this name.
    /// </summary>
    private const string ReviewButton = "ReviewButton";

    // The trial and its timer on the left, the seconds held and Next on the right; the script's line stays below.
    [Template(nameof(TrackingPanel_mCTSIB))]
    private static Node Build() =>
        Kit.Card(
                "",
                Trial().DockLeft(TimerWidth, new(36, 32, 0, 32)),
                Confirmation().DockRight(Width - TimerWidth - 72 - ColumnGap, new(0, 32, 36, 32))
            )
            .Size(Width, Height)
            .At(0, 30)
            .Element<TrackingPanel_mCTSIB>();

    /// <summary>
    /// Both tab contents fill the same TabContent area, so only one may show at a time; the timer's
    /// starts showing. TimerText starts inactive and appears only while a trial is being timed.
    /// </summary>
    private static Node Trial() =>
        Kit.Column(
                "TrialColumn",
                Kit.TabBar(
                    "Tabs",
                    Kit.Tab(nameof(TabButton_Timer), "TimerOutline"),
                    Kit.Tab(nameof(TabButton_Instructions), "ClipboardTextOutline")
                ),
                new Node(
                    "TabContent",
                    Kit.Column(
                            nameof(TrialTrackingElement),
                            Kit.Body(nameof(TrialTrackingText)),
                            Kit.Row(
                                    "TimerRow",
                                    Kit.GoButton(nameof(TrackingActionButton), "TimerPlayOutline").Hugs(360),
                                    Kit.Title(nameof(TimerText)).Inactive()
                                )
                                .Spaced(40),
                            Kit.Counter<mCTSIB_TrackingCounter>("SecondCounter", 200).Inactive()
                        )
                        .Spaced(28)
                        .Align(Anchor.TopLeft)
                        .KeepsHeight()
                        .Fill()
                        .Element(showing: true),
                    new Node(
                        nameof(InstructionsElement),
                        Kit.ScrollList(nameof(InstructionsScroll), Kit.Body(nameof(InstructionText))).Fill()
                    )
                        .Fill()
                        .Element()
                ).Grows()
            )
            .Spaced(20)
            .KeepsHeight();

    /// <summary>
    /// The entry's settings here are a starting point: BringIn reconfigures it to whole numbers
    /// from 0 to GoalSeconds. NextReason is shown and hidden by SayWhyNextWaits, and also carries
    /// the entry's range message.
    /// </summary>
    private static Node Confirmation() =>
        Kit.Column(
                "ConfirmationColumn",
                Kit.Column(
                        nameof(ConfirmationPanel),
                        Kit.Body(nameof(Label_Duration)),
                        Kit.Row(
                                "TextEntryPanel_mctsib",
                                Kit.NumberField("InputField", 180),
                                Kit.Body("SecsLabel").Reads("fga_seconds_unit")
                            )
                            .Spaced(14)
                            .Entry(TextEntryConfiguration.DOUBLE_PRECISION, 0, GoalSeconds)
                    )
                    .Spaced(14)
                    .Element(showing: true),
                // Said only once Next was pressed before the trial had a time; the spring beneath keeps Next in place.
                Kit.Body(nameof(NextReason)).Colored(Theme.Danger).Inactive(),
                Kit.Spring(),
                Kit.QuietButton(ReviewButton, "BookOpenVariant").Reads("mctsib_review_instructions_button"),
                Kit.MainButton(nameof(NextButton), "ArrowRight").Reads("global_button_text_next")
            )
            .Spaced(14)
            .KeepsHeight();
}
