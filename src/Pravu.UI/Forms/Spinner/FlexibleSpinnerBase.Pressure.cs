namespace Pravu.UI;

// A blood pressure is two numbers on one row of digit wheels. Each takes its digits from the right, as a calculator
// does, so that she types 130 and then 85 as she writes them, and not 085. The top number passes to the bottom one
// once its wheels are full, or at "/" or Tab, or, after a pause, once it can take no more digits, as her 92; a key after
// a pause over a whole pressure starts again at the first, as a date typed anew does, but a whole top number over a
// bottom one she has yet to set is no pressure taken, and her next digits go to the bottom one. A digit past the full
// bottom number is one too many for it, refused there. A number that its wheels cannot show, or that is outside its range, is refused with the range, and
// its wheels show what the others show under a refused number.
public abstract partial class FlexibleSpinnerBase
{
    /// <summary>
    /// The numbers that the wheels make one after another, each over as many wheels as its highest has digits; empty
    /// where they make one.
    /// </summary>
    protected virtual IReadOnlyList<NumberRange> Numbers => [];

    private bool MakesSeveralNumbers => Numbers.Count > 1;

    /// <summary>She chose the number to type by Tab or "/": her next digits go there, however long she took.</summary>
    private bool _numberChosen;

    /// <summary>The keys of wheels that make several numbers, each in its turn, until one closes the wheels.</summary>
    private void TakeKeysOfNumbers(WheelKeys keys)
    {
        foreach (var stroke in keys.Strokes)
        {
            if (SpinnerOpen && !Transitioning)
                TakeKeyOfNumbers(stroke);
        }
        // In every frame, keys or none, since the ring goes back to the top number once a pause has passed; but not
        // after a last OK, so that what its refusal says stays in sight.
        if (SpinnerOpen && !Transitioning && keys.Strokes is not [.., { Key: Key.Enter }])
            ShowNumbers();
    }

    private void TakeKeyOfNumbers(Keystroke stroke)
    {
        var passedOn = _passedOn;
        _passedOn = false;
        if (TakeKeyOnOk(stroke))
            return;
        switch (stroke.Key)
        {
            case Key.None:
                foreach (var key in stroke.Text)
                {
                    if (char.IsAsciiDigit(key))
                        TypeIntoNumber(key);
                    else if (key == '/')
                        LeaveNumberFor(NumberAt(_focus) + 1);
                }
                break;
            case Key.Escape:
                Leave();
                break;
            case Key.Tab when passedOn && !stroke.Shift:
                LeaveNumberFor(NumberAt(_focus));
                break;
            case Key.Tab:
                TabToNumber(stroke.Shift);
                break;
            case Key.Right or Key.Left:
                LeaveNumberFor(NumberAt(_focus) + (stroke.Key == Key.Right ? 1 : -1));
                break;
            case Key.Up or Key.Down:
                StepNumber(stroke.Key == Key.Up);
                break;
            case Key.Backspace:
                UntypeNumber();
                break;
            case Key.Enter:
                // What a refusal says on OK is shown with what she typed before it.
                ShowNumbers();
                Confirm();
                break;
        }
    }

    /// <summary>Her top number filled itself and passed her keys on to the bottom one, and she has pressed nothing since.</summary>
    private bool _passedOn;

    /// <summary>
    /// Tab goes on from the number that the ring is on, and from the last to OK; Shift+Tab from the first back to OK.
    /// A Tab just after her full top number passed her on is the Tab that she would have pressed between them, and
    /// keeps her on the bottom one. A number refused stays, with the ring on it.
    /// </summary>
    private void TabToNumber(bool backward)
    {
        if (_typedDoesNotFit)
            return;
        var next = RingedNumber + (backward ? -1 : 1);
        if (next < 0 || next >= Numbers.Count)
            RingOk();
        else
            LeaveNumberFor(next);
    }

    private void ShowNumbers()
    {
        ShowProblem();
        RingWhereDigitsGo();
    }

    /// <summary>
    /// "You typed 350." and the range, for the number she is typing; null while it may stand. One that is still short
    /// of its range, as her 8 on the way to 85, is refused meanwhile, as digits that only start a value are, and says
    /// only its range until she pauses.
    /// </summary>
    private string? NumberRefusal()
    {
        if (!MakesSeveralNumbers || _typed == "")
            return null;
        var range = Numbers[NumberAt(_focus)];
        var refused =
            _typedDoesNotFit || !range.Holds(int.Parse(_typed, System.Globalization.CultureInfo.InvariantCulture));
        return refused ? Typed(TypedPressure(), WholeRange ?? range.Message) : null;
    }

    /// <summary>
    /// What she typed, as she wrote it: her bottom number after the top one that she typed into these wheels, as
    /// 135/8, and never the 8 alone, which reads as if she had typed no top number.
    /// </summary>
    private string TypedPressure()
    {
        var number = NumberAt(_focus);
        var typedBefore = Enumerable
            .Range(0, number)
            .Where(before => _typedWheels.Contains(WheelsOf(before).First))
            .Select(before =>
            {
                var (first, count) = WheelsOf(before);
                var shown = string.Concat(
                    SpinnerColumns.Skip(first).Take(count).Select(wheel => wheel.SelectedOptionText)
                );
                return shown.TrimStart('0') is { Length: > 0 } digits ? digits : "0";
            });
        return string.Join("/", [.. typedBefore, _typed]);
    }

    private void TypeIntoNumber(char digit)
    {
        // A key after a pause starts a new pressure at its top number, as a key after a pause starts a new number on
        // other wheels, even where her last key filled the top one: her 130 and 85 then are 130/085, never 085/130.
        // Only a bottom number that she chose by Tab or "/", before typing any, waits for her digits.
        // A pressure refused as a whole, as her 72/85, is one she mends once she has read why, however long she took:
        // her digits retype the top number, and the bottom one that she set stands.
        var passesOn = WholeBeforePause;
        if (StartsAnewAtTop)
        {
            var mends = Problem is not null;
            BeginsFromShown();
            NoteBeforeTyping();
            if (!mends)
            {
                ForgetSetWheels();
                ForgetTypedWheels();
            }
            MoveToNumber(0);
        }
        // A number refused that no more digits can mend is typed anew where it stands.
        else if (Paused && NumberRefusal() is not null && !MayGrow)
            (_typed, _typedDoesNotFit) = ("", false);
        _numberChosen = false;
        NoteBeforeTyping();
        (_typedAt, _touched, _turned) = (Time.RealNow, true, false);
        GivenByHand();
        var number = NumberAt(_focus);
        // A digit past her full bottom number is one too many for it, and is refused there with the range: it never
        // starts her top number again over the one she typed.
        var tooMany = NumberFull && number == Numbers.Count - 1;
        if ((NumberFull || passesOn) && !tooMany)
            MoveToNumber(++number);
        var (first, count) = WheelsOf(number);
        ForgetErasedOf(first);
        _typedWheels.UnionWith(Enumerable.Range(first, count));
        SetWheels(first, count);
        ShowNumber((tooMany ? _typed.TrimStart('0') : _typed) + digit);
        if (!_typedDoesNotFit && _typed.Length == WheelsOf(number).Count && number < Numbers.Count - 1)
        {
            MoveToNumber(number + 1);
            _passedOn = true;
        }
    }

    /// <summary>
    /// Her next digit, after a pause, starts a new pressure at its top number, once the wheels took the number she was
    /// typing: over her 8 on the way to 85, or a number refused, she goes on where she was.
    /// </summary>
    private bool StartsAnewAtTop =>
        !_numberChosen
        && Paused
        && (_typed != "" || _turned || _typedWheels.Count > 0)
        && (_typed == "" || !_typedDoesNotFit && Numbers[NumberAt(_focus)].Holds(int.Parse(_typed)))
        && !WaitsForALaterNumber;

    /// <summary>
    /// She has set the numbers before this one and this one is empty or whole, and a number from here on is yet to be
    /// set: her 130 and, after a pause, 85 is 130/085, never 085 over the 80 that the wheels opened at.
    /// </summary>
    private bool WaitsForALaterNumber =>
        UnsetPart() is var (first, _)
        && NumberAt(first) >= NumberAt(_focus)
        && (_typed == "" || NumberFull || WholeBeforePause);

    /// <summary>
    /// A pause has passed over a number that is in its range and can take no more digits, as her 92 on a top number up
    /// to 299: her next digit goes to the next number.
    /// </summary>
    private bool WholeBeforePause =>
        Paused
        && _typed != ""
        && !_typedDoesNotFit
        && NumberAt(_focus) < Numbers.Count - 1
        && Numbers[NumberAt(_focus)] is var range
        && range.Holds(int.Parse(_typed, System.Globalization.CultureInfo.InvariantCulture))
        && !range.Grows(_typed);

    /// <summary>The number she is typing has all its digits, and her next one goes on to the next number.</summary>
    private bool NumberFull => !_typedDoesNotFit && _typed.Length >= WheelsOf(NumberAt(_focus)).Count;

    // The ring stands on the ones of the number that her next key goes into, the wheel that Up and Down turn there and
    // that her digits come in at, and moves as soon as that changes: to the top number once a pause has passed, and not
    // only when the digit comes. Once her bottom number is full it stays there, on the last number that she filled.
    private void RingWhereDigitsGo()
    {
        var ring = OnesOf(RingedNumber);
        foreach (var (column, at) in SpinnerColumns.Select((column, at) => (column, at)))
            column.Focused = !OkRinged && at == ring;
    }

    /// <summary>The number that her next digit goes to, which the ring stands on.</summary>
    private int RingedNumber
    {
        get
        {
            var number = NumberAt(_focus);
            return StartsAnewAtTop ? 0
                : (NumberFull || WholeBeforePause) && number < Numbers.Count - 1 ? number + 1
                : number;
        }
    }

    private int OnesOf(int number) => WheelsOf(number) is var (first, count) ? first + count - 1 : 0;

    /// <summary>Her keys from the right, over the wheels of the number she is typing.</summary>
    private void ShowNumber(string typed)
    {
        _typed = typed;
        var (first, count) = WheelsOf(NumberAt(_focus));
        var wheels = SpinnerColumns.Skip(first).Take(count);
        // Zeros in front say nothing, as in 085.
        var significant = typed.TrimStart('0');
        var padded = significant.PadLeft(count, '0');
        _typedDoesNotFit =
            significant.Length > count || !wheels.Zip(padded).All(pair => pair.Second - '0' < pair.First.Values.Count);
        if (!_typedDoesNotFit)
            foreach (var (wheel, shown) in wheels.Zip(padded))
                wheel.ScrollToIndex(shown - '0', 0.12f);
    }

    /// <summary>
    /// Takes back her last key; with none typed in this number, the last digit of the number before, as after she
    /// filled it. Only digits that she typed and sees are taken back: wheels that show what they opened at, or nothing,
    /// hold none of hers, and a digit taken from them would stay hidden in the next number she types.
    /// </summary>
    private void UntypeNumber()
    {
        var typed = _typed;
        _touched = true;
        if (_typed == "")
        {
            var number = Enumerable
                .Range(0, NumberAt(_focus) + 1)
                .Reverse()
                .Where(before => HoldsHerDigits(WheelsOf(before).First))
                .Select(before => (int?)before)
                .FirstOrDefault();
            if (number is not { } mended)
                return;
            MoveToNumber(mended);
            var (first, count) = WheelsOf(mended);
            _typed = string.Concat(SpinnerColumns.Skip(first).Take(count).Select(wheel => wheel.SelectedOptionText))
                .TrimStart('0');
        }
        if (_typed != "")
            ShowNumber(_typed[..^1]);
        if (typed != "" && _typed == "")
            Erased(_focus);
        // A number that she emptied under one she typed is the one she is mending: her next digits go there, however
        // long she takes, and not into her top number.
        if (_erasedWheels.Contains(_focus))
            _numberChosen = true;
    }

    private bool HoldsHerDigits(int wheel) =>
        (_typedWheels.Contains(wheel) || _setWheels.Contains(wheel)) && !_erasedWheels.Contains(wheel);

    // Up and Down turn the ones of the number under the ring, never those of another number. The number she turned
    // keeps the ring and her keys, however slowly she presses, as one that she chose by Tab does: her second Up a
    // while after the first turns the same wheel.
    private void StepNumber(bool up)
    {
        var number = RingedNumber;
        var first = WheelsOf(number).First;
        ReturnOnTurn(ToReturnOnTurn(first));
        MoveToNumber(number);
        _numberChosen = true;
        SpinnerColumns[OnesOf(number)].Step(up);
        GivenByHand();
        SetByTurn(first);
        TouchedNow();
        ForgetErasedOf(first);
        _beforeTyping = null;
    }

    /// <summary>A number refused stays, with what she typed, until she takes keys back or turns a wheel.</summary>
    private void LeaveNumberFor(int number)
    {
        if (_typedDoesNotFit)
            return;
        MoveToNumber(Math.Clamp(number, 0, Numbers.Count - 1));
        _numberChosen = true;
    }

    private void MoveToNumber(int number) => FocusColumn(WheelsOf(number).First);

    private int NumberAt(int wheel)
    {
        var number = 0;
        while (number < Numbers.Count - 1 && WheelsOf(number + 1).First <= wheel)
            number++;
        return number;
    }

    private (int First, int Count) WheelsOf(int number) =>
        (Numbers.Take(number).Sum(WheelCount), WheelCount(Numbers[number]));

    private static int WheelCount(NumberRange range) => $"{(int)range.High}".Length;
}
