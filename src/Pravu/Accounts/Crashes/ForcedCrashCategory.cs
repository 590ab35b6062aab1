/*
 * Labels a test crash; CauseTestCrash only writes the name into its report.
 */
namespace Pravu.Accounts;

public enum ForcedCrashCategory
{
    AccessViolation,
    FatalError,
}
