using Pravu.Records;

namespace Pravu.Vestibular;

/// <summary>Says which routine the next vestibular scene plays.</summary>
public partial class VestibularRoutineLoader
{
    public static VestibularRoutineLoader? Instance { get; set; }
    public static string CustomRoutineToLoad { get; set; } = "";
    public static int? RoutineGroupID { get; set; }
    public List<KyvInputData> ExerciseSetData { get; } = [];
}
