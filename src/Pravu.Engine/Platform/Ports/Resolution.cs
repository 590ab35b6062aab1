/*
 * Compares by value and prints as, for example, 1920x1080.
 */
namespace Pravu.Engine;

public readonly record struct Resolution(int Width, int Height)
{
    public override string ToString() => $"{Width}x{Height}";
}
