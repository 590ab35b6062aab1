/*
 * Lists a walking task's states; NOT_SET comes first, so a new task starts there.
 */
namespace Pravu.Records;

public enum FGA_Item_Status
{
    NOT_SET,
    COMPLETED,
    SKIPPED,
    NOT_ATTEMPTED_SKIP,
}
