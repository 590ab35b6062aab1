namespace Pravu.Engine;

// The controls that the ring may come to by itself, and the answers that wait for her Tab.
public static partial class KeyFocus
{
    /// <summary>
    /// An answer, or a control that says <see cref="NeverByItself"/>, is given the ring by itself only where she left
    /// the ring, as the Exit test that opened "Exit test?" once she cancels it, or where it is a dialog's own button
    /// that came up in front, as its Cancel, which leaves her where she was: a quick Return on an answer that the ring
    /// came to as the question came answered it for her, though the page named it the one to open with, as "Yes, show
    /// me" or the first row of a rating. Having had the ring once is not enough: Exit test, visited on a page before,
    /// took it by itself on the walk's Go, where her next Return asked whether she leaves.
    /// </summary>
    private static bool MayComeByItself(SceneObject control) =>
        !IsAnswerOrSkip(control)
        || control.Get<FocusOnArrival>() is { Enabled: true, InFront: true }
            && !IsChoice(control)
            && !NeverByItself.Says(control)
        || IsHerChoice(control)
        || IsWhereSheLeftIt(control);

    /// <summary>
    /// One of several answers that a press records, as a row of a rating: a toggle of a group, or a member of a group
    /// whose arrows choose. A dialog's buttons are answers too, but its own safe one leaves her where she was.
    /// </summary>
    private static bool IsChoice(SceneObject control) =>
        control.Get<Toggle>()?.Group is not null || control.FindInParents<FocusGroup>() is { ArrowsChoose: true };

    /// <summary>
    /// The ring stood on it last, or it opened what covered it: the ring goes back to where she was. A control that may
    /// not have it by itself, pressed last, went on with her press: the Next that she pressed stood again under the
    /// readings of the page that it went on to, and her next Return passed them.
    /// </summary>
    private static bool IsWhereSheLeftIt(SceneObject control) =>
        s_visited.Count > 0
        && (
            s_visited[^1] == control
                && !(NeverByItself.Says(control) && IsPressedLast(control) && !NeverByItself.StaysWhenPressed(control))
            || Opener() == control
        );

    private static bool IsPressedLast(SceneObject control) => s_pressed is [.., var last] && last.Control == control;

    /// <summary>
    /// The one answer that she chose, of answers of which she chooses one, as on a page that she comes back to: her
    /// Return on it chooses what she chose.
    /// </summary>
    private static bool IsHerChoice(SceneObject control) =>
        control.Get<Toggle>() is { IsOn: true, Group: not null } || control.Get<IChoice>() is { IsChosen: true };

    /// <summary>
    /// The answer that the page names the one to open with, while the ring waits for her first Tab or arrow, which
    /// bring it to the first of its answers in reading order.
    /// </summary>
    private static SceneObject? s_answerWaits;

    /// <summary>
    /// Where her first Tab or arrow goes while an answer waits: the first stop of its question in reading order, else
    /// the page's first control, as Options above the card is not what she came for.
    /// </summary>
    private static int FirstAnswer(List<SceneObject> order)
    {
        var waiting = s_answerWaits.Alive();
        var group = waiting?.FindInParents<FocusGroup>();
        // A way on that her first Tab passes over, as the Next under her readings, waits while she begins the page.
        if (waiting is not null && group is null && NeverByItself.PassedByFirstTab(waiting))
            return FirstOfThePage(order);
        var at = waiting is null
            ? -1
            : order.FindIndex(control =>
                group is null ? control == waiting : control.FindInParents<FocusGroup>() == group
            );
        return at >= 0 ? at : FirstOfThePage(order);
    }

    /// <summary>The ring came by itself to an answer or a skip that it may not come to: the screen checks look for it.</summary>
    private static bool s_unasked;

    /// <summary>
    /// The control with the ring, where the ring came to it by itself though it answers or gives up a question or a test,
    /// as Skip this question once a tip closed: her next Return, meant for what she was doing, would answer for her.
    /// </summary>
    public static SceneObject? RingedUnasked => s_unasked ? Shown : null;

    /// <summary>
    /// An answer of a question, or a control that says <see cref="NeverByItself"/>: one that gives the question up,
    /// starts a clock, or leaves fields that she has not filled.
    /// </summary>
    public static bool IsAnswerOrSkip(SceneObject control) =>
        NeverByItself.Says(control)
        || control.Get<Toggle>()?.Group is not null
        || control.FindInParents<FocusGroup>() is { OneAnswer: true } or { ArrowsChoose: true };
}
