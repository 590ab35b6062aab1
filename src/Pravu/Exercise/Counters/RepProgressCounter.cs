namespace Pravu.Exercise;

/// <summary>The repetitions done, inside a ring that fills towards the goal.</summary>
public sealed class RepProgressCounter : ClockHandCounter
{
    /// <param name="goalLabel">"{0}" stands for the target.</param>
    public void UpdateCounterTarget(int newTarget, string goalLabel)
    {
        UpdateCounterTarget(newTarget);
        LabelTextUpdate(goalLabel.Replace("{0}", $"{newTarget}"));
        ShowDots(false);
    }

    /// <summary>Shows the new count with a small flourish.</summary>
    public void ShowRep(int count)
    {
        SetCounterTextInstant(count);
        Child<RepCounterEffect>().ShowEffect();
    }

    [Template(nameof(RepProgressCounter))]
    private static Node Build() => Build<RepProgressCounter>(280, RepCounterEffect.Build().Scale(0.7f)).At(-550, -380);
}
