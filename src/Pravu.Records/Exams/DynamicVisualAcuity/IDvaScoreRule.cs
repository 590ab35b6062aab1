namespace Pravu.Records;

/// <summary>
/// How the test judges a loss of acuity while the head moves, for the patient's age: the rule that her results screen
/// follows, so that her care team reads what she was shown.
/// </summary>
public interface IDvaScoreRule
{
    /// <summary>What the loss means, in English or in her language.</summary>
    string Interpretation(float loss, bool english, float? stillLogmar);

    /// <summary>The name of the loss's colour, as the record writes it.</summary>
    string ColorName(float loss, float? stillLogmar);
}
