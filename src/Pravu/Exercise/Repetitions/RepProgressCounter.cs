namespace Pravu.Exercise;

/// <summary>The repetitions done, inside a ring that fills towards the goal.</summary>
public partial class RepProgressCounter : RadialCounter
{
    public void UpdateCounterTarget(int newTarget, string goalLabel)
    {
        UpdateCounterTarget(newTarget);
        LabelTextUpdate(string.Format(goalLabel, newTarget));
    }

    [Template(nameof(RepProgressCounter))]
    private static Node Build() => Kit.Counter<RepProgressCounter>("").At(-550, -380);
}
