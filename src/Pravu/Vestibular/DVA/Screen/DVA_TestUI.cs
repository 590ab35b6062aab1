/*
 * Switches, moves and scales the parts of the vision test's screen as the test goes on. Parts are
 * looked up by name at first use and then kept. Callers pick a state through methods such as
 * ScaleTestUI, FinishOptotypeFlashing and HideTestUI, while warnings go through one
 * DVA_ErrorMessageDisplay that works on the same parts. Two routines run here: an endless one that
 * keeps the frames coming, and the countdown, which replaces any earlier one when it starts.
 */
using Pravu.Records;

namespace Pravu.Vestibular;

/// <summary>What the patient sees of the test: the two optotypes, the arrows, the warnings and the set-up pictures.</summary>
public sealed partial class DVA_TestUI : Component
{
    public const string CountdownKey = "test_dynamic_visual_acuity_test_start_countdown";

    private DVA_ErrorMessageDisplay? _errorMessageDisplay;
    private RoutineHandle? _everyFrame;

    /// <summary>
    /// The first read searches for the child and later reads return the one found, so a child
    /// swapped afterwards would go unnoticed. The other properties of this form work alike.
    /// </summary>
    public RichText CenterText => field ??= Child<RichText>("CenterText");
    public UIElement InstructionLayer => field ??= Child<UIElement>("InstructionLayer");
    public Image GrayBackground => field ??= Child<Image>("GrayBackground");
    public OptotypeDisplay OptotypeDisplay => field ??= Child<OptotypeDisplay>("TestOptotype");
    public OptotypeDisplay DemoOptotypeDisplay => field ??= Child<OptotypeDisplay>("DemoOptotype");
    public RichText InstructionText => field ??= Child<RichText>("InstructionText");
    public SceneObject DistanceInstructions => field ??= Child("DistanceInstructions");
    public SceneObject GreenCheckmark => field ??= Child("GreenCheckmark");

    /// <summary>A head tracker on its screen, while she is asked about one.</summary>
    public SceneObject TrackerPicture => field ??= Child("TrackerPicture");
    public SceneObject RedX => field ??= Child("RedX");
    public DistanceCheckmark DistanceCheckmark => field ??= Child<DistanceCheckmark>("DistanceCheckmark");
    public DVA_ArrowSection ArrowSection => field ??= Child<DVA_ArrowSection>("ArrowSection");
    public SceneObject OptotypeProgression => field ??= Child("OptotypeProgression");
    /// <summary>
    /// The examples start inactive, so the search has to include inactive objects; otherwise an
    /// early first read would keep an empty array for good.
    /// </summary>
    public OptotypeDirection[] OptotypeDirection =>
        field ??= [.. Object.FindAll<OptotypeDirection>(includeInactive: true)];
    public ButtonPanel StartButton => field ??= Child<ButtonPanel>("StartButton");
    public RichText StartButtonLabel => StartButton.ButtonText;
    /// <summary>
    /// Null before the first countdown and after StopCountdown. A countdown that runs to its end
    /// leaves its handle here, so a value does not mean that one is still running.
    /// </summary>
    public RoutineHandle? CountDownCoroutine { get; private set; }

    /// <summary>
    /// Made at first use, because its arguments are children that can be found only once the tree
    /// stands.
    /// </summary>
    public DVA_ErrorMessageDisplay ErrorMessageDisplay =>
        _errorMessageDisplay ??= new(
            this,
            DistanceCheckmark,
            OptotypeDisplay,
            ArrowSection,
            InstructionText,
            InstructionLayer,
            GrayBackground
        );

    protected override void OnUpdate() => DvaFlash.Observe(Time.RealDelta);

    // The window rests while the screen stands still; this screen keeps every frame, for the pace of its flashes.
    protected override void OnEnable()
    {
        // Each enabling starts a new loop, so the one from the last enabling is stopped first and
        // they cannot pile up.
        _everyFrame?.Stop();
        _everyFrame = Run(EveryFrame());
    }

    /// <summary>
    /// Waiting for the next frame is the loop's whole effect, and it has no end of its own.
    /// </summary>
    private static Routine EveryFrame()
    {
        while (true)
            yield return Wait.Frame;
    }

    /// <summary>
    /// Only the ring is switched. The disc is asked for either way, so between two flashes the
    /// patient still sees where the next one comes.
    /// </summary>
    public void DisplayOptotype(bool show) => OptotypeDisplay.Show(show, true);

    public void FinishOptotypeFlashing()
    {
        // The error display shares the instruction text and the optotype, so it is cleared first
        // and the lines below have the last word on both.
        ErrorMessageDisplay.ClearAllErrorStates(false);
        InstructionText.Object.Active = false;
        DisplayOptotype(false);
        ArrowSection.LockTestArrows(true);
    }

    /// <summary>Large optotypes take the small arrows, which keep clear of their ring.</summary>
    public void ScaleTestUI(int optotypePixelSize, int displayHeightPixels)
    {
        // Disc and ring are sized by separate calls and need the same figure, or the disc loses
        // its proportion to the ring.
        OptotypeDisplay.ScaleOptotypeCircleBorder(optotypePixelSize);
        OptotypeDisplay.ScaleOptotypeOnly(optotypePixelSize);
        // True below a quarter of the display's height: on 1080 pixels the bound is 270, so 269
        // gives true and 270 gives false.
        ArrowSection.UpdateArrowSize(optotypePixelSize < 0.25f * displayHeightPixels);
    }

    /// <summary>The examples stand in the middle, or to the left when the arrows stand beside them.</summary>
    public void PlaceOptotypeDirections(bool besideArrows) =>
        Child("OptotypeDirections").AnchoredPosition = new(besideArrows ? OptotypeX - 40 : 0, ExampleY);

    public void ShowOptotypeDirections(bool showOptotype, bool showKeyboardArrows)
    {
        foreach (var example in OptotypeDirection)
            example.Show(showOptotype, showKeyboardArrows);
    }

    public void DisplayTutorialUI(DVA_Optotype_Direction currentDirection)
    {
        // Turned but not shown: the demo ring stays hidden on its disc until a caller shows it.
        DemoOptotypeDisplay.RotateOptotype(currentDirection, false);
        UpdateDistanceCheckPosition(true);
        ArrowSection.LockTestArrows(true);
    }

    public void ShowStartButton() => StartButton.Object.Active = true;

    public void HideTestUI()
    {
        CenterText.Object.Active = false;
        ErrorMessageDisplay.ToggleGrayBackground(false);
        // Both arguments are false, so the disc goes with the ring, unlike in DisplayOptotype.
        foreach (var display in new[] { OptotypeDisplay, DemoOptotypeDisplay })
            display.Show(false, false);
        InstructionText.Object.Active = false;
        InstructionLayer.Display(false);
        DistanceInstructions.Active = false;
        TrackerPicture.Active = false;
        GreenCheckmark.Active = false;
        DistanceCheckmark.Display(false);
        ArrowSection.LockTestArrows(false);
        OptotypeProgression.Active = false;
        ShowOptotypeDirections(false, false);
        StartButton.Object.Active = false;
    }

    public void UpdateDistanceCheckPosition(bool useDemoPosition) =>
        DistanceCheckmark.UpdateDistanceCheckPosition(useDemoPosition);

    public void ToggleGreenCheckmark(bool show) => GreenCheckmark.Active = show;

    public void ToggleRedX(bool show) => RedX.Active = show;

    public RoutineHandle RunCountdown()
    {
        // Two countdowns at once would write over each other in CenterText.
        StopCountdown();
        return CountDownCoroutine = Run(CountDown());
    }

    public void StopCountdown()
    {
        CountDownCoroutine?.Stop();
        CountDownCoroutine = null;
        // A stopped routine does not reach its own last line, which hides the text, so that is
        // done here. Without a countdown this call is harmless.
        CenterText.Object.Active = false;
    }

    private Routine CountDown()
    {
        CenterText.Object.Active = true;
        // The translated text is a list parted by commas: "3, 2, 1" gives three pieces, trimmed of
        // their spaces, and a text without a comma is shown whole as one piece. The last piece
        // also gets its full pause before the text goes.
        foreach (var piece in Texts.Get(CountdownKey).Split(','))
        {
            CenterText.Text = piece.Trim();
            yield return Wait.For(DvaPause.Seconds(1));
        }
        CenterText.Object.Active = false;
    }
}
