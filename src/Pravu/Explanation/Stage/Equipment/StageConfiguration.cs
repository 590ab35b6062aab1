/*
 * Names the stage set-ups that StageSetups.PlacementsOf turns into prop placements; HIDE_ALL and
 * CUSTOM have none there, so on their own they leave the stage without props.
 */
namespace Pravu.Explanation;

/// <summary>The ready-made set-ups of the stage.</summary>
public enum StageConfiguration
{
    HIDE_ALL,
    CUSTOM,
    CHAIR,
    CHAIR_SANS_CUSHION,
    CHAIR_ARMRESTS_FLAT,
    PLINTH_FLAT,
    PLINTH_ANGLED,
    PLINTH_ROTATED,
    TUG,
    STST,
    OLST,
    FSBT_DEMO,
    FSBT,
    SEATED_KNEE_FLEXION_CHAIR,
    STANDING_HIP_FLEXION_LEFT,
    STANDING_HIP_FLEXION_RIGHT,
    TWO_CHAIRS,
    WALL,
    STAIRS_LEFT,
    STAIRS_RIGHT,
    STATIONARY_BIKE,
    RESISTANCE_BAND_TERMINAL_LEFT,
    RESISTANCE_BAND_TERMINAL_RIGHT,
    BOX_STEP_BOX,
    STAIRS_V2,
}
