using Pravu.Accounts;
using Pravu.Explanation;

namespace Pravu.Play;

/// <summary>Keeps a navigation button clear of the text box: in the foot of the card, or above the banner.</summary>
public sealed class ScriptButton : Component
{
    private const float InFoot = 105;
    private const float AboveBanner = 270;

    private static long s_lastFrameInFoot = -1;

    /// <summary>Whether a button stood in the foot of the card in this frame or the one before.</summary>
    public static bool FootIsTaken => Time.Frame - s_lastFrameInFoot <= 1;

    /// <param name="side">-1 for the left, 0 for the middle and 1 for the right.</param>
    public static Node Placed(Node button, int side) =>
        button
            .Hugs(280)
            .Pin(Anchor.Bottom)
            .Pivot(new(0.5f + side / 2f, 0.5f))
            .At(side * 650, InFoot)
            .With<ScriptButton>()
            .Hidden();

    protected override void OnUpdate()
    {
        if (Get<UIElement>()?.Showing != true)
            return;
        var (left, right) = (Object.WorldRect.Left, Object.WorldRect.Right);
        var isCovered = ExplanationText.Instance?.CoversFoot(left, right) == true;
        Object.AnchoredPosition = Object.AnchoredPosition with { Y = isCovered ? AboveBanner : InFoot };
        if (!isCovered)
            s_lastFrameInFoot = Time.Frame;
    }

    [Template("RoutineNextButton")]
    private static Node Next() =>
        Placed(Kit.MainButton("", "ArrowRight").Reads("global_button_text_next").With<FocusOnArrival>(), 1);

    [Template("TestBackButton")]
    [Template("VORBackButton")]
    private static Node Back() =>
        Placed(
            Kit.QuietButton("", "ArrowLeft").Reads("global_button_text_back").With<EscapeKey>(key => key.Last = true),
            -1
        );

    [Template("SkipInstructionsButton")]
    private static Node SkipInstructions() =>
        Placed(Kit.QuietButton("", "SkipNext").Reads("skip_instructions_button_text"), 0);

    [Template("VORHelpButton")]
    private static Node Help() => Placed(Kit.QuietButton("", "HelpCircleOutline").Reads("vor_help_button_text"), 0);

    [Template("ButtonPanel_Center")]
    private static Node Center() => Placed(Kit.MainButton("", "Check").With<ButtonPanel_Center>(), 0);

    [Template(nameof(ShareButton))]
    private static Node Share() => Placed(ShareButton.Build(), 0);

    // Skip gives up the test: the ring never comes to it by itself, where a Return meant for the page before skipped it.
    [Template("SkipTestButton")]
    [Template("ExplanationSkipButton")]
    private static Node Skip() =>
        Kit.QuietButton("", "SkipNext")
            .Reads("skip_button_text")
            .With<NeverByItself>()
            .Hugs()
            .Pin(Anchor.TopRight, 30, 24)
            .Hidden();
}
