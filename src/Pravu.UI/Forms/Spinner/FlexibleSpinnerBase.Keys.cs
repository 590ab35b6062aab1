namespace Pravu.UI;

// An open spinner takes typed digits and the keys. A number spread over digit wheels, as a count or a zip code, takes
// its digits from the right, as a calculator does, and her first key starts a fresh number: a count of 5 typed over
// with 4 is 4, not 54. One with a decimal point takes them as she would write it, whole part first; other wheels take
// theirs one at a time, from the left, and once the last is filled the next key starts again at the first, as when she
// types a date anew after the wheel has refused it.
public abstract partial class FlexibleSpinnerBase
{
    private int _focus;

    /// <summary>What she has typed into a number since she opened it or touched a wheel.</summary>
    private string _typed = "";

    private FlexibleSpinnerColumn? FocusedColumn =>
        IsOneNumber || _focus >= SpinnerColumns.Count ? null : SpinnerColumns[_focus];

    // The leading wheel may stop short of 9, as the hundreds of a distance up to 399 do.
    private bool IsOneNumber =>
        SpinnerColumns.Count > 1
        && SpinnerColumns[0].Values is { Count: > 1 } leading
        && leading.SequenceEqual(s_digits.Take(leading.Count))
        && SpinnerColumns.Skip(1).All(column => column.Values.SequenceEqual(s_digits));

    private bool IsDecimalNumber => IsOneNumber && DecimalPlaces is > 0 and var places && places < SpinnerColumns.Count;
    private int WholeDigits => SpinnerColumns.Count - DecimalPlaces;

    /// <summary>Some wheel holds numbers, which she can type.</summary>
    private bool TakesDigits =>
        SpinnerColumns.Exists(column => column.Values.Any(value => FlexibleColumnInfo.LeadingDigits(value) != ""));

    private static readonly string[] s_digits = [.. Enumerable.Range(0, 10).Select(digit => $"{digit}")];

    protected override void OnUpdate()
    {
        if (!SpinnerOpen || Transitioning)
        {
            _typed = "";
            return;
        }

        foreach (var key in Keyboard.Typed)
        {
            if (char.IsAsciiDigit(key))
                TypeDigit(key);
            else if (key is '.' or ',' && IsDecimalNumber)
                TypeDecimal('.');
        }
        if (Keyboard.WasPressed(Key.Up) || Keyboard.WasPressed(Key.Down))
            StepFocused(Keyboard.WasPressed(Key.Up));
        if (Keyboard.WasPressed(Key.Tab))
            FocusColumn(_focus + (Keyboard.IsHeld(Key.Shift) ? -1 : 1));
        if (Keyboard.WasPressed(Key.Right) || Keyboard.WasPressed(Key.Left))
            FocusColumn(_focus + (Keyboard.WasPressed(Key.Right) ? 1 : -1));
        if (Keyboard.WasPressed(Key.Backspace))
            Backspace();
        if (Keyboard.WasPressed(Key.Enter))
            Confirm();
    }

    private void FocusColumn(int index)
    {
        _typed = "";
        _focus = Math.Clamp(index, 0, SpinnerColumns.Count - 1);
        foreach (var (column, at) in SpinnerColumns.Select((column, at) => (column, at)))
            column.Focused = at == _focus && !IsOneNumber;
    }

    private void TypeDigit(char digit)
    {
        if (IsDecimalNumber)
            TypeDecimal(digit);
        else if (IsOneNumber)
            TypeWhole(digit);
        else if (FocusedColumn?.Type(digit) == true)
            FocusColumn(_focus + 1 < SpinnerColumns.Count ? _focus + 1 : 0);
    }

    /// <summary>Her keys from the right; those that the wheels have no room for fall off the left.</summary>
    private void TypeWhole(char digit) =>
        ShowTypedWhole((_typed + digit)[^Math.Min(_typed.Length + 1, SpinnerColumns.Count)..]);

    private void ShowTypedWhole(string typed)
    {
        _typed = typed;
        ShiftDigits([.. typed.PadLeft(SpinnerColumns.Count, '0').Select(c => $"{c}")]);
    }

    /// <summary>"24" is 24.0, "156" is 15.6, "5.6" is 5.6; a key that the number has no room for is passed over.</summary>
    private void TypeDecimal(char key)
    {
        if (DecimalDigits(_typed + key) is { } digits)
        {
            _typed += key;
            ShiftDigits(digits);
        }
    }

    /// <summary>The wheels' digits for what she typed; null when it does not fit them.</summary>
    private string[]? DecimalDigits(string typed)
    {
        var (whole, fraction) = typed.Split('.') switch
        {
            [var digits] when digits.Length > WholeDigits => (digits[..WholeDigits], digits[WholeDigits..]),
            [var digits] => (digits, ""),
            [var before, var after] => (before, after),
            _ => (typed, typed),
        };
        if (whole.Length > WholeDigits || fraction.Length > DecimalPlaces || whole.Contains('.'))
            return null;
        return [.. (whole.PadLeft(WholeDigits, '0') + fraction.PadRight(DecimalPlaces, '0')).Select(c => $"{c}")];
    }

    private void StepFocused(bool up)
    {
        _typed = "";
        // The last wheel of a number counts its ones.
        var column = FocusedColumn ?? SpinnerColumns.LastOrDefault();
        column?.Step(up);
    }

    private void Backspace()
    {
        if (IsDecimalNumber)
            UntypeDecimal();
        else if (IsOneNumber && _typed != "")
            ShowTypedWhole(_typed[..^1]);
        else if (IsOneNumber)
            ShiftDigits(["0", .. SpinnerColumns.SkipLast(1).Select(column => column.SelectedOptionText)]);
        else if (FocusedColumn?.Untype() == true)
            FocusColumn(_focus - 1);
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
        _typed = _typed[..^1].TrimEnd('.');
        ShiftDigits(DecimalDigits(_typed)!);
    }

    /// <summary>A digit shifted into a leading wheel that cannot show it falls off the number, as on a calculator.</summary>
    private void ShiftDigits(string[] digits)
    {
        foreach (var (column, digit) in SpinnerColumns.Zip(digits))
        {
            var index = int.Parse(digit, System.Globalization.CultureInfo.InvariantCulture);
            column.ScrollToIndex(index < column.Values.Count ? index : 0, 0.12f);
        }
    }
}
