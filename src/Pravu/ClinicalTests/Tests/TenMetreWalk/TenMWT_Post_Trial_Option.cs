namespace Pravu.ClinicalTests;

/// <summary>What comes after a first trial: a second one, the next condition, or the end.</summary>
public enum TenMWT_Post_Trial_Option
{
    Another_trial,
    Another_condition,
    End_test,
}
