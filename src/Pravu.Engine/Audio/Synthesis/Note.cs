namespace Pravu.Engine;

/// <summary>One note of a score. Times are seconds; its pitch glides between two frequencies.</summary>
internal readonly record struct Note(
    Instrument Instrument,
    float Volume,
    float Start,
    float Length,
    float FromHertz,
    float ToHertz
)
{
    public float End => Start + Length + Instrument.Release;
}
