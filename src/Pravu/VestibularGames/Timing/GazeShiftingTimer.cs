/*
 * Shows the remaining time that callers work out by passing elapsed and total seconds to SetTimer;
 * it keeps no clock of its own. TogglePause changes the look and the flag, while whoever feeds the
 * timer has to stop the time.
 */
namespace Pravu.VestibularGames;

/// <summary>The time left in a vestibular game, as minutes and seconds.</summary>
public sealed class GazeShiftingTimer : Component
{
    private static readonly Color s_pausedInk = Color.FromHex("#3D352D");

    public RichText TimerText => field ??= Child<RichText>("TimerText");
    public bool Paused { get; private set; }

    /// <summary>
    /// Rounds down to whole seconds and stops at zero: 0.5 of 90 seconds elapsed leaves 89.5, shown
    /// as 1:29, and an overrun shows 0:00.
    /// </summary>
    public static string Format(float elapsedTime, float totalTime) =>
        TimeSpan.FromSeconds(Math.Floor(Math.Max(totalTime - elapsedTime, 0))).ToString(@"m\:ss");

    public void SetTimer(float elapsedTime, float totalTime) => TimerText.Text = Format(elapsedTime, totalTime);

    /// <summary>
    /// Hides or shows the whole badge, not just the figures.
    /// </summary>
    public void ToggleTimer(bool toggle) => Object.Active = toggle;

    public void TogglePause(bool value)
    {
        Paused = value;
        TimerText.Color = value ? s_pausedInk : Color.White;

        // Dark figures need a pale ground to be read.
        Get<Image>()!.Color = value ? Theme.WarningWash : Theme.Primary;
        Child<Image>("Icon").Color = value ? s_pausedInk : Color.White;
    }

    [Template(nameof(GazeShiftingTimer))]
    private static Node Build() =>
        new Node(
            "",
            Kit.Icon("Icon", "TimerOutline", Color.White).At(-70, 0),
            Kit.Text("TimerText", 44, FontWeight.Bold).Colored(Color.White).Size(130, 60).At(30, 0)
        )
            .Size(240, 84)
            .Painted(Theme.Primary, Theme.ControlShape)
            .With<GazeShiftingTimer>();
}
