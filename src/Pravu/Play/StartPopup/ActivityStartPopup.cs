namespace Pravu.Play;

/// <summary>What the patient is about to start.</summary>
public sealed partial class ActivityStartPopup : UIElement
{
    public int TotalExercises { get; set; }
    public int TotalExercises_Habituation { get; set; }

    [Template(nameof(ActivityStartPopup))]
    private static Node Build() => new Node("").Fill().Element<ActivityStartPopup>();
}
