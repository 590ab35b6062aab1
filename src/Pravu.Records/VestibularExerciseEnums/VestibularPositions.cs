/*
 * One sitting and six standing positions, with Sitting as the default.
 */
namespace Pravu.Records;

public enum VestibularPositions
{
    Sitting,
    StandingHipWidth,
    StandingFeetTogether,
    StandingOneFootInFront,
    StandingOneLegLeft,
    StandingOneLegRight,
    StandingSoftSureface,
}
