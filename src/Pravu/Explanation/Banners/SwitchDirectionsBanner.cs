namespace Pravu.Explanation;

/// <summary>Tells the patient to circle the other way.</summary>
public sealed class SwitchDirectionsBanner : UIElement
{
    private const string Key = "switch_directions_banner";

    public override void Display(bool show, bool playSounds = true)
    {
        if (show && !Showing && playSounds)
            PlaySwitchDirectionsNarration();
        base.Display(show, playSounds);
    }

    public void PlaySwitchDirectionsNarration()
    {
        if (ExplanationExercise.CurrentExerciseExplanation is null || ExplanationBase.PausedForMenu)
            return;
        VoiceOver.Prepare(Key, Texts.Get(Key));
        SoundManager.Instance.PlayAssetBundleSpeech(AssetBundleUtil.Narration, Key);
    }

    [Template(nameof(SwitchDirectionsBanner))]
    private static Node Build() =>
        Kit.Row("", Kit.Badge("Badge", "Autorenew"), Kit.Heading("Text").Reads(Key))
            .Padded(new(24, 20, 40, 20))
            .Hugs()
            .Pin(Anchor.Right, 30)
            .At(-30, 300)
            .Painted(Theme.Paper, Theme.CardShape)
            .PassesPointer()
            .Pops()
            .With<SwitchDirectionsBanner>();
}
