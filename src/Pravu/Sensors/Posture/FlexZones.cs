using static Pravu.Sensors.FLEX_INDICATOR_STATE;

namespace Pravu.Sensors;

/// <summary>The percentages of the calibrated range at which a movement has begun, and is complete.</summary>
public readonly record struct FlexZones(int Start, int End)
{
    public FLEX_INDICATOR_STATE DetermineState(FLEX_INDICATOR_STATE current, int percent) =>
        current switch
        {
            // Someone who begins at the far end has to come back from it first.
            INITIAL_STATE when percent < End => percent < Start ? IN_START_THRESHOLD : REP_FLEX,
            IN_START_THRESHOLD when percent > Start => REP_FLEX,
            REP_FLEX or REP_RELAX when percent <= Start => IN_START_THRESHOLD,
            REP_FLEX or REP_RELAX when percent >= End => IN_HOLD_THRESHOLD,
            IN_HOLD_THRESHOLD when percent < End => REP_RELAX,
            _ => current,
        };
}
