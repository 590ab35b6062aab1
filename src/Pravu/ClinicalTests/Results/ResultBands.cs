namespace Pravu.ClinicalTests;

/// <summary>
/// What a score means, band by band, as the results table reads it: worse than <paramref name="Worst"/> is the greater
/// band, else worse than <paramref name="Better"/> the moderate one, else the mild one. A score on a threshold falls in
/// the better band.
/// </summary>
public sealed record ResultBands(
    float Better,
    float Worst,
    bool HigherIsBetter,
    string Mild,
    string Moderate,
    string Greater
);
