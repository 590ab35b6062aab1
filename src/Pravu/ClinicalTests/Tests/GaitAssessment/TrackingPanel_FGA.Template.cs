namespace Pravu.ClinicalTests;

public sealed partial class TrackingPanel_FGA
{
    public const float Width = 1320;
    public const float Height = 730;
    private const float ColumnGap = 24;
    private const float GuideWidth = 696;
    private const string ReviewButton = "ReviewButton";

    // The guide on the left, what the clinician presses on the right; the script's line stays visible below. Next shares
    // the time's row at the foot of the column. The line that says why Next waits, for a rating or for a time that the
    // field refuses, stands over them in the room of the spring above it: the time and Next stay where they are.
    [Template(nameof(TrackingPanel_FGA))]
    private static Node Build() =>
        Kit.Card(
                "",
                Guide().DockLeft(GuideWidth, new(36, 32, 0, 32)),
                Rating().DockRight(Width - GuideWidth - 72 - ColumnGap, new(0, 32, 36, 32))
            )
            .Size(Width, Height)
            .At(0, 30)
            .Element<TrackingPanel_FGA>();

    private static Node Guide() =>
        Kit.Column(
                "GuideColumn",
                Kit.Heading("ItemName"),
                Kit.TabBar(
                    "Tabs",
                    Kit.Tab(nameof(TabButton_Instructions), "ClipboardTextOutline"),
                    Kit.Tab(nameof(TabButton_ScoringGuide), "FormatListNumbered")
                ),
                new Node(
                    "TabContent",
                    TabPage(nameof(InstructionsElement), nameof(InstructionsScroll), nameof(InstructionText))
                        .Element(showing: true),
                    TabPage(nameof(ScoringGuideElement), nameof(ScoringGuideScroll), "ScoringGuideText").Element()
                ).Grows(),
                Kit.QuietButton(ReviewButton, "BookOpenVariant").Reads("fga_review_instructions_button").Hugs(360)
            )
            .Spaced(16)
            .KeepsHeight();

    private static Node TabPage(string name, string scroll, string text) =>
        new Node(name, Kit.ScrollList(scroll, Kit.Body(text)).Fill()).Fill();

    private static Node Rating() =>
        Kit.Column(
                "RatingColumn",
                Kit.Label("RatingLabel").Reads("fga_rating_label"),
                Kit.Column(
                        nameof(ToggleGroup_GaitRating),
                        s_ratingScores.Keys.Select(rating => Kit.Choice(TogglePrefix + rating))
                    )
                    .Spaced(6)
                    .Exclusive(allowSwitchOff: true),
                Kit.Spring(),
                Kit.Body(nameof(RatingReason)).Colored(Theme.Danger),
                Kit.Body(nameof(Label_Duration)),
                Kit.Row(
                        "TimeRow",
                        Kit.Row(
                                "TextEntryPanel_FGA",
                                Kit.NumberField("InputField", 116),
                                Kit.Body("SecsLabel").Reads("fga_seconds_unit")
                            )
                            .Spaced(8)
                            .Hugs()
                            .Entry(TextEntryConfiguration.INTEGER, 0, 999),
                        Kit.Spring(),
                        Kit.MainButton(nameof(NextButton), "ArrowRight").Reads("global_button_text_next").Hugs()
                    )
                    .Spaced(8)
            )
            .Spaced(6)
            .KeepsHeight();
}
