using Pravu.Records;

namespace Pravu.Play;

/// <summary>
/// She rated a symptom at the warning's level. Until she rates it below, nothing that moves her head or body starts
/// without asking her first how she feels.
/// </summary>
public static class SymptomHold
{
    public static bool IsOn { get; private set; }

    public static void Note(KyvData_ROPS rating) => IsOn = rating.DangerList.Count > 0;

    [OnSignOut]
    private static void Forget() => IsOn = false;
}
