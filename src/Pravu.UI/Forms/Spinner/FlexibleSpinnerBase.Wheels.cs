namespace Pravu.UI;

// A date, a height or a time takes its digits wheel by wheel, from the left. What she typed that is refused whatever
// the wheels after it show, as 9 feet is, stays on the wheels with what she types after it, and is refused; once the
// last wheel is full (a whole value rings OK), her next key starts the number anew at the first wheel; a key after a
// pause does too, unless a wheel refused her digits, which that key then mends with her other wheels standing, or the
// wheel that she has just passed on to waits for its digits, as the day of a date does after its month. A wheel that she chose by a tap, Tab, an arrow or a turn takes her digits
// however long she takes to type them, and the value's other parts stand: her 1948 a while after a tap on the year is
// the year, never a month of 19. Every wheel of digits whose digits she has filled passes the ring on to the next one
// of digits, and a Tab just after that stays where the ring came: it went on again, past the day, and her 14 went to
// the year. Before a wheel of words the ring stays, so that a digit after a number that has filled its wheel is more of
// that number, and 150 days is refused and not taken as 15. Her digits and Backspace act on the ringed wheel alone.
public abstract partial class FlexibleSpinnerBase
{
    /// <summary>The wheels that she has typed into since the number began.</summary>
    private readonly HashSet<int> _typedWheels = [];

    /// <summary>Her next key starts the number anew at the first wheel.</summary>
    private bool _startsAnew;

    /// <summary>She chose the wheel under the ring since her last key: her next digits go there.</summary>
    private bool _chosen;

    /// <summary>The wheel that her last key filled, which passed the ring on by itself, until her next key.</summary>
    private int? _passedOnFrom;

    /// <summary>More combinations of the later wheels than this are not tried, and the number is taken to be mendable.</summary>
    private const int MostTried = 10_000;

    /// <summary>The key of a message for these wheel texts, where they make no value; null when they do.</summary>
    protected virtual string? ProblemWith(string[] values) => null;

    /// <summary>The wheel that she is to mend for a problem of what the wheels show together; null for none.</summary>
    protected virtual int? WheelOfProblem(string key) => null;

    /// <summary>Her last key turned the ringed wheel by an arrow.</summary>
    private bool _arrowed;

    private void TypeIntoWheel(char key)
    {
        // Digits typed on at once after a mend that made her date whole are a new date, which the mend began: her
        // 01011950 after her refused month of 15 is January 1, 1950, and not a month of 01 with a new date after it.
        var begun = _mending && _startsAnew ? _mended : "";
        if (_startsAnew || StartsNoValueAfterArrow(key))
            StartAnew();
        foreach (var digit in begun)
            TypeOneIntoWheel(digit);
        TypeOneIntoWheel(key);
        if (_mending)
            _mended += key;
    }

    private void TypeOneIntoWheel(char key)
    {
        var at = _focus;
        // A refused last wheel keeps her keys, so that Backspace and a turn are of the number she has just typed.
        if (FocusedColumn is { } column)
            Filled(at, column.Type(key) && !(column.Refuses && at == SpinnerColumns.Count - 1));
    }

    private void Filled(int at, bool full)
    {
        _typedWheels.Add(at);
        _setWheels.Add(at);
        _erasedWheels.Remove(at);
        if (!full || SpinnerColumns.Count == 1)
            return;
        if (at == SpinnerColumns.Count - 1 && WheelToMend() is { } mend && mend < at)
        {
            // Her whole date with a day of 35 leaves the ring in sight on the day, the wheel she is to mend, never
            // on an OK that is greyed. Digits typed on at once begin a new date, as after any whole one.
            FocusColumn(mend);
            _startsAnew = true;
            return;
        }
        // A part refused whatever follows, as 9 feet, passes the ring on as any full part does, and stays on the
        // wheels, refused: her 95 is 9 feet 5 inches, refused with the range, and never a new height of 5 feet with
        // her 9 gone. After a pause she types it anew.
        // A whole value refused, as 9 feet 5 inches, keeps the ring on its last wheel: a digit typed on at once is
        // more of it, refused there as 56 inches, and never the start of a new height with hers gone. After a pause
        // she types it anew.
        if (at == SpinnerColumns.Count - 1 && RefusedWhateverFollows(at))
            return;
        if (at == SpinnerColumns.Count - 1 || MendedWhole())
        {
            FocusColumn(0);
            _startsAnew = true;
            // A whole value that holds goes on to OK, as Tab from the last wheel does.
            RingOk();
            return;
        }
        var next = _backTo ?? at + 1;
        _backTo = null;
        if (SpinnerColumns[next].Range is null)
            return;
        FocusColumn(next);
        _passedOnFrom = next == at + 1 ? at : null;
    }

    /// <summary>
    /// A digit after an arrow is the ringed wheel's, as on a number's wheels; one that begins none of its values, as
    /// the 0 of a year, begins the whole value anew at the first wheel: after the year was turned, her 03141950 was
    /// taken as a year.
    /// </summary>
    private bool StartsNoValueAfterArrow(char key) =>
        _arrowed
        && _focus > 0
        && FocusedColumn is { Range: not null } column
        && !column.Values.Any(value => FlexibleColumnInfo.LeadingDigits(value).StartsWith(key));

    /// <summary>
    /// Her Tab just after her digits passed the ring on by itself goes on from the wheel that they filled, which is
    /// where the ring already stands: it stays. A whole date puts the ring back on its first wheel, as when the wheels
    /// open, and Tab goes on from there.
    /// </summary>
    private bool TabStaysAfterPassedOn(int? from, bool backward) =>
        !backward && from is { } filled && _focus == filled + 1;

    /// <summary>
    /// After a pause, a half-typed or refused number, or a wheel of words, starts the number anew; a wheel that she
    /// chose since her last key keeps her digits.
    /// </summary>
    private bool StartsAnewAfterPause =>
        SpinnerColumns.Count > 1
        && !_chosen
        && (
            _startsAnew
            || Refusal() is not null
            || _typedWheels.Count > 0 && Problem is not null
            || FocusedColumn is not { Range: not null, Typed: "" }
        );

    /// <summary>She chose this wheel to type into: a date that she typed whole before is not begun anew by her keys.</summary>
    private void Chose() => (_chosen, _startsAnew, _backTo, _mending) = (true, false, null, false);

    /// <summary>
    /// The wheel that refused her digits, which her key after a pause mends where it can start one of its values: her
    /// 45 a while after her refused 75 minutes of 0:06:12 is 0:45:12, and her 1955 after her refused 1/2040 is the
    /// year of it. What she gave on the other wheels stands. Null where a new number begins: a key that starts none of
    /// the wheel's values, as the 0 of a year, or wheels before it that no value of it can mend, as 9 feet.
    /// </summary>
    private int? RefusedWheelToMend(char key)
    {
        if (WheelToMend() is not { } at || _erasedWheels.Count > 0 || !SpinnerColumns[at].Starts(key))
            return null;
        return at > 0 && RefusedWhateverFollows(at - 1) ? null : at;
    }

    /// <summary>
    /// The wheel that refused her digits, as her day of 35, or else the one that a problem of the whole is of, as the
    /// day of her February 30; null for none.
    /// </summary>
    private int? WheelToMend()
    {
        var at = SpinnerColumns.FindIndex(column => column.Refuses);
        if (at >= 0)
            return at;
        return Problem is { } key ? WheelOfProblem(key) : null;
    }

    /// <summary>
    /// Her digits have mended a wheel of a value that she typed whole, and it now holds: it goes on to OK, as a whole
    /// value does, and her month and year stand.
    /// </summary>
    private bool MendedWhole() =>
        _mending
        && Refusal() is null
        && Problem is null
        && SpinnerColumns
            .Select((column, at) => (column, at))
            .All(wheel => wheel.column.Range is null || _typedWheels.Contains(wheel.at));

    /// <summary>The wheel that her digits were going into when she came back to mend a refused one.</summary>
    private int? _backTo;

    /// <summary>
    /// Her digits go to the refused wheel, and once they fill it the ring goes back to where they were going: her 14 over
    /// her refused day of 35/02 goes on to the year she has yet to type, not to her month of 02 again.
    /// </summary>
    private void MendRefused(int at)
    {
        var back = _focus;
        FocusColumn(at);
        _backTo = back > at ? back : null;
        // Her digits are the refused wheel's, and do not begin her date anew.
        (_startsAnew, _mending, _mended) = (false, true, "");
    }

    /// <summary>Her digits after a pause are mending the wheel that refused hers.</summary>
    private bool _mending;

    /// <summary>The digits of her mend, so far.</summary>
    private string _mended = "";

    // A number begun anew forgets what she typed before, refused digits too, and with them what they were refused for.
    private void StartAnew()
    {
        SpinnerColumns.ForEach(column => column.Forget());
        ForgetTypedWheels();
        _erasedWheels.Clear();
        ForgetSetWheels();
        FocusColumn(0);
    }

    private void ForgetTypedWheels()
    {
        _typedWheels.Clear();
        (_startsAnew, _passedOnFrom, _backTo, _mending) = (false, null, null, false);
    }

    /// <summary>No values of the wheels after this one make what the wheels show a value.</summary>
    private bool RefusedWhateverFollows(int at)
    {
        var shown = SpinnerColumnsSelectedOptionText;
        if (ProblemWith(shown) is null)
            return false;
        var later = SpinnerColumns.Skip(at + 1).Select(column => column.Values).ToList();
        if (later.Aggregate(1L, (count, values) => count * values.Count) > MostTried)
            return false;
        IEnumerable<string[]> tried = [shown[..(at + 1)]];
        foreach (var values in later)
            tried = tried.SelectMany(start => values.Select(value => (string[])[.. start, value]));
        return tried.All(values => ProblemWith(values) is not null);
    }

    /// <summary>No values of the parts that she has yet to set make what the wheels show a value.</summary>
    private bool RefusedWhateverUnsetShow()
    {
        var shown = SpinnerColumnsSelectedOptionText;
        if (ProblemWith(shown) is null)
            return false;
        var unset = UnsetParts().SelectMany(part => Enumerable.Range(part.First, part.Count)).ToList();
        if (unset.Aggregate(1L, (count, at) => count * SpinnerColumns[at].Values.Count) > MostTried)
            return false;
        IEnumerable<string[]> tried = [shown];
        foreach (var at in unset)
            tried = tried.SelectMany(start => SpinnerColumns[at].Values.Select(value => With(start, at, value)));
        return tried.All(values => ProblemWith(values) is not null);
    }

    private static string[] With(string[] values, int at, string value)
    {
        string[] copy = [.. values];
        copy[at] = value;
        return copy;
    }

    /// <summary>
    /// Under a number that is refused, the number wheels that she did not type into show nothing, never the digits
    /// that they showed before, as the 2 inches under her 9 feet typed as a new height. A part of a date that she typed or turned before a
    /// tap on another wheel is still hers, and still shows: her month went blank while she typed her day.
    /// </summary>
    private void ShowOnlyTypedWheels(bool refused)
    {
        // A part that she mends of a value that stands keeps the others in sight: her 12 seconds under her refused
        // 75 minutes are still hers.
        var stands = _mendsOnePart && !OpenedAtNoDateOfHers;
        var blank = _typedWheels.Count > 0 && (refused || Problem is not null) && !stands;
        bool Hers(int at) => _typedWheels.Contains(at) || OfOneValue && _setWheels.Contains(at);
        foreach (var (column, at) in SpinnerColumns.Select((column, at) => (column, at)))
            column.OnlyShows = _erasedWheels.Contains(at) || blank && column.Range is not null && !Hers(at) ? "" : null;
    }
}
