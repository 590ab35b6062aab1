/*
 * Holds the result of one round, which stays unjudged until RegisterTrialComplete supplies its
 * sequence type.
 */
namespace Pravu.Records;

/// <summary>One attempt at the remembered target.</summary>
public sealed class RememberedTargetTrialData(int num)
{
    public const string CorrectSequence = "Correct";
    public const string IncorrectSequence = "Incorrect";

    public int Num { get; } = num;
    public string SequenceType { get; private set; } = "";
    public string DamageType { get; private set; } = "";
    /// <summary>
    /// Compared exactly, case included; while the type is empty, both this and Incorrect are false,
    /// which keeps the round out of the accuracy.
    /// </summary>
    public bool Correct => SequenceType == CorrectSequence;
    public bool Incorrect => SequenceType == IncorrectSequence;

    public void RegisterTrialComplete(string sequenceType, string damageType) =>
        (SequenceType, DamageType) = (sequenceType, damageType);

    /// <summary>
    /// Numbers come from the index passed in, not from Num: index 0 writes 1.
    /// </summary>
    public DataParamGroup Report(int trialIndex)
    {
        var prefix = $"remembered_target_trial_{trialIndex + 1}_";
        return new DataParamGroup()
            .AddInt(prefix + "NUM", trialIndex + 1)
            .AddString(prefix + "sequence_type", SequenceType)
            .AddString(prefix + "damage_type", DamageType);
    }
}
