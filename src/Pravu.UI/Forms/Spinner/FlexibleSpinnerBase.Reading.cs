namespace Pravu.UI;

// The wheels of a reading of her body, as a pressure, a pulse or a weight, open at a value that is only a place to
// start from: her 120/80 that she never turned is no pressure of hers. OK takes a reading only once she has turned or
// typed it, and says so until then; a date or a count opens at a value that she may take as it stands.
public abstract partial class FlexibleSpinnerBase
{
    /// <summary>She has turned or typed the wheels since they opened; a tap alone turns nothing.</summary>
    private bool _givenByHand;

    private void GivenByHand() => _givenByHand = true;

    /// <summary>
    /// What the wheels of a reading say while they show only where they opened, at a value that is not hers; null once
    /// she set them, or where they opened at a reading that she took before or that a device measured.
    /// </summary>
    private string? UntouchedReading() =>
        _info is { IsReading: true, ReadingGiven: false } && !_givenByHand
            ? Texts.Get(_info.UntouchedReadingKey)
            : null;
}
