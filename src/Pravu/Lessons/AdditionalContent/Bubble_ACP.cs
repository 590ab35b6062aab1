namespace Pravu.Lessons;

/// <summary>
/// A character's line with buttons under it that open more: an article, a large page of content, a web page, or a
/// box to write an answer in. A press pauses the chat and records what was opened; closing gives the buttons back.
/// </summary>
public partial class Bubble_ACP : Bubble_Base
{
    public const string ContentButtonTemplate = "ConversationACPButton";
    public const string TextEntryButtonTemplate = "ConversationTEPButton";
    public const string WebButtonTemplate = "ConversationWebButton";
    private const string TipOfQuiz = "lesson_acp_button_popup_quiz";
    private const string TipOfClass = "lesson_acp_button_popup_class";

    private readonly List<ButtonPanel> _contentButtons = [];

    public IReadOnlyList<ButtonPanel> ContentButtons => _contentButtons;
    public AdditionalContentPopup ACP => field ??= Hud.Get<AdditionalContentPopup>();
    public LargeAdditionalContentPopup LACP => field ??= Hud.Get<LargeAdditionalContentPopup>();
    public LessonTextEntryPopup TEP => field ??= Hud.Get<LessonTextEntryPopup>(LessonTextEntryPopup.TemplateName);

    public override float BUBBLE_WIDTH => IsHalfSize ? 605 : 1000;

    protected static Conversation? Playing => Conversation.CurrentConversation;

    /// <summary>A text-entry line has one button, which opens the box to write in.</summary>
    protected bool IsTextEntry => Line.TextEntryLine && !Line.AdditionalContentLine;
    private Image? CharacterImage => Alignment == TextAlignment.Right ? CharacterRight : CharacterLeft;

    public override void Init(ConversationLine line)
    {
        (Line, IsHalfSize) = (line, Conversation.HALFSIZE_MODE);
        BubbleText?.Text = line.CleanLineText_Native;
        Display(true);
        ShowImportantFact(line.ImportantFact);
        AddButtons();
        SetSide();
        GetChild<Image>("ResponseComponents")?.Get<LayoutElement>()?.PreferredWidth = BalloonWidth;
        PaintBalloon("ResponseComponents", "Tail_Left", "Tail_Right");
        Run(WaitToUpdateSize());
    }

    protected virtual void AddButtons()
    {
        if (IsTextEntry)
        {
            AddButton(LineButtonText, 1, TextEntryButtonTemplate);
            return;
        }
        foreach (var (id, answer) in Line.Responses_NativeLanguage)
        {
            answer.Value = TextUtil.ParseEscapeCharacters(answer.Value);
            AddButton(
                ConversationLine.Clean(answer.Attributes.GetValueOrDefault("button_text", "")),
                id,
                answer.Attributes.ContainsKey("url") ? WebButtonTemplate : ContentButtonTemplate
            );
        }
    }

    /// <summary>The label of the line's single button, in her language.</summary>
    protected string LineButtonText =>
        ConversationLine.Clean(Line.Attributes_NativeLanguage.GetValueOrDefault("button_text", ""));

    /// <summary>One content button, whose press opens what it names.</summary>
    public void AddButton(string buttonText, int id, string templateName)
    {
        if (Templates.Instantiate<ButtonPanel>(templateName, Find("QuestionColumn")) is not { } button)
            return;
        button.SetText(buttonText);
        _contentButtons.Add(button);
        button.Display(true);
        button.SetPressActions(() => PopupAdditionalContent(id));
    }

    public override Routine WaitToUpdateSize()
    {
        yield return Wait.Seconds(0.1f);
        Layout.Flush();
        UpdateSize();
        yield return Wait.Seconds(0.5f);
        OfferTip();
    }

    private void ShowImportantFact(bool important)
    {
        if (important)
            SetText("Important_Text", Texts.Get("lesson_chat_important_fact"));
        else
            Find("ImportantFact", includeInactive: true)?.DestroyNow();
    }

    /// <summary>Never shorter than the drawing, for the same reasons as a chat line.</summary>
    private void UpdateSize() => Object.GetOrAdd<LayoutElement>().MinHeight = CharacterSize;

    private void SetSide()
    {
        var right = Alignment == TextAlignment.Right;
        Collapse(Part(right ? "Tail_Left" : "Tail_Right"));
        Collapse(SlotOf(right ? CharacterLeft : CharacterRight));
        ShowCharacter(CharacterImage);
        Part("LeftBuffer")?.Active = right;
        Part("RightBuffer")?.Active = !right;
    }

    // The first content bubble of a conversation or quiz shows, once, what its buttons do.
    private void OfferTip()
    {
        if (Playing is not { } playing)
            return;
        var tips = PopoverTriggerManager.Instance;
        if (playing.IsQuiz)
        {
            Log.Info("Setting up popover for quiz");
            if (!playing.popoverTriggerAdded_acp_quiz && !playing.popoverTriggered_acp_quiz)
                tips.AddActiveTrigger(TipOfQuiz);
            (playing.popoverTriggerAdded_acp_quiz, playing.popoverTriggered_acp_quiz) = (true, true);
        }
        if (playing.IsClass)
        {
            if (!playing.popoverTriggerAdded_acp_class && !playing.popoverTriggered_acp_class)
                tips.AddActiveTrigger(TipOfClass);
            (playing.popoverTriggerAdded_acp_class, playing.popoverTriggered_acp_class) = (true, true);
        }
        tips.PlayActiveTriggers(forcePlayAll: false);
        if (PopoversUI.IsRunningSequence)
            PauseTheChat();
        Run(OfferTheTipLaterOncePassed(playing));
    }

    /// <summary>
    /// A tip that waits its turn behind another, as the chat's first, goes back to the next content line once newer
    /// lines have passed its own. Shown then, above them, the next line took its room within a second, and it counted
    /// as read.
    /// </summary>
    private Routine OfferTheTipLaterOncePassed(Conversation playing)
    {
        var tip = playing.IsQuiz ? TipOfQuiz : TipOfClass;
        while (!IsDestroyed && !TipFramesIt() && WaitsItsTurn(tip))
        {
            if (NewerLinesHavePassedIt())
            {
                PopoverTriggerManager.Instance.RemoveActiveTrigger(tip);
                if (playing.IsQuiz)
                    (playing.popoverTriggerAdded_acp_quiz, playing.popoverTriggered_acp_quiz) = (false, false);
                if (playing.IsClass)
                    (playing.popoverTriggerAdded_acp_class, playing.popoverTriggered_acp_class) = (false, false);
                yield break;
            }
            yield return Wait.Frame;
        }
    }

    private static bool WaitsItsTurn(string tip) =>
        PopoverTriggerManager.Instance.ActiveTriggers.Any(active =>
            active.SequenceName == tip && active.PlayOnTriggerAdd
        );

    private bool NewerLinesHavePassedIt() =>
        LessonRoutine.Instance?.ChatContent?.Children.LastOrDefault(item =>
            item.Active && (item.Get<Bubble_Base>() ?? item.Find<Bubble_Base>()) is not null
        )
            is { } newest
        && !Object.IsWithin(newest);

    /// <summary>The chat waits, with the lesson screen's button to go on, until she is back.</summary>
    protected static void PauseTheChat()
    {
        LessonRoutine.Instance?.PauseConversation();
        LessonRoutine.Instance?.ToggleScroll(true);
    }
}
