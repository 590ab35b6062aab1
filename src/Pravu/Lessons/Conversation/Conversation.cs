using Pravu.Records;

namespace Pravu.Lessons;

/// <summary>
/// A lesson component that plays one scripted chat between the lesson's characters and the patient. One plays at a
/// time; the bubbles, popups, diagrams and the lesson screen reach it through <see cref="CurrentConversation"/>.
/// </summary>
public partial class Conversation : LessonComponent
{
    /// <summary>A diagram is on screen: new bubbles are half as wide.</summary>
    public static bool HALFSIZE_MODE { get; set; }

    /// <summary>The conversation whose run started last.</summary>
    public static Conversation? CurrentConversation { get; private set; }

    /// <summary>The answer bubble that waits for an answer.</summary>
    public static Bubble_Response? CurrentResponseBubble { get; set; }

    /// <summary>
    /// Answer bubbles shown in this run, but for those that she left unanswered, to the clock or by skipping past
    /// them: the points possible, since a question left is no wrong answer.
    /// </summary>
    public static int ResponseCount { get; set; }

    /// <summary>Questions of this run that she left unanswered, to the clock or by skipping past them.</summary>
    public static int UnansweredResponses { get; set; }

    /// <summary>Right answers given in this run.</summary>
    public static int CorrectResponses { get; set; }

    /// <summary>Lines put into the script during this run: answers said back and replies to them.</summary>
    public static int InsertedLineCount { get; set; }

    /// <summary>Every wait of the run holds while a menu or a popup is up.</summary>
    public static bool PausedForMenu { get; set; }

    /// <summary>Until a conversation has begun, a tap does not cut a wait short.</summary>
    public static bool PreventClickSkipping { get; set; } = true;

    public int CurrentLineIndex { get; set; }

    /// <summary>The line to play after the current one.</summary>
    public int NextLineIndex { get; set; }

    public bool HoldBeforeFadeIn { get; set; }
    public bool HoldAfterFadeIn { get; set; }
    public bool HoldAfterFadeOut { get; set; }

    /// <summary>The next index update leaves the current line where it is.</summary>
    public bool OverrideNextIndex { get; set; }

    public bool IsActive { get; set; }

    /// <summary>The conversation is being left: waits end at once and the line no longer advances.</summary>
    public bool SkipThisConversation { get; set; }

    public bool NextButtonShouldBeBroughtIn { get; set; }
    public bool TextFadeInstant { get; set; }
    public float ChatWithButtonWaitTime { get; set; } = 10;
    public float ChatWithButtonAndText_AdditionalWaitTime { get; set; } = 5;

    /// <summary>Set by a retry from the quiz summary: the next begin starts a new record.</summary>
    public bool ResetData { get; set; }

    public List<Action> EveryLineBeforeFadeInEvents { get; } = [];
    public List<Action> EveryLineBeginEvents { get; } = [];
    public List<Action> EveryLineEndEvents { get; } = [];
    public List<Action> EveryLineFadeOutCompleteEvents { get; } = [];

    public Dictionary<string, Action> ConversationEventDictionary { get; } = [];

    public float TextFadeTime => TextFadeInstant ? 0 : 1.2f;
    public float LineEndWaitTime => 0;

    public KyvLessonConversationData LessonConversationData
    {
        get => field ??= new KyvLessonConversationData(InternalName);
        private set;
    }

    public override KyvLessonData LessonData => LessonConversationData;

    public LessonData_ConversationAttempt? CurrentAttempt => LessonConversationData.CurrentAttempt;

    private bool _waitAMoment = true;
    private int _waitAnotherMomentTimerIndex = -1;
    private bool _clickedToSkipLine;

    // The line that she closed the popup of, or skipped: it needs no more waiting, however the waits fell.
    private ConversationLine? _lineLetGo;
    private bool _menuTriggeredDuringTextReadWaiting;
    private bool _endConversationEarly;

    public static void NullifyResponseBubble() => CurrentResponseBubble = null;

    /// <summary>The read-wait's timer calls it, and so does scrolling back down to the newest line.</summary>
    public void WaitAMomentEnd() => _waitAMoment = false;

    // Nothing of one patient's conversation may reach the next.
    [OnSignOut]
    private static void Forget()
    {
        (CurrentConversation, CurrentResponseBubble, HALFSIZE_MODE, PausedForMenu) = (null, null, false, false);
        (ResponseCount, CorrectResponses, UnansweredResponses, InsertedLineCount) = (0, 0, 0, 0);
        PreventClickSkipping = true;
    }
}
