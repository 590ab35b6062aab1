namespace Pravu.UI;

// Backspace that takes back every digit of her number leaves the wheels as they were when she began typing it, where
// that was hers: the one she turned them to, or the number she typed before a pause. Wheels that she had not touched
// then are emptied, blank and refused with the range, as a number she never gave: what they opened at was never her
// answer, and OK does not take it as one. It never leaves the start of a value that her digits led to, as 50 under her
// erased 5. A wheel of a date or a height that she emptied while the others still hold her digits of this number shows
// nothing and is refused with its range, never the digits of an earlier number mixed into this one.
public abstract partial class FlexibleSpinnerBase
{
    /// <summary>
    /// What the wheels showed when she began typing, whether she had touched them or pressed OK then, and which parts
    /// she had set: a bottom number that she set before typing a top one is hers again once the top one is taken back,
    /// and a top one that the wheels opened at is not.
    /// </summary>
    private (int[] Rows, bool Touched, bool PressedOk, int[] Set, bool MendsOnePart)? _beforeTyping;

    /// <summary>The wheels of this number whose every digit she took back.</summary>
    private readonly HashSet<int> _erasedWheels = [];

    /// <summary>Keeps what the wheels show as where Backspace returns, unless she is already typing a number.</summary>
    private void NoteBeforeTyping() =>
        _beforeTyping ??= (
            [.. SpinnerColumns.Select(column => column.ClosestItemIndex)],
            _touched,
            _pressedOk,
            [.. _setWheels],
            _mendsOnePart
        );

    // Wheels that show a value once more, hers or the one they opened at, are where her next number starts from.
    private void BeginsFromShown()
    {
        if (Refusal() is null)
            _beforeTyping = null;
    }

    /// <summary>Backspace took the last digit that she had typed into this wheel.</summary>
    private void Erased(int at)
    {
        var (first, count) = WheelsOfNumberAt(at);
        bool Others(int wheel) => (wheel < first || wheel >= first + count) && !_erasedWheels.Contains(wheel);
        // With nothing of hers to go back to, as over wheels that she had not touched, or a pressure that Backspace has
        // already put back once, the number is blank. So is a part of a date whose other parts she typed or turned,
        // though a tap on this wheel began its digits anew: her day emptied after a tap on it put back the day that
        // the wheel had shown, with the ring on the month, and her 28 became the 8th.
        if (_typedWheels.Any(Others) || OfOneValue && _setWheels.Any(Others) || _beforeTyping is not { Touched: true })
            _erasedWheels.UnionWith(Enumerable.Range(first, count));
        else
            ShowAsBeforeTyping();
    }

    /// <summary>The wheels make one value of parts, as a date or a height, and not one number or two.</summary>
    private bool OfOneValue => !IsOneNumber && !MakesSeveralNumbers;

    /// <summary>The wheels of the number that this wheel is of: itself, or the three of a pressure's number.</summary>
    private (int First, int Count) WheelsOfNumberAt(int at) =>
        MakesSeveralNumbers ? WheelsOf(NumberAt(at))
        : IsOneNumber ? (0, SpinnerColumns.Count)
        : (at, 1);

    /// <summary>She typed into or turned the number of this wheel: it shows what she set there.</summary>
    private void ForgetErasedOf(int at)
    {
        var (first, count) = WheelsOfNumberAt(at);
        _erasedWheels.RemoveWhere(wheel => wheel >= first && wheel < first + count);
    }

    private void ShowAsBeforeTyping()
    {
        if (_beforeTyping is not { } before)
            return;
        SpinnerColumns.ForEach(column => column.Forget());
        _erasedWheels.Clear();
        foreach (var (column, row) in SpinnerColumns.Zip(before.Rows))
            column.ScrollToIndex(row, 0.12f);
        (_touched, _pressedOk, _beforeTyping) = (before.Touched, before.PressedOk, null);
        ForgetSetWheels();
        _setWheels.UnionWith(before.Set);
        _mendsOnePart = before.MendsOnePart;
        // Her next key is a new number, as when the wheels opened.
        _typedAt = double.NegativeInfinity;
        ForgetTypedWheels();
        FocusColumn(0);
    }

    /// <summary>The range of a wheel that she emptied while the rest of the number holds her digits.</summary>
    private string? ErasedRefusal() =>
        _erasedWheels.Count == 0
            ? null
            : WholeRange
                ?? (
                    IsOneNumber ? NumberRange.Message
                    : SpinnerColumns[_erasedWheels.Min()] is { Range: not null } wheel ? RangeOfWheel(wheel, "")
                    : null
                );

    private void ForgetErased()
    {
        _erasedWheels.Clear();
        _beforeTyping = null;
    }
}
