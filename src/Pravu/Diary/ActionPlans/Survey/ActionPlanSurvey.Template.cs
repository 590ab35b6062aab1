/*
 * Builds the whole survey dialog at once: a header with the question, a view holding five question
 * pages and the result page, and a foot with a message line and the buttons. All the pages are
 * built whichever plan is enabled; the SurveyPages list decides which are asked. They fill the
 * same space and start inactive, so ShowPage can bring up one at a time, until FinishSurvey puts
 * the result page in their place.
 */
using Pravu.Accounts;

namespace Pravu.Diary;

public sealed partial class ActionPlanSurvey
{
    /// <summary>
    /// Counts twice in Headings: as the gap between the columns, and taken off the scrollbar's
    /// room, so that the last gap and that room together make Theme.SmallestControl.
    /// </summary>
    private const float HeadingSpacing = 12;

    private const float HeaderHeight = 96;

    /// <summary>
    /// Used both as the foot's spacing and in the card's height, so a change here keeps the two in
    /// step.
    /// </summary>
    private const float ReasonGap = 4;

    [Template(nameof(ActionPlanSurvey))]
    private static Node Build()
    {
        var dialog = Kit.TallDialog<ActionPlanSurvey>(
            Kit.Row(
                    "Header",
                    Kit.Badge("SurveyIcon", "ClipboardPulseOutline", Theme.Success, 88),
                    Kit.Heading(nameof(QuestionText)).Grows()
                )
                .Spaced(Theme.Gap)
                .Align(Anchor.Left),
            Kit.Divider(nameof(LineDivider)),
            new Node(
                "SurveyView",
                CopdPage("COPDPage1", 1, columns: 3),
                CopdPage("COPDPage2", 2, columns: 3),
                CopdPage("COPDPage3", 3, columns: 2),
                AsthmaFeelingPage(),
                AsthmaPeakFlowPage(),
                ResultsPage()
            ).Grows(),
            Kit.Column(
                    "Foot",
                    // Why Next waits, once she has pressed it too soon. Its room is kept, in a dialog taller by as
                    // much, so that nothing moves when it speaks and the pages keep all their room.
                    Kit.MessageLine(nameof(NextReason)).Colored(Theme.Danger).Aligned(TextAlignment.Right),
                    Kit.Row(
                            "Buttons",
                            Kit.QuietButton(nameof(CancelButton), "Close").Hugs(300),
                            Kit.Spring(),
                            Kit.QuietButton(nameof(BackButton), "ArrowLeft").Hugs(300),
                            // While the page waits for an answer, the ring goes on to that page's first answer.
                            Kit.MainButton(nameof(NextButton), "ArrowRight").Hugs(300).With<FocusOnArrival>()
                        )
                        .Spaced(Theme.Gap)
                )
                .Spaced(ReasonGap)
        );
        // 980 is the height without the message line; the other two terms are that line and the
        // gap below it. Anything more added to the foot needs its own term, or the pages lose that
        // room.
        dialog.Part("Card").Size(1280, 980 + Kit.BodyLineHeight + ReasonGap);
        return dialog;
    }

    /// <summary>
    /// The common frame of the question pages: a column that fills the view, with the page
    /// component T attached and given its number and type. The number is fixed, 1 to 3 for COPD and
    /// 4 and 5 for asthma, whereas CurrentPageIndex counts from 0 through the pages of the present
    /// run, so one cannot stand for the other. ShowPage searches inactive pages too, which is how
    /// it finds a page that starts hidden.
    /// </summary>
    private static Node Page<T>(
        string name,
        int number,
        ActionPlanSurvey_PageType type,
        params IEnumerable<Node?> parts
    )
        where T : ActionPlan_SurveyPage, new() =>
        Kit.Column(name, parts)
            .Spaced(16)
            .KeepsHeight()
            .Fill()
            .With<T>(page => (page.PageIndex, page.PageType) = (number, type))
            .Inactive();

    /// <summary>
    /// The columns argument sets only the headings: 3 gives Answer1, Answer2 and Answer3, while 2
    /// stops at Answer2. The list below them has no rows in the template.
    /// </summary>
    private static Node CopdPage(string name, int number, int columns) =>
        Page<ActionPlan_SurveyPage_COPD>(
            name,
            number,
            ActionPlanSurvey_PageType.COPD,
            Headings(columns),
            Kit.ScrollList("ScrollRect").Spaced(12).Grows()
        );

    /// <summary>Above the answer columns of the rows, which are as wide.</summary>
    private static Node Headings(int columns) =>
        Kit.Row(
                "AnswserHeaderRow",
                [
                    Kit.Spring(),
                    .. Enumerable
                        .Range(1, columns)
                        .Select(column =>
                            Kit.Label("Answer" + column).Centered().Wide(SurveyResponse.AnswerWidth).Shrinks()
                        ),
                    // With the spacing before it, as wide as the scrollbar's room beside the rows.
                    new Node("ScrollbarRoom").Wide(Theme.SmallestControl - HeadingSpacing),
                ]
            )
            .Spaced(HeadingSpacing)
            .Padded(Edges.Symmetric(20, 0))
            .Align(Anchor.Bottom)
            .With<SurveyAnswerHeaderRow>();

    /// <summary>
    /// Its heading row has the same name and component as on the COPD pages, but a single heading
    /// that takes the full width instead of answer columns. When the answer here is an emergency,
    /// IsLastPage ends the survey on this page, even if the peak-flow page is still in the list.
    /// </summary>
    private static Node AsthmaFeelingPage() =>
        Page<ActionPlan_SurveyPage_AsthmaPage1>(
            "AsthmaPage1",
            4,
            ActionPlanSurvey_PageType.Asthma,
            Kit.Row("AnswserHeaderRow", Kit.Label("Answer1").Grows()).With<SurveyAnswerHeaderRow>(),
            Kit.ScrollList("ScrollRect").Spaced(12).Grows()
        );

    /// <summary>
    /// Asked only when a personal best is known: OnDownloadPeakFlow puts the page into SurveyPages
    /// when the server sends a usable number. The reading is a whole number with LowestPeakFlow and
    /// HighestPeakFlow as its limits, and PeakFlowLine later sets it against the best: 360 against
    /// 450 is told as 80 percent.
    /// </summary>
    private static Node AsthmaPeakFlowPage() =>
        Page<ActionPlan_SurveyPage_AsthmaPage2>(
            "AsthmaPage2",
            5,
            ActionPlanSurvey_PageType.Asthma,
            Kit.ScrollList(
                    "ScrollRect",
                    Kit.Panel(
                            "PersonalBest",
                            Theme.PrimaryWash,
                            Kit.Row(
                                    "PersonalBestRow",
                                    Kit.Icon("PersonalBestIcon", "TrophyOutline"),
                                    Kit.Body("PeakFlow_PersonalBest_Label").Grows(),
                                    Kit.Heading("PeakFlow_PersonalBest_Value")
                                )
                                .Spaced(Theme.Gap)
                                .Fill(Edges.Symmetric(32, 0))
                        )
                        .Tall(120),
                    Kit.Label("PeakFlow_TodaysBest_Label"),
                    Kit.Row(
                            "PeakFlow_TodaysBest_TextInput",
                            Kit.NumberField("InputField", 260).With<FocusOnArrival>(first => first.Fallback = true),
                            Kit.Label("PeakFlow_TodaysBest_Input_LPM_Suffix").Grows()
                        )
                        .Spaced(Theme.Gap)
                        .Align(Anchor.Left)
                        .Entry(
                            TextEntryConfiguration.INTEGER,
                            ActionPlan_SurveyPage_AsthmaPage2.LowestPeakFlow,
                            ActionPlan_SurveyPage_AsthmaPage2.HighestPeakFlow
                        ),
                    Kit.CheckBox("NoMeter_Toggle")
                )
                .Spaced(28)
                .Grows()
        );

    /// <summary>
    /// Holds the result, a loading section and a failure section. FetchResult turns loading on, and
    /// then either SetResultPageText fills in the result and turns it off, or OnResultFailed shows
    /// the failure. The page is not made by Page, as it has no number or type: FinishSurvey shows
    /// it and ResetSurvey hides it. The failure text given here is the ordinary one; OnResultFailed
    /// passes its own key each time, because an emergency needs other words.
    /// </summary>
    private static Node ResultsPage() =>
        Kit.Column(
                nameof(ResultPage),
                Kit.Column(
                        "Result",
                        Kit.Row(
                                "Headline",
                                new Node("ColorResultArea").Fixed(88, 88).Painted(Theme.Line, Sprite.Circle),
                                Kit.Heading("ActionPlanResultText").Grows()
                            )
                            .Spaced(Theme.Gap)
                            .Align(Anchor.Left),
                        Kit.ScrollList("InputField", Kit.Body("ActionListText")).Grows()
                    )
                    .Spaced(Theme.Gap)
                    .KeepsHeight()
                    .Grows(),
                VUQ_LoadingSection.Build("LoadingSection"),
                Kit.Failure("FailureSection", "action_plan_survey_result_failed")
            )
            .Spaced(Theme.Gap)
            .KeepsHeight()
            .Fill()
            .With<SurveyResultsPage>()
            .Inactive();
}
