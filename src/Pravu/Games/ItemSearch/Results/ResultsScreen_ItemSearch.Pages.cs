namespace Pravu.Games;

// The eight pages, side by side in a scroller that only code moves, and the buttons between them.
public sealed partial class ResultsScreen_ItemSearch
{
    public const float PageTransitionTime = 1;
    public const int PageCount = 8;

    private const float ButtonDelay = 1;

    public IReadOnlyDictionary<int, Action> PageSetups =>
        field ??= new Dictionary<int, Action>
        {
            [0] = DisplayStartPage,
            [1] = DisplayImportantBroughtItems,
            [2] = DisplayImportantLeftItems,
            [3] = DisplayNiceBroughtItems,
            [4] = DisplayBadBroughtItems,
            [5] = DisplayNeutralBroughtItems,
            [6] = DisplaySummary,
            [7] = DisplayEndGameOptions,
        };

    public ScrollView PageScroller => field ??= Child<ScrollView>("ResultPageScroll");
    public Image ScrollBlocker => field ??= Child<Image>("ScrollBlocker");
    public ScrollView ImportantCollectedScroller => field ??= Child<ScrollView>("ImportantCollectedScroll");
    public ScrollView ImportantLeftScroller => field ??= Child<ScrollView>("ImportantLeftScroll");
    public ScrollView NiceCollectedScroller => field ??= Child<ScrollView>("NiceScroll");
    public ScrollView BadScroller => field ??= Child<ScrollView>("BadScroll");
    public ScrollView NeutralScroller => field ??= Child<ScrollView>("NeutralScroll");
    public RichText ResultsMainText => field ??= Child<RichText>("is_results_title");
    public RichText ResultsLabel => ResultsMainText;
    public ButtonPanel PreviousButton => field ??= Child<ButtonPanel>("PreviousButton");
    public ButtonPanel NextButton => field ??= Child<ButtonPanel>("NextButton");
    public ButtonPanel RestButton => field ??= Child<ButtonPanel>("RestButton");
    public AdaptiveUIPanel SummaryTable => field ??= Child<AdaptiveUIPanel>("SummaryTable");
    public AdaptiveUIPanel EndGameOptionsPanel => field ??= Child<AdaptiveUIPanel>("ResultPage_EndingOptions");
    public List<ItemSearch_ResultPage> Pages => field ??= [.. FindAll<ItemSearch_ResultPage>(includeInactive: true)];

    public void GoToPage(int pageIndex)
    {
        foreach (var button in (ButtonPanel[])[PreviousButton, NextButton])
        {
            button.EnableButton(false);
            button.Display(false);
        }
        if (pageIndex > PageCount - 1)
            Log.Error("This page is out of range!");
        else
            PageSetups[pageIndex]();
        ScrollBlocker.Enabled = true;
        PageScroller.Enabled = true;
        // A spring: the pages overshoot a little, then settle.
        this.TweenValue(
                PageScroller.HorizontalPosition,
                pageIndex / (float)(PageCount - 1),
                PageTransitionTime,
                UpdateValue,
                Ease.Spring,
                "(page)"
            )
            .Then(EnableButtons);
    }

    public void NextDelegate()
    {
        if (NextButton.IsInteractable)
            NextAction();
    }

    public void PreviousDelegate()
    {
        if (PreviousButton.IsInteractable)
            PreviousAction();
    }

    public void NextAction() => GoToPage(++CurrentPageIndex);

    public void PreviousAction() => GoToPage(--CurrentPageIndex);

    /// <summary>
    /// The buttons come a second after the page, pale until the page's list has all its rows: a foot left empty while
    /// a long list filled looked as if there were no way on.
    /// </summary>
    public Routine WaitToDisplayButtons(bool showPrev, bool showNext, ScrollView? list = null)
    {
        yield return Wait.Seconds(ButtonDelay);
        PreviousButton.EnableButton(false);
        NextButton.EnableButton(false);
        PreviousButton.Display(showPrev);
        NextButton.Display(showNext);
        while (list != null && IsFilling(list))
            yield return Wait.Frame;
        PreviousButton.EnableButton(showPrev);
        NextButton.EnableButton(showNext);
    }

    public void RestDelegate() => FindInParents<is_Attempt>()?.PauseMenu.OpenOverResults(this);

    public void UpdateValue(float val) => PageScroller.HorizontalPosition = val;

    /// <summary>The pages cannot be dragged by hand: the scroller is on only while a transition runs.</summary>
    public void EnableButtons()
    {
        PageScroller.StopMovement();
        PageScroller.Enabled = false;
        ScrollBlocker.Enabled = false;
    }

    public void ReenableButtons()
    {
        PreviousButton.EnableButton(true);
        NextButton.EnableButton(true);
    }

    protected override void OnStart()
    {
        base.OnStart();
        NextButton.SetPressActions(NextDelegate);
        PreviousButton.SetPressActions(PreviousDelegate);
        RestButton.SetPressActions(RestDelegate);
        foreach (var button in (ButtonPanel[])[PreviousButton, NextButton, RestButton])
            button.SetPressAndReleaseSFX("sfx_button_press_on", "sfx_button_press_off");
    }

    // A window made wider or narrower keeps the page she is on filling the view, and its rows across it.
    protected override void OnResized()
    {
        if (OnFinishResultsSequence is null)
            return;
        foreach (var page in Pages)
            page.MinWidthUpdate(Object.Size.X);
        foreach (var row in FindAll<ItemSearchResultRow>())
            row.MinWidthUpdate(Object.Size.X + RowSizeAdjustment);
        After(Wait.Frame, () => PageScroller.HorizontalPosition = CurrentPageIndex / (float)(PageCount - 1));
    }

    private void DisplayStartPage()
    {
        PreviousButton.EnableButton(false);
        PreviousButton.Display(false);
        Run(WaitToDisplayButtons(false, true));
    }

    private void DisplayImportantBroughtItems() =>
        ListPage(ImportantCollectedScroller, ImportantCollectedItems, ImportantColor);

    private void DisplayImportantLeftItems() =>
        ListPage(ImportantLeftScroller, ImportantLeftBehindItems, LeftBehindColor);

    private void DisplayNiceBroughtItems() => ListPage(NiceCollectedScroller, NiceCollectedItems, NiceColor);

    private void DisplayBadBroughtItems() => ListPage(BadScroller, BadCollectedItems, BadColor);

    private void DisplayNeutralBroughtItems()
    {
        ResultsMainText.Object.Active = true;
        ListPage(NeutralScroller, NeutralCollectedItems, NeutralColor);
    }

    private void DisplaySummary()
    {
        ResultsMainText.Object.Active = false;
        Run(ResultsAnimationHasPlayed ? WaitToDisplayButtons(true, true) : SummaryBeforeButtons());
    }

    /// <summary>As on the list pages, she cannot move on before every row of her score has come in.</summary>
    private Routine SummaryBeforeButtons()
    {
        yield return Wait.For(SummaryAnimationSequence());
        yield return Wait.For(WaitToDisplayButtons(true, true));
    }

    private void DisplayEndGameOptions() => ResultsMainText.Object.Active = false;

    /// <summary>
    /// Nothing left at home and nothing bad packed are good news: the page's warning sign gives way to a tick. It is
    /// set before the pages move, as the next page's sign shows at the edge while one springs into place.
    /// </summary>
    private void ShowGoodNewsSigns()
    {
        foreach (
            var (scroll, items) in (ValueTuple<ScrollView, List<TKR_Item>>[])
                [(ImportantLeftScroller, ImportantLeftBehindItems), (BadScroller, BadCollectedItems)]
        )
            if (items.Count == 0 && scroll.Object.Parent!.Find<Image>("Icon") is { } icon)
                (icon.Sprite, icon.Color) = (Sprite.Load("icon:CheckCircle"), Color.FromHex(ImportantColor));
    }

    private void ListPage(ScrollView scroll, List<TKR_Item> items, string color)
    {
        DisplayPage(scroll, null, items, color);
        Run(WaitToDisplayButtons(true, true, scroll));
    }
}
