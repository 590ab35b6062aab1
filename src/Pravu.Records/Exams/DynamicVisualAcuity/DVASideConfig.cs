namespace Pravu.Records;

/// <summary>The sides chosen for the moving test, and the head turns that they ask for, the left first.</summary>
public sealed class DVASideConfig
{
    public DVASideConfig(DVA_SettingConfig selectedSides)
    {
        Log.Info("DVASideConfig");
        SelectedSides = selectedSides;
        if (selectedSides is DVA_SettingConfig.BOTH or DVA_SettingConfig.LEFT)
            SelectedHeadDirections.Add(HeadTracking.RELATIVE_DIRECTIONS.LEFT);
        if (selectedSides is DVA_SettingConfig.BOTH or DVA_SettingConfig.RIGHT)
            SelectedHeadDirections.Add(HeadTracking.RELATIVE_DIRECTIONS.RIGHT);
    }

    public DVA_SettingConfig SelectedSides { get; }
    public List<HeadTracking.RELATIVE_DIRECTIONS> SelectedHeadDirections { get; } = [];
}
