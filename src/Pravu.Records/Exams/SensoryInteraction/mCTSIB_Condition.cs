namespace Pravu.Records;

/// <summary>The four ways of standing, in the order they are tested: eyes open or closed, on firm ground or foam.</summary>
public enum mCTSIB_Condition
{
    condition_1,
    condition_2,
    condition_3,
    condition_4,
}
