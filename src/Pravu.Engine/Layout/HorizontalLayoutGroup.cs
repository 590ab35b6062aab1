/*
 * Makes the stack a row: widths add up, and the tallest child sets the height.
 */
namespace Pravu.Engine;

public sealed class HorizontalLayoutGroup : StackLayoutGroup
{
    private protected override int MainAxis => 0;
}
