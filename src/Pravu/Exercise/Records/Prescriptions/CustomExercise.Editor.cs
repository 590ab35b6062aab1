using Pravu.Menus;

namespace Pravu.Exercise;

public sealed partial class CustomExercise
{
    /// <summary>The prescription as the rows of a form, as last loaded.</summary>
    public List<FlexibleParamInfoBase> RoutineCreateParamInfo { get; private set; } = [];

    public List<FlexibleParamInfoBase> LoadRoutineCreateParamInfo() =>
        RoutineCreateParamInfo = RoutineCreateParamHelper.LoadRoutineCreateParamInfo(this);

    public void UpdateFromRoutineCreateParam(FlexibleParamInfoBase row) =>
        RoutineCreateParamHelper.UpdateFromRoutineCreateParam(this, row);
}
