namespace Pravu.UI;

// A value of several parts is given only as far as she gave it. OK over wheels that she never touched takes what they
// show, as she saw it; but once she has set one part, a part that she never typed or turned is not hers: her 72 and
// Enter on a blood pressure is no 72/80, and her 03 typed into a date is no 03/15/1950. The two numbers of a pressure
// are two readings, so each must be set, whichever she began with. A date, a height or a time whose wheel she chose by
// a tap, Tab, an arrow or a turn is her mend of the value shown, and its other parts stand; but wheels that opened at
// no answer of hers, as a date of birth at today, show nothing of hers to mend: a tap on the day did not make this
// year her year of birth.
public abstract partial class FlexibleSpinnerBase
{
    /// <summary>The wheels that she has typed into or turned since the wheels opened, or since her value began anew.</summary>
    private readonly HashSet<int> _setWheels = [];

    /// <summary>She chose a wheel to mend, rather than write the value from its first part.</summary>
    private bool _mendsOnePart;

    private void SetWheels(int first, int count) => _setWheels.UnionWith(Enumerable.Range(first, count));

    /// <summary>She set this wheel by a turn: what it shows is hers, and the value's other parts stand.</summary>
    private void SetByTurn(int at)
    {
        if (MakesSeveralNumbers)
            SetWheels(WheelsOf(NumberAt(at)).First, WheelsOf(NumberAt(at)).Count);
        else
            _setWheels.Add(at);
        _mendsOnePart = true;
    }

    /// <summary>
    /// A tap on a wheel of a date, a height or a time chooses the part she mends. On a pressure whose other number she
    /// has set, a tap on this one takes it as it shows: her bottom number may be the 80 that the wheels opened at.
    /// </summary>
    private void TappedPart(int at)
    {
        _mendsOnePart = true;
        if (MakesSeveralNumbers && _setWheels.Count > 0)
            SetWheels(WheelsOf(NumberAt(at)).First, WheelsOf(NumberAt(at)).Count);
    }

    /// <summary>
    /// A date that opened at no answer of hers, as a date of birth at today: its other parts are not hers. A time or a
    /// height that opened at no answer shows zeros or the prescription, which her turn of one part keeps.
    /// </summary>
    private bool OpenedAtNoDateOfHers => _info.NotGiven && PartsMark is not null;

    private void ForgetSetWheels()
    {
        _setWheels.Clear();
        _mendsOnePart = false;
    }

    /// <summary>
    /// "Enter the bottom number too.", for the part that she has not set beside one that she has; "Enter the rest of
    /// the numbers too." where more than one is missing, as the day and the year after her month.
    /// </summary>
    private string? UnsetRefusal()
    {
        var unset = UnsetParts().ToList();
        if (unset.Count == 0)
            return null;
        if (unset.Count > 1)
            return Texts.Get("spinner_parts_unset");
        var (first, count) = unset[0];
        var caption = SpinnerColumns
            .Skip(first)
            .Take(count)
            .Select(wheel => wheel.Caption.Text)
            .FirstOrDefault(text => text != "");
        return caption is null
            ? Texts.Get("spinner_parts_unset")
            : Texts.Get("spinner_part_unset").Replace("{0}", caption.ToLowerInvariant());
    }

    /// <summary>The wheels of the first part that she has not set beside one that she has; null while none is.</summary>
    private (int First, int Count)? UnsetPart() => UnsetParts().Select(part => ((int, int)?)part).FirstOrDefault();

    /// <summary>The wheels of each part that she has not set beside one that she has.</summary>
    private IEnumerable<(int First, int Count)> UnsetParts()
    {
        if (_setWheels.Count == 0 || IsOneNumber || !MakesSeveralNumbers && _mendsOnePart && !OpenedAtNoDateOfHers)
            return [];
        IEnumerable<(int First, int Count)> parts = MakesSeveralNumbers
            ? Enumerable.Range(0, Numbers.Count).Select(WheelsOf)
            : SpinnerColumns
                .Select((wheel, at) => (wheel, at))
                .Where(pair => pair.wheel.Range is not null)
                .Select(pair => (First: pair.at, Count: 1));
        return parts.Where(part => !_setWheels.Contains(part.First));
    }

    /// <summary>
    /// A part that she has yet to set beside one that she has is drawn pale, as not given: the 080 that a pressure's
    /// wheels opened at under her 130, or the 01 and 1955 of a date after her month, are not hers until she sets them.
    /// </summary>
    private void PaleUnsetParts()
    {
        if (IsOneNumber)
            return;
        var unset = UnsetParts().SelectMany(part => Enumerable.Range(part.First, part.Count)).ToHashSet();
        foreach (var (column, at) in SpinnerColumns.Select((column, at) => (column, at)))
        {
            if (column.Faint != unset.Contains(at))
                column.Faint = unset.Contains(at);
        }
    }

    /// <summary>
    /// Told to set a part, her next keys go there: her 80 after "Enter the bottom number too." is the bottom number,
    /// never 7280 on the top one.
    /// </summary>
    private void GoToUnsetPart()
    {
        if (Refusal() is not null || Problem is not null || UnsetPart() is not var (first, _))
            return;
        if (MakesSeveralNumbers)
            LeaveNumberFor(NumberAt(first));
        else
            FocusColumn(first);
    }
}
