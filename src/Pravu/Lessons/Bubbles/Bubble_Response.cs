using System.Globalization;
using Pravu.Core;
using Pravu.Records;

namespace Pravu.Lessons;

/// <summary>
/// A question's answers, as buttons beside the patient's character, with a clock. The answer chosen, or the one
/// for when the time runs out, becomes the patient's chat line, and decides how the conversation goes on.
/// </summary>
public sealed partial class Bubble_Response : Bubble_Base, IHoldsATip
{
    public const int TIMEOUT_DELAY = 20;
    public const int COUNTDOWN_LIMIT = 9;

    private const string DefaultSpeaker = "Pelm";
    private const string AnswerTipOfQuiz = "lesson_answer_bubble_popup_quiz";
    private const string AnswerTipOfClass = "lesson_answer_bubble_popup_class";
    private const string AnswersHelpTarget = "lesson_answers";

    /// <summary>The row under the answers that gives the question up.</summary>
    public const string SkipQuestionButton = "SkipQuestionButton";

    private readonly List<ButtonPanel> _responseButtons = [];

    /// <summary>The answer said when the time runs out; none when the script gives none.</summary>
    public int? TimeoutResponseID { get; private set; }

    /// <summary>The time ran out because the patient skipped on, not by the clock.</summary>
    public bool ForcedTimeout { get; private set; }

    public bool Answered { get; private set; }
    public int GreenAnswers { get; private set; }
    public bool HasInsertLineAfter { get; private set; }
    public bool IsSkipResponse { get; private set; }

    /// <summary>The answers, without the row that gives the question up.</summary>
    public IReadOnlyList<ButtonPanel> ResponseButtons => _responseButtons;

    public ButtonPanel? SkipButton { get; private set; }
    public ConversationResponseCounter? ResponseCounter => GetChild<ConversationResponseCounter>("ResponseCounter");
    public Bubble_Chat? AnswerChat { get; private set; }
    public SceneObject? ChatDivider { get; private set; }

    public override float BUBBLE_WIDTH => IsHalfSize ? 602 : 1000;

    /// <summary>A line for an answer said back, on the patient's side.</summary>
    public static ConversationLine ReplacementLineTemplate =>
        new("", "", "", 0) { Alignment = TextAlignment.Right, Color = "yellow" };

    private static Conversation? Playing => Conversation.CurrentConversation;

    public override void Init(ConversationLine line)
    {
        (Line, IsHalfSize) = (line, Conversation.HALFSIZE_MODE);
        Conversation.ResponseCount++;
        Playing?.CurrentAttempt?.AddNewResponseData(
            line.Attributes_NativeLanguage.GetValueOrDefault("question_id", "NO_ID")
        );
        Display(true);
        ResponseCounter?.StartCountdown(TIMEOUT_DELAY, COUNTDOWN_LIMIT, PlayTimeOutResponse);
        if (Playing?.CurrentAttempt?.CurrentResponse is { } response)
            Run(TallyTheHolds(response));
        IsSkipResponse = line.Has("skip_to_line");

        foreach (var id in AnswersInOrder(line))
        {
            var native = NativeAnswer(id);
            if (native.Attributes.GetValueOrDefault("color") == "green")
                GreenAnswers++;
            if (line.Responses[id].Attributes.ContainsKey("timeout_response"))
                TimeoutResponseID = id;
            else
                AddButton(id, ConversationLine.Clean(native.Value));
        }
        AddSkipButton();
        LessonRoutine.Instance?.ShowSkipAudio(false);
        var right = Alignment != TextAlignment.Left;
        Collapse(SlotOf(right ? CharacterLeft : CharacterRight));
        Collapse(Part(right ? "Tail_Left" : "Tail_Right"));
        ShowCharacter(right ? CharacterRight : CharacterLeft);
        Part("Panel")?.GetOrAdd<LayoutElement>().MinHeight = CharacterSize;
        Part("LeftBuffer")?.Active = right;
        Part("RightBuffer")?.Active = !right;
        FitBalloon(Part("ResponseComponents"));
        PaintBalloon("ResponseComponents", "Tail_Left", "Tail_Right");
        Run(WaitToUpdateSize());
    }

    /// <summary>By the order the conversation gave them for this run; a line it gave none keeps the script's order.</summary>
    public static List<int> AnswersInOrder(ConversationLine line) =>
        [
            .. line
                .Responses.Index()
                .OrderBy(entry => PositionOf(entry.Item.Value) ?? entry.Index)
                .Select(entry => entry.Item.Key),
        ];

    public override Routine WaitToUpdateSize()
    {
        yield return Wait.Seconds(0.1f);
        Layout.Flush();
        yield return Wait.Seconds(0.5f);
        if (Playing is { } conversation)
            OfferAnswerTip(conversation);
        yield return Wait.Seconds(0.5f);
        if (PopoversUI.IsRunningSequence)
        {
            LessonRoutine.Instance?.PauseConversation();
            LessonRoutine.Instance?.ToggleScroll(true);
        }
        Run(HoldTheClockForHelp());
        _isSized = true;
    }

    // Guided help never spoils an answer: while a tip frames her answers, her time to answer does not run.
    private Routine HoldTheClockForHelp()
    {
        while (!Answered && !IsDestroyed)
        {
            if (TipFramesTheAnswers())
            {
                ToggleTimerPause(true);
                yield return Wait.While(() => TipFramesTheAnswers() && !IsDestroyed);
                if (!Conversation.PausedForMenu)
                    ToggleTimerPause(false);
            }
            yield return Wait.Frame;
        }
    }

    // Her time to answer is the time her clock ran: whatever held it (Rest, a dialog, a tip, a reading window) is
    // told to her answer's record, which leaves it out.
    private Routine TallyTheHolds(LessonData_QuestionResponse response)
    {
        while (response.ResponseTimestamp is null && !IsDestroyed)
        {
            if (ResponseCounter is { IsHeld: true } counter)
            {
                var from = Engine.Clock.Now;
                yield return Wait.While(() => counter.IsHeld && response.ResponseTimestamp is null && !IsDestroyed);
                response.AddHeldTime(from, Engine.Clock.Now);
            }
            yield return Wait.Frame;
        }
    }

    /// <summary>A tip of her answers is still to come, or stands by them: the chat keeps room for it under them.</summary>
    public bool WaitsForATip =>
        !Answered
        && !IsDestroyed
        && PopoverTriggerManager.PlaysHelp
        && (TipFramesTheAnswers() || Playing is { } conversation && TipsToCome(conversation));

    private static bool TipsToCome(Conversation conversation) =>
        conversation.IsQuiz
            && ToCome(
                AnswerTipOfQuiz,
                conversation.popoverTriggerAdded_answer_quiz || conversation.popoverTriggered_answer_quiz
            )
        || conversation.IsClass
            && ToCome(
                AnswerTipOfClass,
                conversation.popoverTriggerAdded_answer_class || conversation.popoverTriggered_answer_class
            );

    // Due, and either not yet offered or offered and waiting for its turn.
    private static bool ToCome(string tip, bool offered) =>
        PopoverTriggerManager.Instance.TriggerLibrary.GetTrigger(tip)?.PlayOnTriggerAdd == true
        && (!offered || PopoverTriggerManager.Instance.ActiveTriggers.Any(active => active.SequenceName == tip));

    /// <summary>The row that gives the question up, and the card's edge, stand below the answers.</summary>
    public float FootUnderTheTip =>
        Part("QuestionColumn") is { } answers ? answers.WorldRect.Bottom - Object.WorldRect.Bottom : 0;

    public int LinesInSight => 2;

    // A tip of two lines, as their tips are short, for there is little room under a card of answers: its card with
    // its gap above and the edge below, as it measures once it stands. Kept any shorter, the chat made up the rest as
    // the tip came, and her answers rose under her pointer.
    public float RoomForAComingTip => 355;

    public bool TipFramesIt() => TipFramesTheAnswers();

    internal bool TipFramesTheAnswers() =>
        PopoversUI.IsShowing
        && Hud.Existing<PopoversUI>("Popovers")?.Find("MaskWindow") is { } window
        && Part("QuestionColumn") is { } answers
        && window.WorldRect.Contains(answers.WorldRect.Center);

    /// <summary>The answer that the patient pressed.</summary>
    public void ConvertThoughtIntoChat(int id) => Choose(id, timedOut: false);

    /// <summary>The clock ran out.</summary>
    public void PlayTimeOutResponse() => Choose(TimeoutResponseID, timedOut: true);

    /// <summary>The patient skipped on while the answers were shown.</summary>
    public void SkipToTimeout()
    {
        if (Answered)
            return;
        ForcedTimeout = true;
        CancelTimer();
        Choose(TimeoutResponseID, timedOut: true);
    }

    public void CancelTimer() => ResponseCounter?.CancelTimer();

    public void ToggleTimerPause(bool pause) => ResponseCounter?.ToggleTimerPause(pause);

    private ComplexTag NativeAnswer(int id) =>
        Line.Responses_NativeLanguage.GetValueOrDefault(id) ?? Line.Responses[id];

    private static int? PositionOf(ComplexTag answer) =>
        int.TryParse(
            answer.Attributes.GetValueOrDefault("random_index"),
            CultureInfo.InvariantCulture,
            out var position
        )
            ? position
            : null;

    private void AddButton(int id, string text)
    {
        if (
            Templates.Instantiate("ConversationResponseButton", Part("QuestionColumn"))?.Get<ButtonPanel>()
            is not { } button
        )
            return;
        button.Object.Name = "Answer_" + id;
        button.SetText(text);
        button.SetPressActions(() => ConvertThoughtIntoChat(id));
        // It wakes once it stands still.
        button.EnableButton(false);
        button.Display(true);
        _responseButtons.Add(button);
    }

    // Last and plainer than the answers: giving the question up is a choice of its own, never a press on the voice.
    // It stands below their column, so that the frame a tip draws round the answers keeps clear of it.
    private void AddSkipButton()
    {
        if (
            Templates.Instantiate("ConversationSkipQuestionButton", Part("ResponseComponents"))?.Find<ButtonPanel>()
            is not { } button
        )
            return;
        button.Object.Name = SkipQuestionButton;
        button.Object.GetOrAdd<NeverByItself>();
        button.SetText(Texts.Get("lesson_skip_question_button_text"));
        button.SetPressActions(() => Playing?.TriggerAudioSkip(true));
        button.EnableButton(false);
        button.Display(true);
        SkipButton = button;
    }

    private void OfferAnswerTip(Conversation conversation)
    {
        var tips = PopoverTriggerManager.Instance;
        if (
            conversation.IsQuiz
            && !conversation.popoverTriggerAdded_answer_quiz
            && !conversation.popoverTriggered_answer_quiz
        )
        {
            tips.AddActiveTrigger(AnswerTipOfQuiz);
            conversation.popoverTriggerAdded_answer_quiz = true;
        }
        if (
            conversation.IsClass
            && !conversation.popoverTriggerAdded_answer_class
            && !conversation.popoverTriggered_answer_class
        )
        {
            tips.AddActiveTrigger(AnswerTipOfClass);
            conversation.popoverTriggerAdded_answer_class = true;
        }
        tips.PlayActiveTriggers(forcePlayAll: false);
    }

    [Template(nameof(Bubble_Response))]
    private static Node Build() =>
        Kit.Column(
                nameof(Bubble_Response),
                Kit.Row(
                        "Panel",
                        new Node("LeftBuffer").Grows(),
                        Character("Character_Left"),
                        Tail("Tail_Left", pointsLeft: true),
                        Balloon(
                            "ResponseComponents",
                            // Room below the words for the ring around the first answer, which cut their foot.
                            Kit.Row("Header", Kit.Caption("Prompt").Reads("lesson_choose_an_answer").Grows())
                                .Padded(new Edges(Bottom: FocusRing.Reach - BalloonSpacing)),
                            // Her answers are one stop of Tab, as a questionnaire's are: the arrows move the ring along them and stop at
                            // either end, and only her Return or Space answers, for an answer pressed is final.
                            Kit.Column("QuestionColumn")
                                .Spaced(12)
                                .HelpTarget(AnswersHelpTarget)
                                // Her first Tab comes to them, not to Rest above: she came to answer.
                                .With<FocusGroup>(answers =>
                                    (answers.OneStop, answers.OneAnswer, answers.TabsFirst) = (true, true, true)
                                ),
                            Clock()
                        ),
                        Tail("Tail_Right", pointsLeft: false),
                        Character("Character_Right"),
                        new Node("RightBuffer").Grows()
                    )
                    .Spaced(0)
                    .Align(Anchor.TopLeft),
                Kit.Column("Answer").Spaced(0)
            )
            .Spaced(0)
            .Element<Bubble_Response>();

    // Her time stands under her own face, level with the skip button's row, so that the card is no taller for it (at
    // 4:3 a card of four answers and the question above it only just fit the chat), and the tip that hangs under her
    // answers, pushed aside by the skip button, never covers it: in the empty start of that row it stood under the tip.
    private static Node Clock() =>
        ConversationResponseCounter
            .Dial("ResponseCounter", Theme.ButtonHeight)
            .Floats()
            .Place(self =>
            {
                (self.AnchorMin, self.AnchorMax, self.Pivot) = (
                    Anchor.BottomRight,
                    Anchor.BottomRight,
                    Anchor.BottomLeft
                );
                self.AnchoredPosition = new(TailWidth + (CharacterSize - Theme.ButtonHeight) / 2, 25);
            });

    // Apart from the answers and at their end, so that a press aimed where an answer of a longer question stood
    // does not land on it.
    [Template("ConversationSkipQuestionButton")]
    private static Node SkipQuestion() =>
        Kit.Row(
                "ConversationSkipQuestionButton",
                new Node("Space").Grows(),
                Kit.SoftButton("SkipQuestionButton", "SkipNext").Hugs(240)
            )
            .Padded(new Edges(0, 12, 0, 0));

    [Template("ConversationResponseButton")]
    private static Node AnswerButton() =>
        Kit.QuietButton("ConversationResponseButton")
            .With<ContentFitter>(fitter => fitter.FitHeight = true)
            // Centred like a one-line answer, whose label is only as wide as its words.
            .Preset<RichText>(text => (text.AutoSize, text.Alignment) = (false, TextAlignment.Center))
            .With<LayoutElement>(element => element.MinHeight = Theme.ButtonHeight)
            .Padded(Edges.Symmetric(30, 14));
}
