/*
 * Tells the two bodies apart; the member names also end up in the sensors' node names.
 */
namespace Pravu.Explanation;

public enum QUILLA_MODEL
{
    SHOES,
    SOCKS,
}
