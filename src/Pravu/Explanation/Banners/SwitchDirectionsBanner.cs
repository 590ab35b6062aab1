/*
 * Shows a banner, speaks its text, and hides it again after 2.5 seconds. Display does the work: it
 * decides on the narration, passes visibility to the base class, and keeps the pending hide in
 * _stay.
 */
using Pravu.Exercise;

namespace Pravu.Explanation;

/// <summary>Tells the patient to circle the other way, and then goes by itself.</summary>
public sealed class SwitchDirectionsBanner : UIElement
{
    private const string Key = "switch_directions_banner";
    private const float SecondsShown = 2.5f;

    private RoutineHandle? _stay;

    public override void Display(bool show, bool playSounds = true)
    {
        // Showing is read before the base call changes it, so a repeated show renews the time
        // without repeating the speech.
        if (show && !Showing && playSounds)
            PlaySwitchDirectionsNarration();
        base.Display(show, playSounds);
        // An earlier countdown must not cut a later show short: shown at 0 and again at 2 seconds,
        // it goes at 4.5.
        _stay?.Stop();
        _stay = show ? Run(PCU.DelayAction(SecondsShown, () => base.Display(false, playSounds))) : null;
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
