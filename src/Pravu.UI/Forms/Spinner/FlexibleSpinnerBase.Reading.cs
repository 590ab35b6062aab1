namespace Pravu.UI;

// The wheels of a reading of her body, as a pressure, a pulse or a weight, open at a value that is only a place to
// start from: her 120/80 that she never turned is no pressure of hers. OK takes a reading only once she has turned,
// typed or tapped it, and says so until then; a date or a count opens at a value that she may take as it stands.
public abstract partial class FlexibleSpinnerBase
{
    /// <summary>She has turned, typed or tapped the wheels' value since they opened; a press alone turns nothing.</summary>
    private bool _givenByHand;

    private void GivenByHand() => _givenByHand = true;

    /// <summary>
    /// A tap on the row that a wheel of a reading shows takes what it shows as hers, as a turn would, and moves nothing:
    /// a pressure's other number still waits for her. Over digits that the wheels refuse, or a wheel that she emptied,
    /// there is no value in sight to choose.
    /// </summary>
    private void ChoseShown(int at)
    {
        if (_info is not { IsReading: true } || Refusal() is not null || _erasedWheels.Count > 0)
            return;
        if (MakesSeveralNumbers)
            SetByTurn(at);
        GivenByHand();
        ShowProblem();
    }

    /// <summary>
    /// What the wheels of a reading say while they show only where they opened, at a value that is not hers; null once
    /// she set them, or where they opened at a reading that she took before or that a device measured.
    /// </summary>
    private string? UntouchedReading() =>
        _info is { IsReading: true, ReadingGiven: false } && !_givenByHand
            ? Texts.Get(_info.UntouchedReadingKey)
            : null;
}
