using Pravu.Core;
using Pravu.Explanation;

namespace Pravu.Games;

/// <summary>The trails' instructions: lines of a script of their own, picked by their tags, shown and spoken.</summary>
public sealed class TrailsAuxVoiceover
{
    public const string AUX_EXPLANATION_NAME = "exp_trails_making_test_intro_aux";

    public static ExplanationLine? GetAuxVoiceoverLine(string lineTag) =>
        ParamsLoader.Instance.GetExplanationLineByTag(AUX_EXPLANATION_NAME, lineTag);

    public void PlayAuxVoiceoverLine(string lineTag)
    {
        if (GetAuxVoiceoverLine(lineTag) is not { } line)
            return;
        Log.Info("||| playing linetag: " + lineTag);
        Log.Info("||| lineText: " + line.CleanLineTextEnglish);
        VoiceOver.Prepare(AUX_EXPLANATION_NAME, line.Index, line.CleanLineText);
        SoundManager.Instance.PlayAssetBundleSpeech(AUX_EXPLANATION_NAME, line.Index);
    }
}
