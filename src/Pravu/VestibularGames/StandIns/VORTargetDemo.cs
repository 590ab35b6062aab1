namespace Pravu.VestibularGames;

/// <summary>
/// The target that the gaze-stabilisation script talks about, shown while it does: still, or swinging for the moving
/// exercise, with the grow button's hint when she plays without a tracker.
/// </summary>
public sealed class VORTargetDemo : UIElement
{
    private const float SwingSeconds = 2;
    private const float SwingWidth = 180;

    private float _movement;
    private float _shownFor;

    private SceneObject Target => field ??= Child("Target");

    public void ShowSoloTarget(float targetScale, float movementNormalized, bool showGrowHint)
    {
        Target.LocalScale = new(targetScale);
        (_movement, _shownFor) = (movementNormalized, 0);
        Target.AnchoredPosition = new(0, 70);
        Child("GrowHint").Active = showGrowHint;
        Display(true);
    }

    protected override void OnUpdate()
    {
        // When the app tells her to rest, nothing on the screen moves.
        if (!Showing || _movement <= 0 || Explanation.ExplanationBase.PausedForMenu)
            return;
        _shownFor += Time.Delta;
        Target.AnchoredPosition = new(MathF.Sin(_shownFor * MathF.Tau / SwingSeconds) * SwingWidth * _movement, 70);
    }

    [Template(nameof(VORTargetDemo))]
    private static Node Build() =>
        Kit.Card(
                "Card",
                StandInScreen.Target(),
                Kit.Row(
                        "GrowHint",
                        Kit.Icon("Icon", "GestureTapHold", Theme.Success),
                        Kit.Label("HintText").Reads("vor_demo_grow_hint")
                    )
                    .Size(620, 100)
                    .At(0, -140)
            )
            .Size(700, 460)
            .At(0, -40)
            .Element<VORTargetDemo>();
}
