/*
 * Three target sizes in rising order, with Small as the default.
 */
namespace Pravu.Records;

public enum VestibularTargetSize
{
    Small,
    Medium,
    Large,
}
