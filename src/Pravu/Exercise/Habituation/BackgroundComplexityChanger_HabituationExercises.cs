namespace Pravu.Exercise;

/// <summary>The pattern that the patient looks at during a habituation exercise.</summary>
public partial class BackgroundComplexityChanger_HabituationExercises : Component
{
    public bool BackgroundIsOn { get; private set; }

    public void UpdateBackground(string backgroundString) => BackgroundIsOn = true;

    public void DisableBackground() => BackgroundIsOn = false;

    [Template("Habituation_BackgroundChanger")]
    private static Node Build() => new Node("").With<BackgroundComplexityChanger_HabituationExercises>();
}
