using System.Globalization;
using Pravu.Core;
using Pravu.Records;

namespace Pravu.Questionnaires;

/// <summary>
/// One question of a page: its number and text, the label bar, its row of answers and the words under the row's ends.
/// Every answer goes into the question's record at once, and then the page is told.
/// </summary>
public class MultipleChoiceQuestionBox : SpawnableObject
{
    private RoutineHandle? _unlocking;

    public RichText QuestionLabel => field ??= Child<RichText>("QuestionLabel");
    public MultipleChoiceLabelBar LabelBar => field ??= Child<MultipleChoiceLabelBar>();
    public CanvasGroup Fader => field ??= GetOrAdd<CanvasGroup>();
    public HorizontalLayoutGroup ButtonsLayoutGroup => field ??= Child<HorizontalLayoutGroup>("AnswerRow");

    /// <summary>The panel behind the question.</summary>
    public SceneObject Background => field ??= Child("Background");

    public Action? OnAnswerClick { get; protected set; }
    public ExamQuestionData? QuestionInfo { get; protected set; }
    public Dictionary<string, MultipleChoiceToggleButton> ToggleButtons { get; private set; } = [];
    public bool ToggleButtonsLocked { get; private set; }
    public int QuestionLabelLineCount => QuestionLabel.LineCount;

    /// <returns>Whether it shows a question; a spacer hides the box.</returns>
    public virtual bool Init(
        ExamQuestionDataBase boxInfo,
        MultipleChoiceTestInfo testInfo,
        Action onAnswerClick,
        bool forceHideLabelBar
    )
    {
        if (TakeQuestion(boxInfo, testInfo, onAnswerClick) is not { } question)
            return false;
        var number = testInfo.GetCustomQuestionNumberForQuestion(
            question,
            question.Index.ToString(CultureInfo.InvariantCulture)
        );
        QuestionLabel.Text = $"{number}. {question.FormattedQuestionText}";
        InitToggleButtons(
            testInfo.GetVisibleAnswersForQuestion(question),
            testInfo.GetEnglishAnswersForQuestion(question)
        );
        LabelBar.Init(testInfo.LabelBarInfo, forceHideLabelBar);
        return true;
    }

    /// <summary>Keeps the question and lays out its row and the words at its ends; a spacer hides the box instead.</summary>
    protected ExamQuestionData? TakeQuestion(
        ExamQuestionDataBase boxInfo,
        MultipleChoiceTestInfo testInfo,
        Action onAnswerClick
    )
    {
        if (boxInfo is not ExamQuestionData question)
        {
            Hide();
            return null;
        }
        (QuestionInfo, OnAnswerClick) = (question, onAnswerClick);
        SetupButtonsLayoutGroup(testInfo.GetCustomPadding(question), testInfo.AnswerTextGapAdjustment);
        InitCustomLabels(testInfo.GetVisibleCustomLabelsForQuestion(question));
        return question;
    }

    /// <summary>The row's padding comes from the script; a positive gap adjustment draws the row closer to its question.</summary>
    public virtual void SetupButtonsLayoutGroup(MultipleChoicePadding padding, int answerTextGapAdjustment)
    {
        var top = Math.Max(0, padding.AnswerPaddingVertical - answerTextGapAdjustment);
        ButtonsLayoutGroup.Padding = new(
            padding.AnswerPadding,
            top,
            padding.AnswerPadding,
            padding.AnswerPaddingVertical
        );
        ButtonsLayoutGroup.Spacing = padding.AnswerSpacing;
        Layout.Flush();
    }

    public void InitToggleButtons(List<SerialTag> answersVisible, List<SerialTag> answersEnglish)
    {
        ButtonsLayoutGroup.Object.DestroyChildren();
        ToggleButtons = [];
        for (var n = 0; n < answersVisible.Count; n++)
        {
            var (visible, english) = (answersVisible[n], answersEnglish.ElementAtOrDefault(n) ?? answersVisible[n]);
            var button = SpawnAndParent<MultipleChoiceToggleButton>(ButtonsLayoutGroup.Object);
            if (button is null)
                continue;
            // Named by score, so that a journey can press an answer in either language.
            button.Object.Name = "Answer" + visible.Id;
            // A page that she came to by the keyboard shows the ring on its first answer, while Next waits for one.
            button.Object.GetOrAdd<FocusOnArrival>().Fallback = true;
            // Answers are keyed by their visible text; a second answer of the same text adds no button.
            if (
                !ToggleButtons.TryAdd(
                    visible.Tag,
                    button.Init(visible.Tag, english.Tag, Score(visible), OnToggleButtonClick)
                )
            )
                button.Object.DestroyNow();
        }
        Layout.Flush();
        if (
            QuestionInfo is { Answered: true } question
            && ToggleButtons.GetValueOrDefault(question.ResponseText.Visible) is { } chosen
        )
            OnToggleButtonClick(chosen);
    }

    /// <summary>The words under the ends of the row, such as "Not at all" and "Extremely".</summary>
    public void InitCustomLabels(List<SerialTag> customLabels)
    {
        var left = customLabels.Find(label => label.Id == "LEFT")?.Tag ?? "";
        var right = customLabels.Find(label => label.Id == "RIGHT")?.Tag ?? "";
        Child<RichText>("CustomLabelLeft").Text = left;
        Child<RichText>("CustomLabelRight").Text = right;
        // Under the row they take room only when there are words; beside it they always keep their place.
        Find("Anchors")?.Active = left != "" || right != "";
    }

    public void OnToggleButtonClick(MultipleChoiceToggleButton clicked)
    {
        // A second tap while the first one's answer is still settling changes nothing.
        if (ToggleButtonsLocked || QuestionInfo is not { } question)
        {
            ShowChoice();
            return;
        }
        ToggleButtonsLocked = true;
        question.ResponseText = clicked.ButtonText;
        question.Score = clicked.ButtonScore;
        OnAnswerClick?.Invoke();
        ShowChoice();
        _unlocking?.Stop();
        _unlocking = Run(UnlockWhenSettled());
    }

    /// <summary>Takes the box out of the page's flow, to the height in the page that the script gives.</summary>
    public void SetCustomPosition(int yPos)
    {
        GetOrAdd<LayoutElement>().IgnoreLayout = true;
        Object.LocalPosition = Object.LocalPosition with { Y = yPos };
    }

    public void Show() => Fader.Alpha = 1;

    /// <summary>It keeps its place.</summary>
    public void Hide() => Fader.Alpha = 0;

    private void ShowChoice()
    {
        var answered = QuestionInfo?.Answered == true;
        foreach (var button in ToggleButtons.Values)
        {
            var chosen = answered && button.ButtonText == QuestionInfo!.ResponseText;
            button.ToggleSelected(chosen);
            // On a page that she answered, the ring comes to her answer: on the first, a stray Space changed it.
            button.Get<FocusOnArrival>()?.Enabled = !answered || chosen;
        }
    }

    private Routine UnlockWhenSettled()
    {
        yield return Wait.Frame;
        yield return Wait.While(() => ToggleButtons.Values.Any(button => button.AnimatorRunning));
        ToggleButtonsLocked = false;
    }

    private int Score(SerialTag answer)
    {
        if (Utilities.ParseInt(answer.Id) is { } score)
            return score;
        Diagnostics.Miss(
            MissKind.Script,
            answer.Tag,
            $"The answer \"{answer.Tag}\" has the id \"{answer.Id}\", which is no score."
        );
        return 0;
    }

    /// <summary>
    /// The box's parts; a variant of the box or of the row puts its own type or row in. A row that holds the anchor
    /// words itself has none under it.
    /// </summary>
    public static Node Describe<TBox>(string name, Node? answerRow = null, bool anchorsBelow = true)
        where TBox : MultipleChoiceQuestionBox, new() =>
        Kit.Column(
                name,
                Kit.Panel("Background", Theme.Ground).Fill().Floats(),
                Kit.Label("QuestionLabel"),
                MultipleChoiceLabelBar.Describe(),
                answerRow ?? AnswerRow(),
                anchorsBelow
                    ? Kit.Row(
                        "Anchors",
                        Kit.Caption("CustomLabelLeft").Grows(),
                        Kit.Caption("CustomLabelRight").Aligned(TextAlignment.Right).Grows()
                    )
                    : null
            )
            .Padded(Edges.Symmetric(24, 18))
            .Spaced(10)
            .With<CanvasGroup>()
            .With<TBox>();

    /// <summary>The answers are one stop of Tab, and the arrows move from one answer to the next.</summary>
    public static Node AnswerRow() =>
        Kit.Row("AnswerRow")
            .With<HorizontalLayoutGroup>(group => group.StretchChildren = true)
            .With<FocusGroup>(answers => (answers.OneStop, answers.OneAnswer) = (true, true));
}
