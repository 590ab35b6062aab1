/*
 * Plays the animation, music or sound effect that a script line asks for in its tags. OnStart
 * registers PlayLineTags for the beginning of every line and StopLineTags for its end. Both read
 * TagDictionary, so the end must run while it still holds the tags of the line that is ending.
 * Animation and music last as long as their line.
 */
using Pravu.Explanation;

namespace Pravu.Vestibular;

// What a line of the set-up's script brings with it by its tags: an animation, music, or a sound effect.
public sealed partial class Explanation_VestibularRoutine_WarningsAndSetup
{
    private void PlayLineTags()
    {
        var tags = TagDictionary;
        if (tags.TryGetValue("Animation", out var animation))
        {
            var panel = Hud.Get<AnimationPanel>("AnimationPanel");
            panel.Object.LocalPosition = new(0, -50, 0);
            panel.SetAnimation(animation);
        }
        if (tags.TryGetValue("Audio", out var music))
            SoundManager.Instance.PlayMusicFromAssetBundle(music, loop: true);
        if (tags.TryGetValue("SoundEffect", out var effect))
            PlayEffect(effect, tags);
    }

    /// <summary>
    /// Without the type "LOOP" the clip plays once. With it, the clip repeats until a timer stops
    /// it: a SoundEffectDuration of "3" gives three seconds, and one that does not parse counts as
    /// 0.
    /// </summary>
    private void PlayEffect(string clip, Dictionary<string, string> tags)
    {
        if (tags.GetValueOrDefault("SoundEffectType") != "LOOP")
        {
            SoundManager.Instance.PlaySoundEffectFromAssetBundle(clip, Object);
            return;
        }
        SoundManager.Instance.PlaySoundEffectFromAssetBundle(clip, Object, loop: true);
        var seconds = Utilities.ParseFloat(tags.GetValueOrDefault("SoundEffectDuration", "")) ?? 0;
        After(Wait.Seconds(seconds), () => SoundManager.Instance.StopSoundEffect(Object));
    }

    private static void StopLineTags()
    {
        var tags = TagDictionary;
        // Existing does not make a panel just to dismiss it, if it has already gone.
        if (tags.ContainsKey("Animation"))
            Hud.Existing<AnimationPanel>("AnimationPanel")?.Dismiss();
        if (tags.ContainsKey("Audio"))
            SoundManager.Instance.StopMusic();
    }
}
