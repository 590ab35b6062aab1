using System.Globalization;

namespace Pravu.UI;

// A wheel turns by its arrows, a tap on a row, a drag or a fling, the mouse wheel and the keys, and always comes to rest
// on a value.
public sealed partial class FlexibleSpinnerColumn : IPointerHandler, IDragHandler, IWheelHandler
{
    private const float DISCREET_SCROLL_TIME = 0.12f;
    private const float SCROLL_RAMP_UP_TIME = 2;
    private const float SCROLL_RELEASE_SETTLE_TIME = 0.25f;

    /// <summary>Long enough that a slow, stiff press still moves exactly one row.</summary>
    private const float RepeatDelay = 0.6f;
    private const float SlowestRowsPerSecond = 4;
    private const float FastestRowsPerSecond = 25;

    /// <summary>A flung wheel slows by this share of its speed each second, as if by friction.</summary>
    private const float Friction = 0.93f;

    /// <summary>Below this a flung wheel no longer coasts, and settles on the nearest row.</summary>
    private const float SettlingRowsPerSecond = 4;

    private RoutineHandle? _held;
    private float _notches;
    private string _typed = "";

    /// <summary>The wheel takes two digits before her next digit goes on to the next wheel.</summary>
    private bool _twoDigits;

    /// <summary>Her refused digits stay after she left the wheel, and her next key here replaces them.</summary>
    private bool _keptRefused;

    /// <summary>Raised when she touches the wheel, which then takes what she types.</summary>
    public event Action? Touched;

    /// <summary>Raised when digits that she typed here are forgotten, so that what they caused goes with them.</summary>
    public event Action? TypedForgotten;

    /// <summary>Raised when she turns the wheel by hand, and not only presses it: what it shows is hers from then on.</summary>
    public event Action? Turned;

    /// <summary>Raised when she taps the row that the wheel shows, which chooses its value as it stands.</summary>
    public event Action? ShownTapped;

    // A press alone changes nothing: digits that the wheel refused stay until she turns it.
    void IPointerHandler.OnPointerDown(PointerEvent pointer)
    {
        // A press stops a flung wheel where it is.
        if (!Locked && pointer.Pressed == Object)
            _held?.Stop();
        Touched?.Invoke();
    }

    // A tap on a row that shows nothing, around digits that this or another wheel refused, turns nothing: the row that
    // she tapped showed no value, and one taken from it would be a number that she never saw. A tap on the value that
    // the wheel shows turns nothing either, but it is her choice of that value: the place she walks is the one she
    // sees, with no turn away and back.
    void IPointerHandler.OnPointerClick(PointerEvent pointer)
    {
        if (Locked || pointer.IsDragging)
            return;
        var row = Nearest(_position + _upward * Object.ToLocal(pointer.Position).Y / FlexibleSpinnerOption.Height);
        if (row == ClosestItemIndex && OnlyShows is null && ShowsTyped)
            ShownTapped?.Invoke();
        if (row == ClosestItemIndex || RowText(row) == "")
            return;
        TurnedByHand();
        ScrollToIndex(row, SCROLL_RELEASE_SETTLE_TIME);
    }

    void IDragHandler.OnBeginDrag(PointerEvent pointer)
    {
        if (Locked || pointer.Pressed != Object)
            return;
        TurnedByHand();
        Hold(FollowPointer(pointer.PressPosition.Y));
    }

    void IDragHandler.OnDrag(PointerEvent pointer) { }

    void IWheelHandler.OnWheel(PointerEvent pointer)
    {
        if (Locked)
            return;

        Touched?.Invoke();
        TurnedByHand();
        // A touchpad sends fractions of a notch.
        _notches += pointer.Wheel.Y;
        var rows = (int)_notches;
        _notches -= rows;
        ScrollToIndex(ClosestItemIndex + _upward * rows, DISCREET_SCROLL_TIME);
    }

    /// <summary>One row the way that the up or the down arrow goes, as its key does.</summary>
    public void Step(bool up)
    {
        Forget();
        ScrollToIndex(ClosestItemIndex + (up ? _upward : -_upward), DISCREET_SCROLL_TIME);
    }

    /// <summary>
    /// Goes to the first value that starts with the digits typed so far, as "19" goes to 1900 and "194" to 1940. Digits
    /// that no value continues are refused and kept, so that the wheel can say what she typed and the range it has,
    /// until she takes them back or turns the wheel.
    /// </summary>
    /// <returns>Whether the wheel now has its whole answer, so that typing can go on in the next.</returns>
    public bool Type(char digit) => TypeDigits((_keptRefused ? "" : _typed) + digit);

    /// <summary>Takes these digits as what she has typed into the wheel, as <see cref="Type"/> does.</summary>
    /// <returns>Whether the wheel now has its whole answer.</returns>
    public bool TypeDigits(string typed)
    {
        if (Locked)
            return false;

        _keptRefused = false;
        var matches = Matches(typed).ToList();
        if (matches.Count == 0)
        {
            if (Range is not null)
                _typed = typed;
            ShowPosition(_position);
            // Refused digits as many as the wheel's numbers have, as a month of 13, are all that she meant for it: her
            // next digits are the next wheel's, so that 13092000 stands as 13 / 09 / 2000 and not as one month. Minutes
            // of 75 stay her minutes, and her next digits are more of them, never her seconds.
            return Range is not null && typed.Length >= Width && !_twoDigits;
        }

        var exact = matches.FindIndex(index => SameNumber(_values[index], typed));
        ScrollToIndex(matches[Math.Max(exact, 0)], DISCREET_SCROLL_TIME);
        _typed = typed;
        ShowPosition(_position);
        // A 0 in front fills the wheel's width, as 02 for the second day: her next digit is the next wheel's. A month
        // of 3 goes on too, as no month follows from it; minutes of 7 wait for a second digit.
        return exact >= 0 && (matches.Count == 1 && !_twoDigits || typed.Length >= Width);
    }

    /// <summary>The most digits that a value of the wheel has, as 2 for a day and 4 for a year.</summary>
    private int Width => _values.Max(value => FlexibleColumnInfo.LeadingDigits(value).Length);

    /// <summary>Some value of the wheel begins with this digit, as 4 begins minutes of 4 and 45, and 0 no year.</summary>
    public bool Starts(char digit) => Range is not null && Matches($"{digit}").Any();

    /// <summary>Takes back the last digit typed; true if there was none to take back.</summary>
    public bool Untype()
    {
        if (_typed == "")
            return true;
        (_typed, _keptRefused) = (_typed[..^1], false);
        if (_typed != "" && Matches(_typed).FirstOrDefault(-1) is >= 0 and var first)
            ScrollToIndex(first, DISCREET_SCROLL_TIME);
        ShowPosition(_position);
        return false;
    }

    /// <summary>Forgets what was typed, as when she turns the wheel by hand or moves to another.</summary>
    public void Forget()
    {
        var had = _typed != "";
        (_typed, _keptRefused) = ("", false);
        ShowPosition(_position);
        if (had)
            TypedForgotten?.Invoke();
    }

    private void TurnedByHand()
    {
        Forget();
        Turned?.Invoke();
    }

    /// <summary>
    /// She moves to another wheel. Digits that this one refused stay, and keep it refused, so that a click elsewhere
    /// never takes the value behind them; her next key here starts afresh.
    /// </summary>
    public void Leave()
    {
        if (Refuses)
            _keptRefused = true;
        else
            Forget();
    }

    /// <summary>She typed digits that are no value of the wheel.</summary>
    public bool Refuses => Range is not null && !ShowsTyped;

    /// <summary>
    /// More digits after hers may still make a value of the wheel, as her 5 on an oxygen from 50, or her 0 on days
    /// written 01 to 31; never her 0 on a pulse from 20, which no digit brings into its range.
    /// </summary>
    public bool MayGrow => _typed != "" && (Matches(_typed).Any() || Range is { } range && range.Grows(_typed));

    /// <summary>What she typed since she came to this wheel.</summary>
    public string Typed => _typed;

    /// <summary>The wheel shows what she typed, and not only the start of a value, as 50 for her 5.</summary>
    public bool ShowsTyped => _typed == "" || SameNumber(SelectedOptionText, _typed);

    /// <summary>The lowest and the highest number on the wheel; null for a wheel of words.</summary>
    public NumberRange? Range
    {
        get
        {
            // A wheel may start below zero, as a grade from -5 does, and its range says so.
            var numbers = _values
                .Select(value =>
                    (Minus: value.StartsWith('-'), Digits: FlexibleColumnInfo.LeadingDigits(value.TrimStart('-')))
                )
                .Where(number => number.Digits != "")
                .Select(number => int.Parse(number.Digits, CultureInfo.InvariantCulture) * (number.Minus ? -1 : 1))
                .ToList();
            return numbers.Count == 0 ? null : new NumberRange(numbers.Min(), numbers.Max());
        }
    }

    private IEnumerable<int> Matches(string typed) =>
        Enumerable
            .Range(0, _values.Length)
            .Where(index =>
                FlexibleColumnInfo.LeadingDigits(_values[index]) is var digits
                && (
                    digits.StartsWith(typed, StringComparison.Ordinal)
                    || typed.TrimStart('0') is { Length: > 0 } bare
                        && digits.TrimStart('0').StartsWith(bare, StringComparison.Ordinal)
                )
            );

    // Compared as digits, since what she types may be longer than any number.
    private static bool SameNumber(string value, string typed) =>
        FlexibleColumnInfo.LeadingDigits(value) is { Length: > 0 } digits && Bare(digits) == Bare(typed);

    private static string Bare(string digits) => digits.TrimStart('0') is { Length: > 0 } bare ? bare : "0";

    private static int Nearest(float position) => (int)MathF.Round(position);

    private void BindArrow(string name, int direction) =>
        Child<ButtonPanel>(name)
            .SetPressDelegates(
                true,
                _ =>
                {
                    Touched?.Invoke();
                    TurnedByHand();
                    Hold(StepWhileHeld(direction));
                }
            );

    private void Hold(Routine gesture)
    {
        _held?.Stop();
        _held = Run(gesture);
    }

    private Routine StepWhileHeld(int direction)
    {
        var nextStep = 0f;
        for (var held = 0f; !Locked && (held == 0 || Pointer.IsDown); held += Time.Delta)
        {
            if (held >= nextStep)
            {
                var speed = float.Lerp(
                    SlowestRowsPerSecond,
                    FastestRowsPerSecond,
                    Math.Min(1, (held - RepeatDelay) / SCROLL_RAMP_UP_TIME)
                );
                var pause = held == 0 ? RepeatDelay : 1 / speed;
                ScrollToIndex(ClosestItemIndex + direction, Math.Min(pause, DISCREET_SCROLL_TIME));
                nextStep = held + pause;
            }
            yield return Wait.Frame;
        }
    }

    private Routine FollowPointer(float pressedAt)
    {
        // A wheel on its way to a row, as one that her turn sent back from her refused digits to what it showed
        // before she typed, is dragged from that row: a slide of one row over her refused 9 on an oxygen of 100 is 99,
        // and never 89 from the 90 that the 9 had led it to.
        var start = _scrolling is { IsDone: false } ? ClosestItemIndex : _position;
        ScrollTween.StopTween();
        ShowPosition(start);
        var rowsPerSecond = 0f;
        while (Pointer.IsDown && !Locked)
        {
            var position = Math.Clamp(
                start - _upward * (Pointer.Position.Y - pressedAt) / FlexibleSpinnerOption.Height,
                -0.4f,
                _values.Length - 0.6f
            );
            if (Time.Delta > 0)
                rowsPerSecond = float.Lerp(
                    rowsPerSecond,
                    (position - _position) / Time.Delta,
                    Math.Min(1, 15 * Time.Delta)
                );
            ShowPosition(position);
            Choose(Nearest(position));
            yield return Wait.Frame;
        }

        // Let go while moving, it spins on and slows down.
        while (!Locked && Math.Abs(rowsPerSecond) > SettlingRowsPerSecond)
        {
            var position = _position + rowsPerSecond * Time.Delta;
            if (position < 0 || position > _values.Length - 1)
                break;
            ShowPosition(position);
            Choose(Nearest(position));
            rowsPerSecond *= MathF.Pow(1 - Friction, Time.Delta);
            yield return Wait.Frame;
        }

        if (!Locked)
            ScrollToIndex(Nearest(_position), SCROLL_RELEASE_SETTLE_TIME);
    }
}
