using Pravu.Core;
using Pravu.Explanation;

namespace Pravu.ClinicalTests;

/// <summary>The answers of one question, one row each, of which one radio answer is chosen and checkboxes tick alone.</summary>
public sealed partial class RadioQuestionBox : AdaptiveUIPanel
{
    public const int TOP_PADDING_BUFFER = 55;
    public const int SPACING_PADDING_BUFFER = -10;
    public const int SPECIAL_CASE_MAX = 9;
    public const int LAST_LINE_COUNT_MAX = 6;
    private const int CrowdedTopPadding = 330;
    private const string NoResponseText = "No Response Text";

    /// <summary>A row is named after its English text behind this.</summary>
    public const string AnswerPrefix = "Answer_";

    private readonly List<RadioButtonResponseLine> _responseLines = [];

    public Action<RadioButtonResponseLine>? OnAnswerClick { get; private set; }
    public bool HideAllDividers { get; private set; }
    public bool UseTopPadding { get; private set; } = true;
    public int? AnswerFontSize { get; private set; }
    public bool UseGridLayout { get; private set; }

    public IReadOnlyList<RadioButtonResponseLine> ResponseLines => _responseLines;
    public VerticalLayoutGroup LayoutGroupVertical => field ??= Child<VerticalLayoutGroup>();
    public GridLayoutGroup LayoutGroupGrid => field ??= Child<GridLayoutGroup>();
    public LayoutGroup ResponseLinesLayoutGroup => UseGridLayout ? LayoutGroupGrid : LayoutGroupVertical;
    public SceneObject? VerticalRule => field ??= Find("VerticalRule", includeInactive: true);

    /// <param name="selectedCheckboxes">The checkboxes to tick at once, by score, with what was typed beside each.</param>
    /// <param name="auxTextInput">What to show in the text box of the chosen radio answer.</param>
    public void BringIn(
        IReadOnlyList<SerialTag> answersVisible,
        IReadOnlyList<SerialTag> answersEnglish,
        float verticalAlignment,
        Action<RadioButtonResponseLine>? onAnswerClick,
        Action<RadioButtonResponseLine>? onTextUpdate,
        Action<RadioButtonResponseLine>? onNonRadioButtonClick,
        bool hideAllDividers,
        int? answerFontSize,
        bool useTopPadding,
        int? responseLeftOffset,
        bool useGridLayout,
        IReadOnlyDictionary<int, string>? selectedCheckboxes,
        string auxTextInput
    )
    {
        (AnswerFontSize, HideAllDividers, UseTopPadding, UseGridLayout) = (
            answerFontSize,
            hideAllDividers,
            useTopPadding,
            useGridLayout
        );
        BringIn(
            answersVisible,
            answersEnglish,
            verticalAlignment,
            onAnswerClick,
            onTextUpdate,
            onNonRadioButtonClick,
            responseLeftOffset,
            selectedCheckboxes,
            auxTextInput
        );
    }

    /// <summary>As the longer form, with the options of the last call.</summary>
    public void BringIn(
        IReadOnlyList<SerialTag> answersVisible,
        IReadOnlyList<SerialTag> answersEnglish,
        float verticalAlignment,
        Action<RadioButtonResponseLine>? onAnswerClick,
        Action<RadioButtonResponseLine>? onTextUpdate,
        Action<RadioButtonResponseLine>? onNonRadioButtonClick,
        int? responseLeftOffset,
        IReadOnlyDictionary<int, string>? selectedCheckboxes,
        string auxTextInput
    )
    {
        OnAnswerClick = onAnswerClick;
        LoadResponseLines(
            answersVisible,
            verticalAlignment,
            (line, i) =>
                line.Init(
                    answersVisible[i],
                    answersEnglish[i],
                    OnResponseLineClick,
                    onTextUpdate,
                    onNonRadioButtonClick,
                    AnswerFontSize,
                    responseLeftOffset,
                    selectedCheckboxes ?? new Dictionary<int, string>(),
                    auxTextInput
                ),
            fullSetUp: true
        );
        Display(true);
    }

    /// <summary>Plain rows, for the screens that only want a choice or a few ticks.</summary>
    public void BringInWithRadioAndToggleFunctions(
        IReadOnlyList<SerialTag> answersVisible,
        IReadOnlyList<SerialTag> answersEnglish,
        float verticalAlignment,
        Action<RadioButtonResponseLine>? onAnswerClick,
        Action<RadioButtonResponseLine>? onNonRadioButtonClick
    )
    {
        OnAnswerClick = onAnswerClick;
        LoadResponseLines(
            answersVisible,
            verticalAlignment,
            (line, i) => line.Init(answersVisible[i], answersEnglish[i], OnResponseLineClick, onNonRadioButtonClick),
            fullSetUp: false
        );
        Display(true);
    }

    /// <summary>
    /// Her radio answers are one stop of Tab: the arrows choose as they go, as her press on a row does, and stop at
    /// either end, and the ring alone chooses nothing. A check box or an answer with a field among them is a stop of
    /// its own, which the arrows never tick. Every question of rows is so: with a stop for each answer, five to seven
    /// Tabs stood between her and Next on each page.
    /// </summary>
    private void RadioAnswersAreOneStop()
    {
        var answers = ResponseLinesLayoutGroup.Object.GetOrAdd<FocusGroup>();
        (answers.OneStop, answers.ArrowsChoose) = (true, true);
        foreach (var line in _responseLines.Where(line => line.NotARadioButton || line.HasTextInput))
            line.Object.GetOrAdd<FocusGroup>();
    }

    /// <summary>As if the first row with this English text had been pressed.</summary>
    public void SelectResponse(string responseText)
    {
        if (_responseLines.Find(line => line.ResponseTextEnglish == responseText) is { } line)
            line.OnClick(null);
    }

    /// <summary>Chooses the pressed radio row and no other; checkboxes keep their ticks.</summary>
    public void OnResponseLineClick(RadioButtonResponseLine selectedResponseLine)
    {
        OnAnswerClick?.Invoke(selectedResponseLine);
        foreach (var line in _responseLines.Where(line => !line.NotARadioButton))
            line.ChangeSelectionState(line == selectedResponseLine);
        RingComesToHerAnswer();
    }

    /// <summary>
    /// By the keyboard a page that she comes back to opens with the ring on her answer: on the first, her Space chose
    /// it in place of her own.
    /// </summary>
    private void RingComesToHerAnswer()
    {
        var chosen = _responseLines.Find(line => line.Selected && !line.NotARadioButton);
        foreach (var line in _responseLines)
        {
            if (line.Object.Get<FocusOnArrival>() is { } arrival)
                arrival.Enabled = chosen is null || line == chosen;
        }
    }

    public string GetResponseText() =>
        _responseLines.Find(line => line.HasTextInput) is { } line ? line.TypedText : NoResponseText;

    public void ClearResponseLines()
    {
        foreach (var line in _responseLines)
        {
            line.Object.SetParent(null);
            line.Object.LocalScale = Vector3.Zero;
            line.Object.DestroyNow();
        }
        _responseLines.Clear();
    }

    public void ConfigureBox(int responseLineCount, float verticalAlignment)
    {
        var lines = ExplanationText.Instance?.LastLineCount ?? 0;
        var group = ResponseLinesLayoutGroup;
        if (UseTopPadding)
            group.Padding = group.Padding with { Top = lines * TOP_PADDING_BUFFER };

        if (responseLineCount + lines > SPECIAL_CASE_MAX)
        {
            SetLayoutGroupSpacing();
            if (lines > LAST_LINE_COUNT_MAX && UseTopPadding)
                group.Padding = group.Padding with { Top = CrowdedTopPadding };
        }
        var place = group.Object.LocalPosition;
        group.Object.LocalPosition = place with { Y = verticalAlignment };
        PlaceVerticalRule(group.Padding.Top);
    }

    /// <summary>Only a grid has two columns to keep apart; the rule runs beside its rows.</summary>
    private void PlaceVerticalRule(float top)
    {
        if (VerticalRule is not { } rule)
            return;
        rule.LocalScale = UseGridLayout ? Vector3.One : Vector3.Zero;
        rule.Fill(new(-1, top, -1, 0));
        rule.SetAnchors(new(0.5f, 0), new(0.5f, 1));
    }

    /// <summary>Draws the rows closer, without letting one row lie over the next.</summary>
    /// <remarks>The rows stand edge to edge, so each gives up some of its own height instead.</remarks>
    public void SetLayoutGroupSpacing()
    {
        if (UseGridLayout)
        {
            var grid = LayoutGroupGrid;
            grid.Spacing = Vector2.Max(Vector2.Zero, grid.Spacing + new Vector2(SPACING_PADDING_BUFFER));
        }
        else
            _responseLines.ForEach(line => line.Crowd(-SPACING_PADDING_BUFFER));
    }

    private void LoadResponseLines(
        IReadOnlyList<SerialTag> answersVisible,
        float verticalAlignment,
        Func<RadioButtonResponseLine, int, RadioButtonResponseLine> setUp,
        bool fullSetUp
    )
    {
        ClearResponseLines();
        LayoutGroupVertical.Object.Active = !UseGridLayout;
        LayoutGroupGrid.Object.Active = UseGridLayout;
        for (var i = 0; i < answersVisible.Count; i++)
        {
            var line = setUp(SpawnAndParent<RadioButtonResponseLine>(ResponseLinesLayoutGroup.Object)!, i);
            // Named alike in every language, so that a journey can press an answer whichever she reads.
            line.Object.Name = AnswerPrefix + line.ResponseTextEnglish;
            // By the keyboard the page opens with the ring on its first answer: left to itself it went to Skip, and
            // the helper's next Space skipped the test.
            line.Object.GetOrAdd<FocusOnArrival>().Fallback = true;
            if (line.EmptyLine && _responseLines.Count > 0)
                _responseLines[^1].HideDivider();
            if (UseGridLayout || (fullSetUp && line.HideBottomLine))
                line.HideDivider();
            _responseLines.Add(line);
        }
        if (fullSetUp && HideAllDividers)
            _responseLines.ForEach(line => line.HideDivider());
        if (_responseLines.Count > 0)
            _responseLines[^1].HideDivider();
        RadioAnswersAreOneStop();
        Layout.MarkDirty(ResponseLinesLayoutGroup.Object);
        ConfigureBox(_responseLines.Count, verticalAlignment);
    }
}
