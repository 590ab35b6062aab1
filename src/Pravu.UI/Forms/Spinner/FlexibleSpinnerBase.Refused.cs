namespace Pravu.UI;

// Under a number that she typed and they refuse, digit wheels show what one wheel shows under refused digits: her
// digits while more keys may yet make them a value, as her 5 on the way to 55, and else nothing. Never the number that
// they showed before, as 0 3 5 under her 350, nor a zero that she did not type.
public abstract partial class FlexibleSpinnerBase
{
    private void ShowOnlyTyped(bool refused)
    {
        if (!IsOneNumber && !MakesSeveralNumbers)
        {
            ShowOnlyTypedWheels(refused);
            return;
        }
        var (first, count) = MakesSeveralNumbers ? WheelsOf(NumberAt(_focus)) : (0, SpinnerColumns.Count);
        var shown = refused && _typed != "" ? DigitsStillShort(count) ?? new string(' ', count) : null;
        foreach (var (column, at) in SpinnerColumns.Select((column, at) => (column, at)))
            column.OnlyShows =
                _erasedWheels.Contains(at) ? ""
                : shown is not null && at >= first && at < first + count ? $"{shown[at - first]}".Trim()
                : null;
    }

    /// <summary>
    /// Her digits over the wheels that they would fill, and blanks over the others, while she may type more to reach
    /// the range; null once no key that she adds could make it a value.
    /// </summary>
    private string? DigitsStillShort(int count)
    {
        if (MissesDigits)
            return _typed.PadLeft(count);
        var low = MakesSeveralNumbers ? Numbers[NumberAt(_focus)].Low : NumberRange.Low;
        var wholeWheels = count - (IsDecimalNumber ? DecimalPlaces : 0);
        var whole = _typed.TrimStart('0');
        if (TypedNumber >= low || _typed.Any(IsMark) || whole.Length >= wholeWheels)
            return null;
        return whole.PadLeft(wholeWheels) + new string(' ', count - wholeWheels);
    }

    /// <summary>
    /// The key of the message for a number that needs a digit on every wheel, as a zip code does, said while she has
    /// typed fewer; null where zeros in front may be left out, as in a count.
    /// </summary>
    protected virtual string? EveryDigitKey => null;

    private bool MissesDigits => EveryDigitKey is not null && _typed != "" && _typed.Length < SpinnerColumns.Count;

    /// <summary>
    /// A count of 5 reads "0 0 5" on its wheels; its zeros in front are drawn pale, so that she reads the 5 that she
    /// typed. The zeros of a zip code are its digits, and stay.
    /// </summary>
    private void PaleLeadingZeros()
    {
        if (!IsOneNumber || MakesSeveralNumbers || EveryDigitKey is not null)
            return;
        var leading = true;
        foreach (var column in SpinnerColumns.Take(WholeDigits - 1))
            column.Faint = leading &= column.ClosestItemIndex == 0;
    }
}
