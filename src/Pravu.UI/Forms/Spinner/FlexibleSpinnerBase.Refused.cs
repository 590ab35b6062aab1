namespace Pravu.UI;

// Under a number that she typed and they refuse, digit wheels show what she typed, as one wheel does, and keep it until
// she changes it: her 999 on a heart rate reads 9 9 9 beside its message, never blank wheels, nor the number that they
// showed before, as 0 3 5 under her 350, nor a zero that she did not type. Her digits fill the wheels from the right, as
// she types them; what is more than the wheels hold stands on the first, so that her 1234 reads 12 3 4 and not 234. A
// decimal's digits after her point, or past its whole wheels, stand on the wheels after the point. Digits too many for the wheels' room are said
// whole by the message alone.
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
        var shown = refused && _typed != "" ? Spread(count) : null;
        // Digits that some wheel has no room for are said whole by the message, and the wheels of the number stay
        // blank, never showing a part of her number as if it were all of it.
        if (shown is not null && shown.Where((digits, at) => !SpinnerColumns[first + at].HasRoomFor(digits)).Any())
            shown = new string[count];
        foreach (var (column, at) in SpinnerColumns.Select((column, at) => (column, at)))
            column.OnlyShows =
                _erasedWheels.Contains(at) ? ""
                : shown is not null && at >= first && at < first + count ? shown[at - first] ?? ""
                : null;
    }

    /// <summary>What she typed, over the wheels of the number: a digit to a wheel, and on the first what is more.</summary>
    private string[] Spread(int count)
    {
        if (!IsDecimalNumber || MissesDigits)
            return FromRight(_typed, count);
        var (whole, fraction) = SplitDecimal(_typed);
        return [.. FromRight(whole, count - DecimalPlaces), .. FromLeft(fraction, DecimalPlaces)];
    }

    private static string[] FromRight(string text, int cells)
    {
        if (text.Length <= cells)
            return [.. text.PadLeft(cells).Select(digit => $"{digit}".Trim())];
        var rest = text.Length - (cells - 1);
        return [text[..rest], .. text[rest..].Select(digit => $"{digit}")];
    }

    private static string[] FromLeft(string text, int cells)
    {
        if (text.Length <= cells)
            return [.. text.PadRight(cells).Select(digit => $"{digit}".Trim())];
        return [.. text[..(cells - 1)].Select(digit => $"{digit}"), text[(cells - 1)..]];
    }

    /// <summary>
    /// The key of the message for a number that needs a digit on every wheel, as a zip code does, said while she has
    /// typed fewer; null where zeros in front may be left out, as in a count.
    /// </summary>
    protected virtual string? EveryDigitKey => null;

    private bool MissesDigits => EveryDigitKey is not null && _typed != "" && _typed.Length < SpinnerColumns.Count;

    /// <summary>
    /// A count of 5 reads "0 0 5" on its wheels; its zeros in front are drawn pale, so that she reads the 5 that she
    /// typed. The zeros of a zip code are its digits, and stay, but while she has set none they are only where its
    /// wheels opened, and are all pale.
    /// </summary>
    private void PaleLeadingZeros()
    {
        if (EveryDigitKey is not null)
        {
            var untouched = UntouchedReading() is not null;
            foreach (var column in SpinnerColumns.Where(column => column.Faint != untouched))
                column.Faint = untouched;
        }
        if (!IsOneNumber || MakesSeveralNumbers || EveryDigitKey is not null)
            return;
        var leading = true;
        foreach (var column in SpinnerColumns.Take(WholeDigits - 1))
            column.Faint = leading &= column.ClosestItemIndex == 0;
    }
}
