namespace Pravu.Lessons;

// The guided help of a lesson's chat: each tip gets its chance once a run, after the first line. A quiz tells of
// itself there, at the foot, before its first answers come with their own tip: one tip at a time on the screen.
public partial class Conversation
{
    private const string IntroTipOfQuiz = "lesson_intro_quiz_popup";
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

    /// <summary>
    /// Offers the talk's tips after a line, and holds the talk while one stands: the lines she would read come only
    /// once she has closed it, or leaves. Rest stays free beside it; a tip that the rest menu put away comes back as
    /// she resumes, as she never closed it.
    /// </summary>
    private Routine OfferIntroTips()
    {
        var tips = PopoverTriggerManager.Instance;
        var tip =
            IsQuiz ? IntroTipOfQuiz
            : IsClass ? IntroTipOfClass
            : null;
        Log.Info(
            $"Adding popover triggers = {InternalName}, intro quiz {popoverTriggered_intro_quiz}, class {popoverTriggered_intro_class}"
        );
        if (IsQuiz && !popoverTriggerAdded_intro_quiz && !popoverTriggered_intro_quiz)
        {
            tips.AddActiveTrigger(IntroTipOfQuiz);
            popoverTriggerAdded_intro_quiz = true;
        }
        if (IsClass && !popoverTriggerAdded_intro_class && !popoverTriggered_intro_class)
        {
            tips.AddActiveTrigger(IntroTipOfClass);
            popoverTriggerAdded_intro_class = true;
        }
        while (true)
        {
            var play = tips.PlayActiveTriggers(forcePlayAll: false);
            if (IsQuiz)
                popoverTriggered_intro_quiz = true;
            if (IsClass)
                popoverTriggered_intro_class = true;
            Run(LeaveTheQueueAfter(play, tip));
            yield return Wait.Until(() => play.IsDone || PopoversUI.IsShowing || IsLeaving);
            var shown = PopoversUI.IsShowing;
            if (PopoversUI.IsRunningSequence)
            {
                LessonRoutine.Instance?.PauseConversation();
                LessonRoutine.Instance?.ToggleScroll(true);
            }
            var putAwayByRest = false;
            yield return Wait.While(() =>
            {
                putAwayByRest = LessonRoutine.Instance?.RestMenuShowing == true;
                return !play.IsDone && !IsLeaving;
            });
            if (!shown || !putAwayByRest || IsLeaving || tip is null)
                yield break;
            yield return Wait.While(() => LessonRoutine.Instance?.RestMenuShowing == true && !IsLeaving);
            if (IsLeaving)
                yield break;
            // She did not close it: it stands again, as it was due.
            tips.TriggerLibrary.GetTrigger(tip)?.ClearLastTriggerTime();
            tips.AddActiveTrigger(tip);
        }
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
