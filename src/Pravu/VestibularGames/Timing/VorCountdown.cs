namespace Pravu.VestibularGames;

/// <summary>"3", "2", "1", "GO!" in the middle of a game's screen, about three seconds in all.</summary>
public sealed class VorCountdown : Component
{
    // Each piece comes and goes quickly and stands at full strength for most of its time, so that a patient with
    // poor sight does not have to read it while it is still pale.
    private const float ComeSeconds = 0.15f;
    private const float StandSeconds = 0.5f;
    private const float GoSeconds = 0.1f;

    private RichText Label => field ??= Get<RichText>()!;

    public Routine RunCountdown()
    {
        foreach (var piece in new[] { "3", "2", "1", Texts.Get("vor_countdown_go") })
        {
            Label.Text = piece;
            (Object.LocalScale, Label.Alpha) = (new(0.6f), 0);
            yield return Wait.Frame;
            Label.FadeTo(1, ComeSeconds / 2);
            yield return Object.ScaleTo(1, ComeSeconds);
            yield return Wait.Seconds(StandSeconds);
            Label.FadeTo(0, GoSeconds);
            yield return Wait.Seconds(GoSeconds);
        }
    }

    protected override void OnCreate() => Label.Alpha = 0;

    [Template(nameof(VorCountdown))]
    private static Node Build() =>
        Kit.Text("Text", 160, FontWeight.Bold).Colored(Theme.Primary).Centered().Size(600, 220).With<VorCountdown>();
}
