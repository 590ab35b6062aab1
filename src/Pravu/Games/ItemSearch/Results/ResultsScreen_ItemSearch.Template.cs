/*
 * Builds the screen's node tree: the title, the page scroller, the blocker and the three buttons
 * over the pages. The scroller's Content row holds the start page, five list pages, the summary
 * and the ending, in that order. GoToPage turns a page's index into a scroll position of index / 7
 * and looks up its setup by the same index, so the order here, PageSetups and PageCount have to
 * change together. The lists start empty, and ScrollFillSequence adds their rows when a page is
 * first shown.
 */
namespace Pravu.Games;

public sealed partial class ResultsScreen_ItemSearch
{
    /// <summary>
    /// The bands at the top and foot that the start page and the lists keep clear of. The list
    /// heading and ListTop are worked out from TitleHeight, so they move along with it.
    /// </summary>
    private const float TitleHeight = 130;
    private const float FootHeight = 130;
    private const float ListHeadingHeight = 120;

    // Room for four rows whole under a list's heading, as many as most lists hold: a list a little too short for them
    // ends scrolled to its newest row with the first one cut at its top.
    private const float ListTop = TitleHeight + 16 + ListHeadingHeight + 10;
    /// <summary>
    /// With these heights a list starts 130 + 16 + 120 + 10 = 276 below the top and ends 130 + 16 =
    /// 146 above the bottom.
    /// </summary>
    private const float ListBottom = FootHeight + 16;

    // The kinds of item, page by page: the list's name, its icon and its colour.
    private static readonly (string Page, string Scroll, string Icon, string Color)[] s_listPages =
    [
        ("important_brought", "ImportantCollectedScroll", "CheckCircle", ImportantColor),
        ("important_left", "ImportantLeftScroll", "AlertCircle", LeftBehindColor),
        ("nice_brought", "NiceScroll", "StarCircle", NiceColor),
        ("bad_brought", "BadScroll", "CloseCircle", BadColor),
        ("neutral_brought", "NeutralScroll", "MinusCircle", NeutralColor),
    ];

    /// <summary>
    /// The screen's properties find these nodes by name, so a renamed node needs its lookup renamed
    /// too. Previous and Next start hidden, and WaitToDisplayButtons shows them.
    /// </summary>
    [Template(nameof(ResultsScreen_ItemSearch))]
    private static Node Build() => new Node(
            nameof(ResultsScreen_ItemSearch),
            Kit.Title("is_results_title").Reads("is_results_title").Centered().DockTop(TitleHeight, new(0, 30, 0, 0)),
            PageScroll(),
            new Node("ScrollBlocker").Fill().Painted(Color.Clear),
            // Rest is on every screen of the game, and on these pages too.
            Kit.QuietButton("RestButton", "Pause")
                .Reads("itemsearch_menu_rest_button_label")
                .Hugs()
                .Pin(Anchor.TopRight, 48, 30),
            Kit.QuietButton("PreviousButton", "ArrowLeft")
                .Reads("is_results_previous_button")
                .Hugs(260)
                .Pin(Anchor.BottomLeft, 48, 30)
                .Hidden(),
            Kit.MainButton("NextButton", "ArrowRight")
                .Reads("is_results_next_button")
                .Hugs(260)
                .Pin(Anchor.BottomRight, 48, 30)
                .Hidden()
        ).Fill().Ground().Element<ResultsScreen_ItemSearch>();

    // Pages side by side; only code moves them, a page at a time.
    private static Node PageScroll() =>
        new Node(
            "ResultPageScroll",
            new Node(
                "Viewport",
                Kit.Row("Content", [StartPage(), .. s_listPages.Select(ListPage), SummaryPage(), EndingPage()])
                    .KeepsHeight()
                    .Hugs()
                    .With<HorizontalLayoutGroup>(group => group.StretchChildren = true)
                    .DockLeft(0)
            )
                .Fill()
                .With<Mask>()
        )
            .Fill()
            .Painted(Color.Clear)
            .With<ScrollView>(view =>
                (view.Content, view.Horizontal, view.Vertical) = (view.Child("Viewport").Children[0], true, false)
            );

    /// <summary>
    /// The width is only a starting value: OnResized sets the real one on whatever carries
    /// ItemSearch_ResultPage, so a page built without this method would not follow the window.
    /// </summary>
    private static Node Page(string name, params IEnumerable<Node?> children) =>
        new Node(name, children).Wide(Screen.MinCanvasWidth).With<ItemSearch_ResultPage>();

    /// <summary>
    /// The side margins are 160, while the upper and lower ones are the title and foot bands.
    /// </summary>
    private static Node StartPage() =>
        Page(
            "ResultPage_Start",
            Kit.Column(
                    "Words",
                    Kit.Picture("StartPicture", "is_results_start").Fixed(420, 300),
                    Kit.Heading("StartHeading").Reads("is_results_start_heading").Centered(),
                    Kit.Body("StartText").Reads("is_results_start_text").Centered()
                )
                .Spaced(Theme.Gap)
                .Align(Anchor.Center)
                .Fill(new(160, TitleHeight, 160, FootHeight))
        );

    /// <summary>
    /// The list, the icon and the empty text belong to the same page node, because
    /// ShowGoodNewsSigns and BringInEmptyText start from the list's parent to find the other two.
    /// Half of RowSizeAdjustment goes on each side with its sign turned, which makes the list as
    /// wide as its rows: an adjustment of -100 would give margins of 50 and rows 100 narrower than
    /// the screen.
    /// </summary>
    private static Node ListPage((string Page, string Scroll, string Icon, string Color) page) =>
        Page(
            "ResultPage_" + page.Page,
            Kit.Row(
                    "Heading",
                    Kit.Icon("Icon", page.Icon, Color.FromHex(page.Color), 56),
                    Kit.Column(
                            "Words",
                            Kit.Heading("PageHeading").Reads($"is_results_page_{page.Page}_heading"),
                            Kit.Body("PageText").Reads($"is_results_page_{page.Page}_text").Muted()
                        )
                        .Spaced(4)
                        .Grows()
                )
                .Spaced(Theme.Gap)
                .DockTop(ListHeadingHeight, new(50, TitleHeight + 16, 50, 0)),
            Kit.ScrollList(page.Scroll)
                .Spaced(16)
                .Fill(new(-RowSizeAdjustment / 2, ListTop, -RowSizeAdjustment / 2, ListBottom)),
            Kit.Body("EmptyText")
                .Reads($"is_results_page_{page.Page}_empty")
                .Centered()
                .Size(1000, 160)
                .At(0, -60)
                .Element<TextPanel>()
        );
}
