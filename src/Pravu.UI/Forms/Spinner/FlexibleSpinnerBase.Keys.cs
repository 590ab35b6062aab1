namespace Pravu.UI;

// An open spinner takes typed digits and the keys. A number spread over digit wheels, as a count or a zip code, takes
// its digits from the right, as a calculator does, and her first key starts a fresh number: a count of 5 typed over
// with 4 is 4, not 54. One with a decimal point takes her digits in the order that its wheels stand, the whole part
// first: 24 is 24.0, and 1 9 5 on wheels of 18.7 goes on past the point to 19.5, each digit on its own wheel as she sees
// it; a point or a comma, in either language, starts the decimals sooner, as in 7.5. The two numbers of a blood pressure each take theirs as
// a count does (their own file says how); other wheels take theirs one at a time, from the left, and once the last is
// filled the next key starts again at the first, as when she types a date anew after the wheel has refused it. A
// number that the wheels cannot show is never cut or wrapped to one that they can, nor shown as one that it only
// starts, as 50 for her 5: it is refused with the range, and kept, until she takes keys back or turns a wheel. A key
// after a pause starts a new number, as on a keypad, so that 55 and, a moment later, 80 is 80 and not 5580.
public abstract partial class FlexibleSpinnerBase
{
    private int _focus;

    /// <summary>What she has typed into a number since she opened it or touched a wheel.</summary>
    private string _typed = "";

    /// <summary>Whether what she typed into a number is more than its wheels can show.</summary>
    private bool _typedDoesNotFit;

    /// <summary>When she last typed a digit, in real seconds.</summary>
    private double _typedAt;

    /// <summary>A key this long after the last one starts a new number.</summary>
    public const double PauseSeconds = 1.5;

    /// <summary>
    /// The wheel of a number that Up and Down turn, and that the ring stands on: its last, the ones, until she moves
    /// the ring by Tab or the arrows. Her digits come in there, from the right.
    /// </summary>
    private int _stepped = int.MaxValue;

    private int SteppedWheel => Math.Clamp(_stepped, 0, Math.Max(0, SpinnerColumns.Count - 1));

    private FlexibleSpinnerColumn? FocusedColumn =>
        IsOneNumber || _focus >= SpinnerColumns.Count ? null : SpinnerColumns[_focus];

    // The leading wheel may stop short of 9, as the hundreds of a distance up to 399 do.
    private bool IsOneNumber =>
        SpinnerColumns.Count > 1
        && SpinnerColumns[0].Values is { Count: > 1 } leading
        && leading.SequenceEqual(s_digits.Take(leading.Count))
        && SpinnerColumns.Skip(1).All(column => column.Values.SequenceEqual(s_digits));

    private bool IsDecimalNumber => IsOneNumber && DecimalPlaces is > 0 and var places && places < SpinnerColumns.Count;

    // A point or a comma in a whole number is kept and refused, so that her 72.5 is never read as 725. The wheels of a
    // date ignore it, as she may write one with points between its parts.
    private bool TakesMarks => IsOneNumber || SpinnerColumns is [{ Range: not null }];
    private int WholeDigits => SpinnerColumns.Count - DecimalPlaces;

    /// <summary>Some wheel holds numbers, which she can type.</summary>
    private bool TakesDigits =>
        SpinnerColumns.Exists(column => column.Values.Any(value => FlexibleColumnInfo.LeadingDigits(value) != ""));

    private static readonly string[] s_digits = [.. Enumerable.Range(0, 10).Select(digit => $"{digit}")];

    protected override void OnUpdate()
    {
        // Keys pressed while the wheels open are theirs, and are taken in turn once they are open: a Tab pressed at
        // once went to the screen behind them, and her ring stayed on the top number. Enter is not kept: pressed
        // before she could see the wheels, it would take what they opened at.
        if (Opening)
        {
            if (_openedForDigitsAt != Time.Frame && WheelKeys.Now().Without(Key.Enter) is { Any: true } early)
                _keysWhileOpening.Add(early);
            return;
        }
        if (!SpinnerOpen || Transitioning)
        {
            _keysWhileOpening.Clear();
            ForgetTypedWhole();
            if (KeyFocus.Shown?.IsWithin(Object) == true)
            {
                OpenForDigits();
                OpenForArrows();
            }
            return;
        }
        foreach (var keys in (List<WheelKeys>)[.. _keysWhileOpening, WheelKeys.Now()])
        {
            if (SpinnerOpen && !Transitioning)
                TakeKeys(keys);
        }
        _keysWhileOpening.Clear();
        if (_saidWhileTyping && !StillTyping)
            ShowProblem();
    }

    /// <summary>A range said in grey while she typed, to be said in red once she pauses.</summary>
    private bool _saidWhileTyping;

    /// <summary>The keys of the frames in which the wheels were opening.</summary>
    private readonly List<WheelKeys> _keysWhileOpening = [];

    /// <summary>The frame in which digits typed over the closed box opened the wheels, which took them already.</summary>
    private long _openedForDigitsAt = -1;

    /// <summary>
    /// Digits typed while the box is closed open the wheels and go to them, as if typed once they were open: with the
    /// ring on the box, or in a dialog that asks for this number alone, her 6 never goes nowhere.
    /// </summary>
    public void OpenForDigits()
    {
        var typed = string.Concat(Keyboard.Typed.Where(key => char.IsAsciiDigit(key) || IsMark(key)));
        if (typed == "" || !TakesDigits || Disabled || _lightbox is not null || Transitioning)
            return;
        if (InputField.Editing is not null || !Box.Button.Interactable)
            return;
        SetSpinnerState(true, instant: false);
        _keysWhileOpening.Add(new WheelKeys([new Keystroke(Key.None, typed)]));
        _openedForDigitsAt = Time.Frame;
    }

    /// <summary>
    /// Up or Down on the ringed box opens the wheels and turns them, as the same key does once they are open: on the
    /// walk's lap they did nothing, and only Return opened it.
    /// </summary>
    private void OpenForArrows()
    {
        var arrow = Keyboard.Keystrokes.FirstOrDefault(stroke => stroke.Key is Key.Up or Key.Down);
        if (arrow.Key == Key.None || _openedForDigitsAt == Time.Frame || KeyFocus.Shown?.IsWithin(Box.Object) != true)
            return;
        if (Disabled || _lightbox is not null || Transitioning || InputField.Editing is not null)
            return;
        if (!Box.Button.Interactable)
            return;
        Keyboard.Take(Key.Up);
        Keyboard.Take(Key.Down);
        SetSpinnerState(true, instant: false);
        _keysWhileOpening.Add(new WheelKeys([arrow]));
        _openedForDigitsAt = Time.Frame;
    }

    /// <summary>Each key in its turn, until one closes the wheels.</summary>
    private void TakeKeys(WheelKeys keys)
    {
        var wasOpen = SpinnerOpen && !Transitioning;
        if (MakesSeveralNumbers)
            TakeKeysOfNumbers(keys);
        else
        {
            foreach (var stroke in keys.Strokes)
            {
                if (SpinnerOpen && !Transitioning)
                    TakeKey(stroke);
            }
        }
        _closedByKeys |= wasOpen && !SpinnerOpen;
    }

    /// <summary>Her key closed the wheels: the ring goes back to her box once they have folded.</summary>
    private bool _closedByKeys;

    /// <summary>The ring showed as the wheels opened: she came to them by keys, and goes back by them.</summary>
    private bool _openedByKeys;

    /// <summary>The control that the ring stood on as the wheels opened, as the tick that opened them; null for none.</summary>
    private SceneObject? _ringAtOpen;

    /// <summary>
    /// Wheels that she opened or closed by keys give the ring back to her box, unless it still stands on the control
    /// of the screen behind that it stood on as they opened, as the tick that opened them: with no ring, as after a
    /// click on the tick or a tap beside the wheels, her next Tab went to the top of the form and scrolled its list
    /// there, and her Space to Exit test. A ring that came to the screen behind while they were open, as on Help for
    /// her Return over wheels that she opened by a click, goes back to the box too.
    /// </summary>
    private void RingBoxAfterKeys()
    {
        if (!_closedByKeys && !_openedByKeys)
            return;
        (_closedByKeys, _openedByKeys) = (false, false);
        if (
            KeyFocus.Shown is not { IsActiveInHierarchy: true } shown
            || !KeyFocus.IsReached(shown)
            || shown != _ringAtOpen
        )
            KeyFocus.FocusOn(Box.Object);
    }

    private void TakeKey(Keystroke stroke)
    {
        var arrowed = _arrowed;
        _arrowed = false;
        // OK refused, as for a month of 13, leaves the ring where her digits took it.
        var passedOnFrom = _passedOnFrom;
        if (stroke.Key != Key.Enter)
            _passedOnFrom = null;
        if (TakeKeyOnOk(stroke))
            return;
        switch (stroke.Key)
        {
            case Key.None:
                foreach (var key in stroke.Text)
                {
                    if (char.IsAsciiDigit(key) || IsMark(key) && TakesMarks)
                    {
                        _arrowed = arrowed;
                        TypeKey(key);
                        (_arrowed, arrowed) = (false, false);
                    }
                }
                break;
            case Key.Escape:
                Leave();
                break;
            case Key.Up or Key.Down:
                StepFocused(stroke.Key == Key.Up);
                break;
            case Key.Tab when TabStaysAfterPassedOn(passedOnFrom, stroke.Shift):
                break;
            case Key.Tab:
                TabToWheel(stroke.Shift);
                break;
            case Key.Right or Key.Left when IsOneNumber:
                RingWheel(Math.Clamp(SteppedWheel + (stroke.Key == Key.Right ? 1 : -1), 0, SpinnerColumns.Count - 1));
                (_editsAtRing, _editedLast) = (true, false);
                break;
            case Key.Right or Key.Left:
                ChooseWheel(_focus + (stroke.Key == Key.Right ? 1 : -1));
                break;
            case Key.Backspace:
                Backspace(passedOnFrom);
                break;
            case Key.Enter:
                Confirm();
                break;
        }
    }

    /// <summary>
    /// The message for a number that she typed and the wheels cannot take, with their range; null while what she typed
    /// is a value. Digits that only start a value, as her 5 on a wheel from 50, are refused until she types the rest.
    /// </summary>
    private string? Refusal()
    {
        if (NumberRefusal() is { } number)
            return number;
        if (_typedDoesNotFit)
            return Texts.Get("text_number_typed").Replace("{0}", _typed) + " " + RangeFor(_typed, NumberRange);
        if (MissesDigits)
            return Texts.Get(EveryDigitKey!);
        if (OutsideLimits() is { } outside)
            return outside;
        if (ErasedRefusal() is { } erased)
            return erased;
        return SpinnerColumns.FirstOrDefault(column => column.Range is not null && !column.ShowsTyped) is { } refused
            ? Typed(TypedWords(TypedOrNot) ?? TypedParts(refused), WholeRange ?? RangeOfWheel(refused, refused.Typed))
            : null;
    }

    /// <summary>"You typed 17." and the range; the range alone while more digits may still make her number one.</summary>
    private string Typed(string typed, string range) =>
        StillTyping ? range : Texts.Get("text_number_typed").Replace("{0}", typed) + " " + range;

    private bool Paused => Time.RealNow - _typedAt > PauseSeconds;

    /// <summary>
    /// She may still be on her way to a number in its range, as her 17 to 170 on a weight from 50: its range is said
    /// in grey meanwhile, and in red once she pauses or presses OK.
    /// </summary>
    private bool StillTyping => MayGrow && !Paused && !_pressedOk;

    /// <summary>More digits after those that she typed may still make a number that the wheels take.</summary>
    private bool MayGrow =>
        !_typedDoesNotFit
        && (
            MakesSeveralNumbers ? Numbers[NumberAt(_focus)].Grows(_typed)
            : IsOneNumber ? Limits is { } limits && limits.Grows(_typed)
            : SpinnerColumns.FirstOrDefault(column => column.Range is not null && !column.ShowsTyped)
                is { MayGrow: true }
        );

    /// <summary>What a wheel that refuses a digit says in place of its own range, where its value has another.</summary>
    protected virtual string? WheelRange(int wheel) => null;

    /// <summary>The mark between the parts of a number that is written whole, as the "/" of a date; null where none is.</summary>
    protected virtual string? PartsMark => null;

    /// <summary>
    /// What she typed into the wheels of a date, in the order that the wheels stand, as 13/09/2000 where she typed on
    /// past a refused month, 01/09/2040 for a refused year, and 06/35/1960 for a day of 35 typed alone on a June
    /// date: the digits of one wheel alone do not say which date she meant.
    /// </summary>
    private string TypedParts(FlexibleSpinnerColumn refused) =>
        TypedDate(SpinnerColumns.IndexOf(refused)) ?? refused.Typed;

    /// <summary>
    /// The range of one wheel, named by its caption where it has one, as "Enter a year from 1877 to 2027.": a number
    /// alone does not say which of a date's wheels refused it.
    /// </summary>
    private string RangeOfWheel(FlexibleSpinnerColumn wheel, string typed)
    {
        if (WheelRange(SpinnerColumns.IndexOf(wheel)) is { } own)
            return own;
        var range = wheel.Range!.Value;
        if (wheel.Caption.Text == "" || typed.Any(IsMark))
            return RangeFor(typed, range);
        return Texts
            .Get("spinner_range_named")
            .Replace("{0}", LocalFormat.Number(range.Low))
            .Replace("{1}", LocalFormat.Number(range.High))
            .Replace("{2}", wheel.Caption.Text.ToLowerInvariant());
    }

    /// <summary>
    /// The message for a number that the wheels show and its limits refuse. One too small may still grow as she types,
    /// and is refused meanwhile, as digits that only start a value are, so that OK never takes it.
    /// </summary>
    private string? OutsideLimits()
    {
        if (Limits is not { } limits || !IsOneNumber)
            return null;
        // The wheels may still be turning to what she typed.
        if (limits.Holds(_typed != "" ? TypedNumber : ShownNumber))
            return null;
        return _typed == "" ? limits.Message : Typed(_typed, limits.Message);
    }

    /// <summary>The lowest and highest number that the digit wheels can show together, or the limits of its value.</summary>
    private NumberRange NumberRange
    {
        get
        {
            if (Limits is { } limits)
                return limits;
            var highest = string.Concat(SpinnerColumns.Select(column => column.Values[^1]));
            var whole = float.Parse(highest, System.Globalization.CultureInfo.InvariantCulture);
            return new(0, DecimalPlaces > 0 && IsDecimalNumber ? whole / MathF.Pow(10, DecimalPlaces) : whole);
        }
    }

    /// <summary>
    /// The range, and for a number within it that has more decimals than the wheels show, how many they take: her 150.5
    /// on whole pounds is within 50 to 700, and a range alone would not say what is wrong.
    /// </summary>
    private string RangeFor(string typed, NumberRange range) =>
        typed.Any(IsMark) && range.Holds(Number(typed))
            ? range.DecimalsMessage(IsDecimalNumber ? DecimalPlaces : 0)
            : range.Message;

    /// <summary>What she typed, as a number; a point or a comma alone is 0.</summary>
    private float TypedNumber =>
        IsDecimalNumber && SplitDecimal(_typed) is var (whole, fraction)
            ? Number($"{whole}.{fraction}")
            : Number(_typed);

    private static float Number(string typed) =>
        float.TryParse(
            typed.Replace(',', '.'),
            System.Globalization.NumberStyles.Float,
            System.Globalization.CultureInfo.InvariantCulture,
            out var number
        )
            ? number
            : 0;

    /// <summary>The number that the digit wheels show together.</summary>
    private float ShownNumber =>
        float.Parse(string.Concat(SpinnerColumnsSelectedOptionText), System.Globalization.CultureInfo.InvariantCulture)
        / MathF.Pow(10, IsDecimalNumber ? DecimalPlaces : 0);

    /// <summary>Says what is wrong in place of the hint, and withholds OK meanwhile.</summary>
    private void ShowProblem()
    {
        var refusal = Refusal();
        ShowOnlyTyped(refused: refusal is not null);
        PaleLeadingZeros();
        PaleUnsetParts();
        ArrowsFromReturn();
        // A number whose digits she took back is no longer refused but blank: its range is said as wheels that open
        // at no value say it, plainly, until she presses OK over it.
        var blank = _erasedWheels.Count > 0 && refusal is not null && refusal == ErasedRefusal();
        // A part that she has yet to set is said as the hint says what to do, until she presses OK without it.
        var unset = refusal is null && Problem is null ? UnsetRefusal() : null;
        // Untouched wheels of a reading say so as the hint says what to do, until she presses OK over them. Where they
        // opened is no answer of hers, so nothing about it is wrong yet: today, as a date of birth, is not refused
        // until she has turned or typed a day.
        var untouched = refusal is null && unset is null ? UntouchedReading() : null;
        var said = refusal ?? unset ?? untouched ?? (Problem is { } key ? ProblemMessage(key) : null);
        _saidWhileTyping = refusal is not null && StillTyping;
        // A zip code short of its digits is on its way to them however long she takes, as a part yet to set is.
        var onItsWay = MissesDigits && refusal == Texts.Get(EveryDigitKey!);
        Card.ShowProblem(
            said is not null && said == _toldBeside ? said + " " + Texts.Get("spinner_tap_beside_again") : said,
            beforeSheActs: (
                !_touched
                || blank
                || onItsWay
                || said is not null && (said == unset || said == untouched)
                || _saidWhileTyping
            ) && !_pressedOk
        );
    }

    private void FocusColumn(int index)
    {
        ForgetTypedWhole();
        OkRinged = false;
        _focus = Math.Clamp(index, 0, SpinnerColumns.Count - 1);
        foreach (var (column, at) in SpinnerColumns.Select((column, at) => (column, at)))
        {
            column.Focused =
                at
                == (
                    IsOneNumber ? SteppedWheel
                    : MakesSeveralNumbers ? OnesOf(NumberAt(_focus))
                    : _focus
                );
            column.Leave();
        }
        ShowProblem();
    }

    /// <summary>
    /// Tab goes on to the next wheel, and from the last to OK; Shift+Tab from the first back to OK. On a number the
    /// ring shows the wheel that Up and Down turn.
    /// </summary>
    private void TabToWheel(bool backward)
    {
        var next = (IsOneNumber ? SteppedWheel : _focus) + (backward ? -1 : 1);
        if (next < 0 || next >= SpinnerColumns.Count)
            TabPastTheEnd(backward);
        else if (IsOneNumber)
            RingWheel(next);
        else
            ChooseWheel(next);
    }

    private void RingWheel(int index)
    {
        _stepped = index;
        FocusColumn(_focus);
    }

    /// <summary>Her digits come in at the ones, and the ring goes there with them.</summary>
    private void RingOnes()
    {
        _stepped = int.MaxValue;
        foreach (var (column, at) in SpinnerColumns.Select((column, at) => (column, at)))
            column.Focused = at == SteppedWheel;
    }

    /// <summary>She moved her keys to another wheel: what she types there mends that part of the value shown.</summary>
    private void ChooseWheel(int index)
    {
        _mendsOnePart = true;
        FocusColumn(index);
        Chose();
    }

    private static bool IsMark(char key) => key is '.' or ',';

    private void TypeKey(char key)
    {
        if (Time.RealNow - _typedAt > PauseSeconds)
        {
            BeginsFromShown();
            if (IsOneNumber || !StartsAnewAfterPause)
                FocusColumn(_focus);
            else if (RefusedWheelToMend(key) is { } refused)
                MendRefused(refused);
            else
                StartAnew();
        }
        NoteTurnedRows();
        NoteBeforeTyping();
        (_typedAt, _touched, _turned) = (Time.RealNow, true, false);
        GivenByHand();
        if (IsOneNumber && !_editsAtRing)
            RingOnes();
        if (IsOneNumber)
            ForgetErasedOf(0);
        if (IsOneNumber && _editsAtRing && !IsMark(key))
            EditAtRing(key);
        else if (IsDecimalNumber)
            TypeDecimal(key);
        else if (IsOneNumber)
            ShowTypedWhole(_typed + key);
        else
            TypeIntoWheel(key);
        _chosen = false;
        ShowProblem();
    }

    /// <summary>
    /// Her arrows have turned a wheel of the number or moved the ring along it: her digits edit what the wheels show,
    /// as a date's wheels take theirs, each the ringed wheel's, until the wheels open again.
    /// </summary>
    private bool _editsAtRing;

    /// <summary>Her digits have filled the last wheel, and the ring stands there.</summary>
    private bool _editedLast;

    /// <summary>
    /// The ringed wheel takes the digit, the others stand, and the ring goes on to the next wheel. A digit after the
    /// last wheel is more than the wheels can show, and is refused, as her 999999 for a zip code.
    /// </summary>
    private void EditAtRing(char key)
    {
        var at = SteppedWheel;
        var shown = _typed.Length >= SpinnerColumns.Count ? _typed : string.Concat(SpinnerColumnsSelectedOptionText);
        if (_editedLast)
        {
            ShowTypedWhole(shown + key);
            return;
        }
        _editedLast = at == SpinnerColumns.Count - 1;
        ShowTypedWhole(shown[..at] + key + shown[(at + 1)..]);
        _stepped = Math.Min(at + 1, SpinnerColumns.Count - 1);
        foreach (var (column, wheel) in SpinnerColumns.Select((column, wheel) => (column, wheel)))
            column.Focused = wheel == SteppedWheel;
    }

    /// <summary>Her keys from the right, as on a calculator; more than the wheels can show is refused.</summary>
    private void ShowTypedWhole(string typed)
    {
        _typed = typed;
        // Zeros in front say nothing, as in 0080.
        var significant = typed.TrimStart('0');
        var padded = significant.PadLeft(SpinnerColumns.Count, '0');
        _typedDoesNotFit =
            typed.Any(IsMark)
            || significant.Length > SpinnerColumns.Count
            || EveryDigitKey is not null && typed.Length > SpinnerColumns.Count
            || !FitsWheels(padded);
        if (!_typedDoesNotFit)
            ShiftDigits(padded);
    }

    /// <summary>"24" is 24.0, "5.6" and "5,6" are 5.6, "156" is 156; more than the wheels can show is refused.</summary>
    private void TypeDecimal(char key)
    {
        // A second point adds nothing to what she means, as in the number fields.
        if (IsMark(key) && _typed.Any(IsMark))
            return;
        ShowTypedDecimal(_typed + key);
    }

    private void ShowTypedDecimal(string typed)
    {
        _typed = typed;
        var digits = DecimalDigits(typed);
        _typedDoesNotFit = digits is null || !FitsWheels(digits);
        if (!_typedDoesNotFit)
            ShiftDigits(digits!);
    }

    private void ForgetTypedWhole()
    {
        (_typed, _typedDoesNotFit) = ("", false);
        ShowOnlyTyped(refused: false);
    }

    // The leading wheel may stop short of 9, as the hundreds of a distance up to 399 do.
    private bool FitsWheels(string digits) =>
        SpinnerColumns.Zip(digits).All(pair => pair.Second - '0' < pair.First.Values.Count);

    /// <summary>The wheels' digits for what she typed; null when it has more whole digits or decimals than they.</summary>
    private string? DecimalDigits(string typed)
    {
        var (whole, fraction) = SplitDecimal(typed);
        if (whole.Length > WholeDigits || fraction.Length > DecimalPlaces)
            return null;
        return whole.PadLeft(WholeDigits, '0') + fraction.PadRight(DecimalPlaces, '0');
    }

    /// <summary>
    /// Her whole part without zeros in front, and her decimals. Digits alone fill the whole wheels and then go on
    /// after the point, as the wheels stand.
    /// </summary>
    private (string Whole, string Fraction) SplitDecimal(string typed)
    {
        if (!typed.Any(IsMark) && typed.Length > WholeDigits)
            return (typed[..WholeDigits].TrimStart('0'), typed[WholeDigits..]);
        return typed.Split('.', ',') is [var whole, .. var rest]
            ? (whole.TrimStart('0'), rest.FirstOrDefault() ?? "")
            : ("", "");
    }

    private void StepFocused(bool up)
    {
        var at = IsOneNumber ? SteppedWheel : Math.Min(_focus, SpinnerColumns.Count - 1);
        ReturnOnTurn(ToReturnOnTurn(at));
        TouchedNow();
        ForgetTypedWhole();
        ForgetTypedWheels();
        ForgetErasedOf(_focus);
        _beforeTyping = null;
        // On a number, the ringed wheel turns: its ones until she moves the ring.
        var column = IsOneNumber ? SpinnerColumns[at] : FocusedColumn ?? SpinnerColumns.LastOrDefault();
        column?.Step(up);
        (_editsAtRing, _editedLast) = (IsOneNumber, false);
        _arrowed = true;
        GivenByHand();
        _turnedWheels.Add(at);
        SetByTurn(at);
        Chose();
        ShowProblem();
    }

    /// <param name="passedOnFrom">The wheel that her last digits filled, which passed the ring on by itself.</param>
    private void Backspace(int? passedOnFrom = null)
    {
        var typed = _typed;
        _touched = true;
        // Emptied wheels hold no digit of hers to take back.
        if (IsOneNumber && _typed == "" && _erasedWheels.Count > 0)
            return;
        if (IsDecimalNumber)
            UntypeDecimal();
        else if (IsOneNumber && _typed != "")
            ShowTypedWhole(_typed[..^1]);
        // A zip code with its last digit taken back is short of one, and not one with a zero put in front.
        else if (IsOneNumber && EveryDigitKey is not null)
            ShowTypedWhole(string.Concat(SpinnerColumnsSelectedOptionText)[..^1]);
        else if (IsOneNumber)
            ShiftDigits("0" + string.Concat(SpinnerColumns.SkipLast(1).Select(column => column.SelectedOptionText)));
        else if (FocusedColumn is { } column)
        {
            UntypeWheel(column, passedOnFrom);
            // Her next digits go where her Backspace left the ring, however long she takes: after a pause they began
            // her date anew, and a day that she had emptied took the month's digit.
            Chose();
        }
        if (IsOneNumber && typed != "" && _typed == "")
            Erased(0);
        ShowProblem();
    }

    /// <summary>
    /// Takes back her last digit on the ringed wheel. With none of hers there, where her digits have just passed the
    /// ring on to it, the ring goes back with her Backspace to the wheel that they filled and takes its last digit, as a
    /// caret goes back over what she typed. Where she put the ring herself, it takes nothing and the ring stays: going
    /// back to the wheel before, her next digits changed a part of her date that she had not ringed.
    /// </summary>
    private void UntypeWheel(FlexibleSpinnerColumn column, int? passedOnFrom)
    {
        // Back on it as it was left, her digits there kept to be taken back one by one.
        if (column.Typed == "" && passedOnFrom is { } filled && filled == _focus - 1)
        {
            _focus = filled;
            foreach (var (wheel, at) in SpinnerColumns.Select((wheel, at) => (wheel, at)))
                wheel.Focused = at == filled;
            column = SpinnerColumns[filled];
        }
        var had = column.Typed != "";
        if (!column.Untype() && had && column.Typed == "")
            Erased(_focus);
    }

    /// <summary>Takes back the last key she typed; before she has typed any, the last digit of what the wheels show.</summary>
    private void UntypeDecimal()
    {
        if (_typed == "")
        {
            var shown = string.Concat(SpinnerColumnsSelectedOptionText);
            _typed = $"{shown[..WholeDigits].TrimStart('0')}.{shown[WholeDigits..]}";
        }
        // A point left last says nothing more, so it goes with the digit after it.
        ShowTypedDecimal(_typed[..^1].TrimEnd('.', ','));
    }

    /// <summary>Turns each digit wheel to its digit; the digits have been checked to fit.</summary>
    private void ShiftDigits(string digits)
    {
        foreach (var (column, digit) in SpinnerColumns.Zip(digits))
            column.ScrollToIndex(digit - '0', 0.12f);
    }
}
