namespace Pravu.Engine;

/// <summary>
/// The ring never comes to it by itself: only her Tab or arrow, or the pointer, takes it there. Such are a question's
/// answers and its own "Skip this question", where a quick Return gave the question up; and a control that goes on in a
/// way she cannot take back, as Go, which starts a clock or a timed trial, or the Next under readings that she has not
/// entered: come by itself after a Return on the page before, her second Return started the walk's six minutes, or left
/// her readings unentered. Switched off, as Go once it has turned to Stop, the ring may come to it as to any control.
/// </summary>
public sealed class NeverByItself : Component
{
    /// <summary>
    /// Her first Tab on the page comes to it, as to Go, the page's way on. Else her first Tab passes over it, as over
    /// Exit test in the header, or the Next under her readings, where she begins with their first field.
    /// </summary>
    public bool FirstTab { get; set; }

    /// <summary>
    /// Her press leaves it what it was, as "Skip voice", which hurries each line in turn: the ring that her Tab brought
    /// stays on it for her next press. Sent on to wait for her Tab, she had to find it again for every line.
    /// </summary>
    public bool StaysPressed { get; set; }

    /// <summary>
    /// <see cref="While"/> is the time that the words beside it take to read, as a tour's Next: a ring that her Return
    /// showed on it is not pressed by her next Return until then, however long it has stood there. Her Tab's is.
    /// </summary>
    public bool Reading { get; set; }

    /// <summary>
    /// Only her Tab, arrow or pointer brings the ring to it: her Return never shows the ring there, nor presses it
    /// where a Return showed it, however long it stood. So is Finish while her set counts, which ends the set: shown
    /// by a stray Return, the next one, 2.75 s on, ended her heel raises at 0 repetitions.
    /// </summary>
    public bool OnlyByTab { get; set; }

    /// <summary>
    /// Where it is so only at times, as End test while nothing else of the page can be pressed: a Return showed the
    /// ring there as the form that she chose came, and her next Return asked whether she ends the test.
    /// </summary>
    public Func<bool>? OnlyByTabWhile { get; set; }

    /// <summary>Where it holds only at times, as while the fields of the page show: when, else always.</summary>
    public Func<bool>? While { get; set; }

    private bool Holds => Enabled && (While?.Invoke() ?? true);

    /// <summary>Whether the ring may not come to the control, or to what holds it, by itself now.</summary>
    public static bool Says(SceneObject control) => control.FindInParents<NeverByItself>() is { Holds: true };

    /// <summary>The words beside it have not yet had the time that they take to read.</summary>
    public static bool StillReading(SceneObject control) =>
        control.FindInParents<NeverByItself>() is { Holds: true, Reading: true };

    /// <summary>Her press leaves the ring on it, as on Skip voice.</summary>
    public static bool StaysWhenPressed(SceneObject control) =>
        control.FindInParents<NeverByItself>() is { Holds: true, StaysPressed: true };

    /// <summary>Only her Tab, arrow or pointer may bring the ring to it now.</summary>
    public static bool OnlyByHerTab(SceneObject control) =>
        control.FindInParents<NeverByItself>() is { Holds: true } never
        && (never.OnlyByTab || never.OnlyByTabWhile?.Invoke() == true);

    /// <summary>Her first Tab on a page passes over it, as over Exit test.</summary>
    public static bool PassedByFirstTab(SceneObject control) =>
        control.FindInParents<NeverByItself>() is { Holds: true, FirstTab: false };
}
