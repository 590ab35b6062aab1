namespace Pravu.Exercise;

/// <summary>How many movements the patient is to make.</summary>
public sealed class HabituationGoalUI : RadialCounter
{
    public void UpdateCounterTarget(int newTarget, string goalLabel)
    {
        UpdateCounterText(newTarget);
        LabelTextUpdate(goalLabel);
    }

    [Template(nameof(HabituationGoalUI))]
    private static Node Build() => Kit.Counter<HabituationGoalUI>("").At(-550, -380);
}
