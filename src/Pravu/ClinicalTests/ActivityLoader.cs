namespace Pravu.ClinicalTests;

/// <summary>Says what the next scene of tests plays.</summary>
public partial class ActivityLoader
{
    /// <summary>The tests' class names, in order.</summary>
    public static List<string> SpecifiedActivityNames { get; set; } = [];

    /// <summary>When the series of tests was loaded: every record of the series is filed under it.</summary>
    public static DateTime? RoutineDate { get; set; }
}
