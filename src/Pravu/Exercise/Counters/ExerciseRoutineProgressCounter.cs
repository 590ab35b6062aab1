namespace Pravu.Exercise;

/// <summary>Which exercise of the routine the patient has reached.</summary>
public sealed class ExerciseRoutineProgressCounter : RadialCounter
{
    protected override void OnStart()
    {
        LabelTextUpdate(Texts.Get("restmenu_progress_counter_label"));
        base.OnStart();
    }
}
