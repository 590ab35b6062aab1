/*
 * Makes the stack a column: heights add up, and the widest child sets the width.
 */
namespace Pravu.Engine;

public sealed class VerticalLayoutGroup : StackLayoutGroup
{
    private protected override int MainAxis => 1;
}
