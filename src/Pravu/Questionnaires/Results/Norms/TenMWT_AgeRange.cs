namespace Pravu.Questionnaires;

/// <summary>The age bands of the ten-metre walk's norms, and the index into their tables.</summary>
public enum TenMWT_AgeRange
{
    R_0_29,
    R_30_39,
    R_40_49,
    R_50_59,
    R_60_69,
    R_70_79,
    R_80_Plus,
}
