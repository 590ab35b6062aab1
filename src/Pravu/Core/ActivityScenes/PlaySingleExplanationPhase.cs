using Pravu.Explanation;

namespace Pravu.Core;

/// <summary>Plays the explanation below it, and ends with it.</summary>
public sealed class PlaySingleExplanationPhase : ContextPhase
{
    public ExplanationBase Explanation => field ??= Child<ExplanationBase>();

    public override Routine Begin()
    {
        yield return Run(base.Begin());

        // Such a scene leaves it to its first phase to take the loading screen down.
        if (Context.Instance is { PreventFadeIn: true } context && context.Phases[0] == this)
            yield return Run(context.FadeIn(1));
        yield return Wait.While(() => Context.Instance?.IsFading == true);
        Explanation.BeginExplanation(() => Run(End()));
    }
}
