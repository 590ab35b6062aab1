namespace Pravu.Records;

/// <summary>The values of the dynamic visual acuity test that its record names, as the test was set up to run.</summary>
public interface IDvaSettings
{
    /// <summary>Degrees per second that the head must turn for an optotype to flash.</summary>
    float MinimumHeadMovementSpeed { get; }

    /// <summary>Beats per minute of the test's metronome.</summary>
    float MetronomeRate { get; }

    /// <summary>Inches: the viewing distance taken while a head sensor is used.</summary>
    int AllowedHeadDistanceRangeAverageInches { get; }
}
