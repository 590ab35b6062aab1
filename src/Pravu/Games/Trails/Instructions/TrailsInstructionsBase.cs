namespace Pravu.Games;

/// <summary>A text of the trails that is read out as it is shown.</summary>
public abstract class TrailsInstructionsBase : Component
{
    public RichText LabelInstructions => field ??= Child<RichText>(nameof(LabelInstructions));
    public TrailsAuxVoiceover Voiceover => field ??= new();
    public CanvasGroup Fader => field ??= GetOrAdd<CanvasGroup>();

    public void SetInstructionsTextAndStartVO(string instructionsLineTag)
    {
        LabelInstructions.Text = TrailsAuxVoiceover.GetAuxVoiceoverLine(instructionsLineTag)?.CleanLineText ?? "";
        Voiceover.PlayAuxVoiceoverLine(instructionsLineTag);
    }
}
