/*
 * Plays the game's effects by clip name and its spoken help by line tag. The effect methods go
 * through Play with the clip name as it stands at the call, so a name set later is used from the
 * next sound on. Speech takes two steps: GetAuxVoiceoverLine looks up a line of the auxiliary
 * explanation, and PlayAuxVoiceoverLine prepares its words, then plays it under the same
 * explanation name and index.
 */
using Pravu.Core;
using Pravu.Explanation;
using Pravu.Records;

namespace Pravu.VestibularGames;

/// <summary>The castle game's sound effects, and the spoken lines it brings in when she needs help.</summary>
public sealed class RememberedTarget_SFX : Component
{
    public const string AUX_EXPLANATION_NAME = "exp_vor_exercise_remembered_target_aux";

    public string HeadAndGazeOnTargetClip { get; set; } = "sfx_rt_on_target";
    public string RotateHeadWithEyesClosedClip { get; set; } = "sfx_rt_good_turn";
    public string RotateAwayClip { get; set; } = "sfx_rt_rotate_away";
    public string CastleDestroyedClip { get; set; } = "sfx_rt_castle_destroyed";
    public string BoulderHitClip { get; set; } = "sfx_rt_boulder_hit";
    public string BoulderMissClip { get; set; } = "sfx_rt_boulder_miss";
    public string EyesShutClip { get; set; } = "sfx_rt_eyes_shut";
    public string OffTargetClip { get; set; } = "sfx_rt_off_target";
    public string HeadTooCloseClip { get; set; } = "sfx_rt_head_back";
    public string FogClip { get; set; } = "sfx_rt_fog";

    public void PlaySound_HeadAndGazeOnTarget() => Play(HeadAndGazeOnTargetClip);

    public void PlaySound_RotateHeadWithEyesClosed() => Play(RotateHeadWithEyesClosedClip);

    public void PlaySound_RotateAway() => Play(RotateAwayClip);

    public void PlaySound_CastleDestroyed() => Play(CastleDestroyedClip);

    public void PlaySound_BoulderHit() => Play(BoulderHitClip);

    public void PlaySound_BoulderMiss() => Play(BoulderMissClip);

    public void PlaySound_EyesShut() => Play(EyesShutClip);

    public void PlaySound_OffTarget() => Play(OffTargetClip);

    public void PlaySound_HeadTooClose() => Play(HeadTooCloseClip);

    public void PlaySound_Fog() => Play(FogClip);

    /// <param name="rawTag">A line tag in which {0} stands for the direction, in lower case.</param>
    public ExplanationLine? GetAuxVoiceoverLine(string rawTag, HeadRotationDirectionRememberTarget targetDirection) =>
        ParamsLoader.Instance.GetExplanationLineByTag(
            AUX_EXPLANATION_NAME,
            string.Format(rawTag, targetDirection.ToString().ToLowerInvariant())
        );

    /// <param name="words">What is said, when it is not the line as written.</param>
    public void PlayAuxVoiceoverLine(ExplanationLine line, string? words = null)
    {
        // Preparing comes first because the play call passes only the name and index; words that
        // differ from the written line are handed over only here. Null falls back to the line's
        // clean text, but an empty string does not.
        VoiceOver.Prepare(AUX_EXPLANATION_NAME, line.Index, words ?? line.CleanLineText);
        SoundManager.Instance.PlayAssetBundleSpeech(AUX_EXPLANATION_NAME, line.Index);
    }

    public void PlayCloseEyesAndRotateHeadLine(HeadRotationDirectionRememberTarget direction)
    {
        // The direction's name in lower case fills {0}, so one named Left would look for
        // "head_rotate_left". When no line is found, nothing is said.
        if (GetAuxVoiceoverLine("head_rotate_{0}", direction) is { } line)
            PlayAuxVoiceoverLine(line);
    }

    private void Play(string clipName) => SoundManager.Instance.PlaySoundEffect(clipName, this);
}
