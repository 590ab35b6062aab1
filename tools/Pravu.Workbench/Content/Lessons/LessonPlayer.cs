using System.Diagnostics.CodeAnalysis;
using Pravu.Lessons;

namespace Pravu.Workbench;

/// <summary>
/// Plays one lesson component in the lesson screen, without a window and on the stepped clock, as a patient who
/// answers every question, opens every popup and link and closes it again, picks the right parts of a diagram and
/// finishes every checklist. What stops it on the way is written down, and the component is left.
/// </summary>
public sealed partial class LessonPlayer
{
    // A line that holds this long with nothing left for her to press holds for ever.
    private const float LongestHold = 90;

    // However long its lines, no component takes as long as this.
    private const float LongestPart = 1800;

    private const float PopupPatience = 10;

    // A part that ends on a page she leaves ends as she presses its way on; one that ends later ended by itself.
    private const float EndAfterHerPress = 5;

    // A new bubble fades in and finds its size before she can read it.
    private const float SettlingTime = 1.5f;

    private readonly Patient _patient;
    private readonly List<string> _problems = [];
    private readonly HashSet<SceneObject> _pressed = [];
    private readonly Dictionary<SceneObject, double> _seen = [];
    private int _answer;
    private double _lastTap;

    private LessonPlayer(Patient patient, int answer) => (_patient, _answer) = (patient, answer);

    /// <summary>What went wrong while the part played in the language now chosen; nothing when it played to its end.</summary>
    public static List<string> Play(Patient patient, LessonPart part, int answer)
    {
        var player = new LessonPlayer(patient, answer);
        player.PlayToTheEnd(part);
        return player._problems;
    }

    private static LessonRoutine Routine => LessonRoutine.Instance!;

    private void PlayToTheEnd(LessonPart part)
    {
        var ended = false;
        var lesson = new SceneObject(part.LessonClass).Add<Lesson>(part.LessonClass)!;
        lesson.LoadOnStart = false;
        Routine.RoutineLessons.Clear();
        Routine.RoutineLessons.Add(lesson);
        var component = new SceneObject(part.ClassName, lesson.Object).Add<LessonComponent>(part.ClassName)!;
        _patient.Step(2);
        lesson.Run(lesson.Begin(() => ended = true));

        var (start, lastMove, place) = (Time.RealNow, Time.RealNow, Place(component));
        while (!ended && _problems.Count == 0)
        {
            if (Act(component))
                lastMove = Time.RealNow;
            _patient.Step();
            if (Place(component) is var now && now != place)
                (place, lastMove) = (now, Time.RealNow);
            if (Time.RealNow - lastMove > LongestHold)
                _problems.Add($"stalls at {place}, with nothing to press");
            else if (Time.RealNow - start > LongestPart)
                _problems.Add($"is still playing after {LongestPart} s, at {place}");
        }
        if (ended && _problems.Count == 0 && Time.RealNow - _lastTap > EndAfterHerPress)
            _problems.Add($"ends by itself {Time.RealNow - _lastTap:0} s after her last press, at {place}");
        lesson.Object.DestroyNow();
        Routine.ClearChatFeed();
        _patient.Step(2);
    }

    /// <summary>
    /// Where the part is: the key of a conversation's playing line, which for a line said in reply is the key of the
    /// script line that it answers with the answer's number after it; or a checklist's list.
    /// </summary>
    private static string Place(LessonComponent component) =>
        component is Conversation { IsActive: true } conversation
        && conversation.ValidLine(conversation.CurrentLineIndex)
            ? $"line {conversation.CurrentConversationLine.LineKey}"
        : component is Checklist { Popup.Showing: true } ? "its list"
        : "its start";

    /// <summary>One thing that a patient would do now, if there is one; true when she did something.</summary>
    private bool Act(LessonComponent component)
    {
        if (PopoversUI.IsShowing)
            return Tap(Hud.Existing<PopoversUI>("Popovers")?.Find("popovers_dialog_box_close_label"));
        if (OpenPopup() is { } popup)
            return Tap(popup.Find("DoneButton"));
        if (Routine.Find<UIElement>("ResumeButtonFrame") is { Showing: true })
            return Tap(Routine.Find("ResumeConversationButton"));
        if (Demo?.Find("ContinueButton") is { Active: true } goOn && HasSettled(goOn))
            return Tap(goOn);
        if (Routine.Find<LessonPartEndScreen>()?.Find(LessonPartEndScreen.ContinueButton) is { Active: true } end)
            return HasSettled(end) && Tap(end);
        return component switch
        {
            Checklist checklist => Finish(checklist),
            Conversation conversation => Answer(conversation),
            _ => false,
        };
    }

    /// <summary>The breathing panel that a line brings in, which waits until she goes on from it.</summary>
    private static PosturePaceAndPursedBreathDemo_akaPPP? Demo =>
        Hud.Existing<PosturePaceAndPursedBreathDemo_akaPPP>(PosturePaceAndPursedBreathDemo_akaPPP.TemplateName).Alive()
            is { Showing: true } demo
            ? demo
            : null;

    private static UIElement? OpenPopup()
    {
        UIElement?[] popups =
        [
            AdditionalContentPopup.Instance,
            LargeAdditionalContentPopup.Instance,
            Hud.Existing<LessonTextEntryPopup>(LessonTextEntryPopup.TemplateName),
        ];
        return popups.FirstOrDefault(popup => popup.Alive() is { Showing: true });
    }

    /// <summary>It has been on the screen long enough for her to find it where it now is.</summary>
    private bool HasSettled(SceneObject target)
    {
        _seen.TryAdd(target, Time.RealNow);
        return Time.RealNow - _seen[target] >= SettlingTime;
    }

    /// <summary>
    /// It is there and drawn enough to take a press: a control still fading in takes none until it is drawn half, and
    /// she would wait to see it.
    /// </summary>
    private static bool CanPress([NotNullWhen(true)] SceneObject? target) =>
        target is { Active: true } && CanvasGroup.IsDrawnToPressAt(target);

    /// <summary>A tap on the middle of it, through the screen's own hit-testing; false when there is nothing to press.</summary>
    private bool Tap(SceneObject? target)
    {
        if (!CanPress(target))
            return false;
        _patient.TapAt(target.WorldRect.Center);
        _lastTap = Time.RealNow;
        return true;
    }
}
