namespace Pravu.Lessons;

// The guided help of a lesson's chat: each tip gets its chance once a run, after the first line.
public partial class Conversation
{
    internal const string IntroTipOfQuiz = "lesson_intro_quiz_popup";
    private const string IntroTipOfClass = "lesson_intro_class_popup";

    // Every tip that the chat and its bubbles queue.
    private static readonly string[] s_chatTips =
    [
        IntroTipOfQuiz,
        IntroTipOfClass,
        "lesson_answer_bubble_popup_quiz",
        "lesson_answer_bubble_popup_class",
        AcpTipOfQuiz,
        AcpTipOfClass,
    ];

#pragma warning disable IDE1006 // The names are those of the tips that they follow.
    public bool popoverTriggered_intro_class { get; set; }
    public bool popoverTriggerAdded_intro_class { get; set; }
    public bool popoverTriggered_intro_quiz { get; set; }
    public bool popoverTriggerAdded_intro_quiz { get; set; }
    public bool popoverTriggered_answer_class { get; set; }
    public bool popoverTriggerAdded_answer_class { get; set; }
    public bool popoverTriggered_answer_quiz { get; set; }
    public bool popoverTriggerAdded_answer_quiz { get; set; }
    public bool popoverTriggered_acp_class { get; set; }
    public bool popoverTriggerAdded_acp_class { get; set; }
    public bool popoverTriggered_acp_quiz { get; set; }
    public bool popoverTriggerAdded_acp_quiz { get; set; }
#pragma warning restore IDE1006

    private void OfferIntroTips()
    {
        var tips = PopoverTriggerManager.Instance;
        Log.Info("Adding popover triggers = " + InternalName);
        Log.Info($"popoverTriggered_intro_quiz = {popoverTriggered_intro_quiz}");
        Log.Info($"popoverTriggered_intro_class = {popoverTriggered_intro_class}");
        if (IsQuiz)
            Log.Info("Setting up popover for quiz");
        if (IsClass && !popoverTriggerAdded_intro_class && !popoverTriggered_intro_class)
        {
            tips.AddActiveTrigger(IntroTipOfClass);
            popoverTriggerAdded_intro_class = true;
        }
        var play = tips.PlayActiveTriggers(forcePlayAll: false);
        Log.Info("InternalName = " + InternalName);
        if (IsClass)
            popoverTriggered_intro_class = true;
        Run(LeaveTheQueueAfter(play, IsClass ? IntroTipOfClass : null));
        if (PopoversUI.IsRunningSequence)
        {
            LessonRoutine.Instance?.PauseConversation();
            LessonRoutine.Instance?.ToggleScroll(true);
        }
    }

    /// <summary>
    /// A quiz tells of itself beside its first answers, on a tip of its own before theirs. Offered after its first
    /// line, as a talk's is, it waited at the foot of the screen, and the answers that came under it a few seconds
    /// later sent it away unread.
    /// </summary>
    /// <returns>The tip's play; none once it has had its chance.</returns>
    internal RoutineHandle? OfferQuizIntroTip()
    {
        if (!IsQuiz || popoverTriggerAdded_intro_quiz || popoverTriggered_intro_quiz)
            return null;
        var tips = PopoverTriggerManager.Instance;
        tips.AddActiveTrigger(IntroTipOfQuiz);
        (popoverTriggerAdded_intro_quiz, popoverTriggered_intro_quiz) = (true, true);
        var play = tips.PlayActiveTriggers(forcePlayAll: false);
        Run(LeaveTheQueueAfter(play, IntroTipOfQuiz));
        return play;
    }

    // The play picks its pages a frame later, so a tip leaves the queue only once it has had its chance.
    private static Routine LeaveTheQueueAfter(RoutineHandle play, params string?[] tips)
    {
        yield return play;
        foreach (var tip in tips.OfType<string>())
            PopoverTriggerManager.Instance.RemoveActiveTrigger(tip);
    }

    /// <summary>A tip of the chat that has not had its chance goes with it, so that it is not shown over what comes next.</summary>
    private static void ForgetChatTips()
    {
        foreach (var tip in s_chatTips)
            PopoverTriggerManager.Instance.RemoveActiveTrigger(tip);
    }
}
