namespace Pravu.Play;

/// <summary>The situation on screen, which decides where the clock and the HUD's buttons go.</summary>
public enum UIContext
{
    EXERCISE,
    TEST,

    /// <summary>A visual analogue scale.</summary>
    VAS_TEST,

    /// <summary>The timed up-and-go.</summary>
    TUG_TEST,
    TUTORIAL,

    /// <summary>The six-minute walk, while walking.</summary>
    SMWT_TRACKING,
    SMWT_COOLDOWN,
    OFF_SCREEN,
}
