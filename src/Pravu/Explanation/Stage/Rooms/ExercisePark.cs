namespace Pravu.Explanation;

/// <summary>The loaded environment: its places for the trainer and its lighting sets.</summary>
public sealed class ExercisePark : Component
{
    public static ExercisePark? Instance { get; private set; }

    /// <summary>Chosen in one scene and read in the next.</summary>
    public static PravuEnvironmentType SelectedParkType { get; set; }

    public static int SelectedLocationIndex { get; set; }

    /// <summary>The index may be left over from an environment with more places; the first place then serves.</summary>
    public ExerciseLocation SelectedLocation
    {
        get
        {
            var name = $"{SelectedParkType}{SelectedLocationIndex}";
            Log.Info("the SelectedLocation is " + name);
            return Find<ExerciseLocation>(name) ?? Child<ExerciseLocation>();
        }
    }

    /// <summary>Where the trainer's stage stands in the room, in metres from its middle.</summary>
    public Vector3 StageSpot { get; private set; }

    public static void SelectParkAndLocation(PravuEnvironmentType selectedParkType) =>
        SelectedParkType = selectedParkType;

    /// <summary>
    /// Stands the trainer's stage at a spot in each room. Her clips, props, markers and cameras are all laid out from
    /// her own spot, so the room is what moves: the walls stay the room's, and stand where the stage needs them.
    /// </summary>
    public void StandStageAt(Vector3 spotInRoom)
    {
        StageSpot = spotInRoom;
        foreach (var location in FindAll<ExerciseLocation>(includeInactive: true))
        foreach (var scenery in location.Object.Children)
            scenery.LocalPosition = -spotInRoom * StageLayout.UnitsPerMetre;
    }

    /// <summary>Enabling a set switches the others off; disabling one goes back to set 1.</summary>
    public void EnableLightingSet(int setNumber, bool enable)
    {
        var sets = Scenes.FindAll<LightingSetup>(includeInactive: true);
        if (sets.Find(set => set.SetNumber == setNumber) is not { } chosen)
            return;

        if (enable)
            sets.ForEach(set => set.Object.Active = false);
        else
            sets.Find(set => set.SetNumber == 1)?.Object.Active = true;
        chosen.Object.Active = enable;
    }

    protected override void OnCreate()
    {
        if (Instance.IsAlive())
        {
            Log.Error("Too many ExerciseParks");
            Object.Destroy();
        }
        else
            Instance = this;
    }

    protected override void OnDestroy()
    {
        if (Instance == this)
            Instance = null;
    }
}
