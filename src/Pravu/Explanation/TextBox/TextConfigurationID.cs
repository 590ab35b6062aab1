namespace Pravu.Explanation;

/// <summary>The layouts of the text box. Scripts name them in their "alignment" attribute.</summary>
public enum TextConfigurationID
{
    EMPTY,
    TOP_THIRD,
    TOP_THIRD_BANNER,
    CENTER,
    AUTOROPS,
    LOWER_THIRD,
    WARNING,
    ABOVE_CENTER,
    SLIDER,
    CUSTOM,
    TOP_THIRD_HR_OFFSET,
    TREASURE_TRUNK_CALIBRATION,
    VOR,
    VOR_SMALL,
    PULSE_OX_INTRO,
    TOP_THIRD_O2_OFFSET,
    TOP_THIRD_NO_DIVIDERS,
    TOP_THIRD_BOTTOM_DIVIDER,
    TOP_THIRD_TEXT_DIVIDER,
    TOP_THIRD_HORIZONTAL_DIVIDER,
    VVAS,
    TOP_THIRD_SAQ,
    TOP_THIRD_ACT,
    EXERCISE_PRE_TRACKING,

    /// <summary>A test's caption at the foot, which leaves the foot's right corner to Next, where cards have it.</summary>
    LOWER_THIRD_BESIDE_NEXT,
}
