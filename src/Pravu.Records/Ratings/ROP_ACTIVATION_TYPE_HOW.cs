namespace Pravu.Records;

/// <summary>Who opened a symptom rating. Records hold these names.</summary>
public enum ROP_ACTIVATION_TYPE_HOW
{
    user_selected,
    automatic,
}
