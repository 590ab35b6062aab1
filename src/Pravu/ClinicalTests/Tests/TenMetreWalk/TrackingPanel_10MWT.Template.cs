/*
 * Lays out the card on which one walk trial is timed: three tabs, the timer, instructions and
 * scoring guide under them, then the confirmation fields and the Next row. Build joins the
 * sections that TimerTab, BuildActionButton and Confirmation return. The nodes carry names by
 * which the panel's properties find them, so a name here and its lookup must change together. Most
 * words are left empty here, and BringIn fills them in before each trial.
 */
namespace Pravu.ClinicalTests;

public sealed partial class TrackingPanel_10MWT
{
    /// <summary>
    /// Less the padding of 36 on each side, 1268 is left; the confirmation row takes 380 + 420 +
    /// 380 and two gaps of 36, 1252 in all, so a wider column there needs a wider card.
    /// </summary>
    private const float CardWidth = 1340;
    /// <summary>
    /// Exact for the two scroll lists but only a minimum for the timer tab.
    /// </summary>
    private const float TabHeight = 330;

    /// <summary>
    /// The timer tab alone starts active, as BringIn opens on it. ScoringGuideUI looks up
    /// "ColumnScoringGuide" by the same literal, so the compiler would not catch a rename.
    /// </summary>
    [Template(TemplateName)]
    private static Node Build() =>
        Kit.Column(
                TemplateName,
                Kit.TabBar(
                    "Tabs",
                    Kit.Tab(nameof(TabButton_Timer), "TimerOutline"),
                    Kit.Tab(nameof(TabButton_Instructions), "FormatListNumbered"),
                    Kit.Tab(nameof(TabButton_ScoringGuide), "ClipboardCheckOutline")
                ),
                TimerTab(),
                Kit.ScrollList(nameof(InstructionsElement), Kit.Body(nameof(InstructionText)))
                    .Tall(TabHeight)
                    .Inactive(),
                Kit.ScrollList("ColumnScoringGuide", Kit.Body(nameof(ScoringGuide))).Tall(TabHeight).Inactive(),
                Kit.Divider(),
                Confirmation(),
                // The reason stands beside Next, empty until she presses it too soon, so that Next never moves.
                Kit.Row(
                        "Buttons",
                        Kit.Body(nameof(NextReason)).Colored(Theme.Danger).Aligned(TextAlignment.Right).Grows(),
                        Kit.MainButton(NextButtonName, "ArrowRight").Hugs(380)
                    )
                    .Spaced(24)
                    .Align(Anchor.Center)
            )
            .Size(CardWidth, 0)
            .Padded(36)
            .Spaced(20)
            .At(0, -60)
            .Painted(Theme.Paper, Theme.CardShape)
            .Element<TrackingPanel_10MWT>();

    /// <summary>
    /// The clock has a fixed width, so its changing digits do not shift the button in the centred
    /// row.
    /// </summary>
    private static Node TimerTab() =>
        Kit.Column(
                nameof(TrialTrackingElement),
                Kit.Body(nameof(TrialTrackingText)).Centered(),
                Kit.Row(
                        "ActionRow",
                        BuildActionButton(),
                        Kit.Text(TimerTextName, 72, FontWeight.Bold).Wide(220).Centered()
                    )
                    .Align(Anchor.Center)
                    .Spaced(40)
            )
            // A trial's words may take five lines (the counting walk's, in Spanish at 4:3): the tab then grows
            // with them, where they rose into the tabs and the button sank onto the rule.
            .With<LayoutElement>(element => element.MinHeight = TabHeight)
            .Padded(Edges.Symmetric(0, 16))
            .Spaced(32)
            .Align(Anchor.Center);

    /// <summary>
    /// The colours and icon are those of a timer not yet started. The button keeps its size
    /// whatever its words, so the label shrinks instead.
    /// </summary>
    private static Node BuildActionButton() =>
        Kit.Row(
                ActionButtonName,
                Kit.Icon(ButtonImageName, "TimerPlayOutline", Theme.Paper, 56).With<UIImageHelper>(),
                Kit.Label(nameof(TrackingActionButtonText)).Colored(Theme.Paper).Centered().Shrinks()
            )
            .Size(560, 128)
            .KeepsHeight()
            .Padded(Edges.Symmetric(30, 6))
            .Spaced(18)
            .Align(Anchor.Center)
            .With<HorizontalLayoutGroup>(group => group.StretchChildren = true)
            .Painted(Theme.Success, StartFrame)
            .With<UIImageHelper>()
            .Pressable();

    /// <summary>
    /// The duration field, gap and unit take 200 + 12 + 160 = 372 of their column's 380.
    /// </summary>
    private static Node Confirmation() =>
        Kit.Row(
                ConfirmationPanelName,
                Labelled(
                    "10mwt_label_duration",
                    380,
                    Kit.Row(
                            DurationEntryName,
                            Kit.NumberField("InputField", 200).Accepts(InputContent.Decimal),
                            Kit.Body("SecsLabel").Reads("10mwt_seconds_label").Wide(160)
                        )
                        .Spaced(12)
                        .Element<TenMWT_DurationEntry>(showing: true)
                        .With<TenMWT_DurationEntry>(entry =>
                        {
                            entry.TargetKeypad = KEYPAD_TYPE.NUMBER_PAD;
                            // BringIn sets this configuration and the limits again before each
                            // trial, so a change made only here would not last.
                            entry.Configure(TextEntryConfiguration.DOUBLE_PRECISION);
                            entry.SetLimits(ShortestWalkSeconds, LongestWalkSeconds, TextEntryPanel.Seconds);
                        })
                ),
                Labelled("10mwt_label_assistive_device", 420, Kit.Dropdown(DeviceDropdownName).Wide(420)),
                Labelled("10mwt_label_physical_assistance", 380, Kit.Dropdown(AssistanceDropdownName).Wide(380))
            )
            .Spaced(36)
            .Align(Anchor.Top);

    /// <summary>
    /// The columns share the names "Labelled" and "Caption", so a control is found by its own name.
    /// </summary>
    private static Node Labelled(string labelKey, float width, Node control) =>
        Kit.Column("Labelled", Kit.Caption("Caption").Reads(labelKey), control).Spaced(8).Wide(width);
}
