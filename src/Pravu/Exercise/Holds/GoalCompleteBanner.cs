/*
 * Shows a panel with text, icon and sound for a reached goal and takes it away by itself.
 * GoalCompleted does all the work and can be called again while the banner is still up.
 */
using Pravu.Records;

namespace Pravu.Exercise;

/// <summary>A short cheer at the side of the screen when a goal is reached. The exercise goes on meanwhile.</summary>
public sealed class GoalCompleteBanner : AdaptiveUIPanel
{
    private const float SecondsShown = 3.5f;

    public static GoalCompleteBanner Instance => Hud.Get<GoalCompleteBanner>();

    public Image CompleteImage => field ??= Child<Image>("CompletedImage");

    public void GoalCompleted(ExerciseType exerciseType)
    {
        // HOLD gets the time text and the clock icon. Any other type is treated as repetitions.
        var isHold = exerciseType == ExerciseType.HOLD;
        SetText("GoalText", isHold ? Texts.Get("goal_completed_time") : Texts.Get("goal_completed_reps"));
        CompleteImage.Sprite = Sprite.Load(isHold ? "icon:TimerCheckOutline" : "icon:TrophyOutline");
        SoundManager.Instance.PlaySoundEffectFromAssetBundle("sfx_ukelele_riff_modified", this);
        // Cancels the dismissal left from an earlier goal. Otherwise a second goal two seconds
        // after the first would lose its banner after 1.5 seconds instead of 3.5.
        StopAllRoutines();
        Display(true);
        After(Wait.Seconds(SecondsShown), Dismiss);
    }

    [Template(nameof(GoalCompleteBanner))]
    private static Node Build() =>
        new Node(
            "",
            Kit.Card(
                    "Card",
                    Kit.Icon("CompletedImage", "TrophyOutline", Theme.Success, 110).Pin(Anchor.Top, 0, 28),
                    Kit.Label("GoalText").Centered().Shrinks().DockBottom(110, 20)
                )
                .Fill()
        )
            .Size(340, 280)
            .At(-520, 130)
            .Pops("Card")
            .With<GoalCompleteBanner>();
}
