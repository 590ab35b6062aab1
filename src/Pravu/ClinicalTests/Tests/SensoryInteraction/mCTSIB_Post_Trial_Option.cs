/*
 * Tells whether another trial follows or the test moves on.
 */
namespace Pravu.ClinicalTests;

public enum mCTSIB_Post_Trial_Option
{
    Another_trial,
    Move_on,
}
