namespace Pravu.UI;

// An open spinner takes typed digits and the keys. A number spread over digit wheels, as a count or a zip code, takes
// its digits from the right, as a calculator does; other wheels take theirs one at a time, from the left.
public abstract partial class FlexibleSpinnerBase
{
    private int _focus;

    private FlexibleSpinnerColumn? FocusedColumn =>
        IsOneNumber || _focus >= SpinnerColumns.Count ? null : SpinnerColumns[_focus];

    // The leading wheel may stop short of 9, as the hundreds of a distance up to 399 do.
    private bool IsOneNumber =>
        SpinnerColumns.Count > 1
        && SpinnerColumns[0].Values is { Count: > 1 } leading
        && leading.SequenceEqual(s_digits.Take(leading.Count))
        && SpinnerColumns.Skip(1).All(column => column.Values.SequenceEqual(s_digits));

    /// <summary>Some wheel holds numbers, which she can type.</summary>
    private bool TakesDigits =>
        SpinnerColumns.Exists(column => column.Values.Any(value => FlexibleColumnInfo.LeadingDigits(value) != ""));

    private static readonly string[] s_digits = [.. Enumerable.Range(0, 10).Select(digit => $"{digit}")];

    protected override void OnUpdate()
    {
        if (!SpinnerOpen || Transitioning)
            return;

        foreach (var digit in Keyboard.Typed.Where(char.IsAsciiDigit))
            TypeDigit(digit);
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
        _focus = Math.Clamp(index, 0, SpinnerColumns.Count - 1);
        foreach (var (column, at) in SpinnerColumns.Select((column, at) => (column, at)))
            column.Focused = at == _focus && !IsOneNumber;
    }

    private void TypeDigit(char digit)
    {
        if (IsOneNumber)
            ShiftDigits([.. SpinnerColumns.Skip(1).Select(column => column.SelectedOptionText), $"{digit}"]);
        else if (FocusedColumn?.Type(digit) == true)
            FocusColumn(_focus + 1);
    }

    private void StepFocused(bool up)
    {
        // The last wheel of a number counts its ones.
        var column = FocusedColumn ?? SpinnerColumns.LastOrDefault();
        column?.Step(up);
    }

    private void Backspace()
    {
        if (IsOneNumber)
            ShiftDigits(["0", .. SpinnerColumns.SkipLast(1).Select(column => column.SelectedOptionText)]);
        else if (FocusedColumn?.Untype() == true)
            FocusColumn(_focus - 1);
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
