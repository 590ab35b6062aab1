namespace Pravu.VestibularGames;

/// <summary>"3", "2", "1", "GO!" in the middle of a game's screen, about three seconds in all.</summary>
public sealed class VorCountdown : Component
{
    private const float StepSeconds = 0.25f;

    private RichText Label => field ??= Get<RichText>()!;

    public Routine RunCountdown()
    {
        foreach (var piece in new[] { "3", "2", "1", Texts.Get("vor_countdown_go") })
        {
            Label.Text = piece;
            (Object.LocalScale, Label.Alpha) = (new(0), 0);
            yield return Wait.Frame;
            Label.FadeTo(1, StepSeconds);
            yield return Object.ScaleTo(1, StepSeconds);
            yield return Wait.Seconds(StepSeconds);
            Label.FadeTo(0, StepSeconds);
            yield return Object.ScaleTo(0, StepSeconds);
        }
    }

    protected override void OnCreate() => Label.Alpha = 0;

    [Template(nameof(VorCountdown))]
    private static Node Build() =>
        Kit.Text("Text", 160, FontWeight.Bold).Colored(Theme.Primary).Centered().Size(600, 220).With<VorCountdown>();
}
