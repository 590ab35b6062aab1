namespace Pravu.Records;

/// <summary>The bands of the balance impairment scale, from no stance held (CN) to all of them (CH).</summary>
public enum Impairment_Tier
{
    CN,
    CM,
    CL,
    CK,
    CJ,
    CI,
    CH,
}
