namespace Pravu.Records;

public sealed partial class CustomExercise
{
    /// <summary>The prescription as the rows of the routine editor.</summary>
    public List<FlexibleParamInfoBase> LoadRoutineCreateParamInfo()
    {
        List<FlexibleParamInfoBase> rows = [];
        if (SetupInfo.ShowResistanceBandOptions)
            rows.Add(GetResistanceOptionsParamInfo());
        if (SetupInfo.ShowSupportOptions)
            rows.Add(GetSupportOptionsParamInfo());
        return rows;
    }
}
