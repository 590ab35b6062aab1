using Pravu.Explanation;
using Pravu.Play;

namespace Pravu.Vestibular;

/// <summary>
/// While she rests, or a question of the test flow stands over the test, the test's clocks stand still: no wait runs
/// down, no ring flashes and no beat sounds.
/// </summary>
public static class DvaPause
{
    private const double Tolerance = 1e-6;

    public static bool Holds => ExplanationBase.PausedForMenu || Hud.Existing<OptionsButton>() is { MenuOpen: true };

    /// <summary>Seconds of the test's own time, as <see cref="Wait.Seconds"/> counts them when nothing holds it.</summary>
    public static Routine Seconds(float seconds)
    {
        var deadline = Time.Now + seconds - Tolerance;
        do
        {
            yield return Wait.Frame;
            if (Holds)
                deadline += Time.Delta;
        } while (Holds || Time.Now < deadline);
    }
}
