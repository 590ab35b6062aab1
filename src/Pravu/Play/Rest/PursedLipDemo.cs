/*
 * Shows the steps of pursed-lip breathing beside an animated face, with one button that starts and
 * stops it. The button and the public start and stop methods all go through SetPlaying, which
 * keeps IsPlaying, the animation, the button's look and the PlayingChanged event in step.
 */
using Pravu.Lessons;

namespace Pravu.Play;

/// <summary>Teaches pursed-lip breathing: the steps, and a face to breathe along with.</summary>
public sealed class PursedLipDemo : Component
{
    /// <summary>
    /// Both names go to BreathingFace.Build and later to the Animator, so the face is built with
    /// the same names that SetPlaying plays.
    /// </summary>
    private const string Breathing = "Breathing_animation";
    private const string Paused = "PausedFrame_Pursed_Breathing";

    /// <summary>Tells whether the animation has started or stopped.</summary>
    public event Action<bool>? PlayingChanged;

    public bool IsPlaying { get; private set; }

    public static Node Build() =>
        Kit.Column(
                "PursedLipLesson",
                Kit.IconHeading("Title", "Lungs").Reads("pursed_lip_title"),
                Kit.Row(
                        "Columns",
                        Kit.Column("Demo", Face(), Kit.MainButton("DemoButton_Pursed", "Play")).Wide(440),
                        Kit.Column(
                                "Steps",
                                Step("AccountOutline", "pursed_lip_step_relax"),
                                Step("FlowerOutline", "pursed_lip_step_in"),
                                Step("Candle", "pursed_lip_step_out"),
                                Step("Repeat", "pursed_lip_step_repeat")
                            )
                            .Spaced(30)
                            .Grows()
                    )
                    .Spaced(48)
            )
            .With<PursedLipDemo>();

    public void StartDemoPursedBreathing() => SetPlaying(true);

    public void StopDemoPursedBreathing() => SetPlaying(false);

    protected override void OnCreate()
    {
        // IsPlaying is read at each press, not when the action is bound, so one action serves for
        // both start and stop.
        Child<ButtonPanel>("DemoButton_Pursed").SetPressActions(() => SetPlaying(!IsPlaying));
        ShowButton();
    }

    private void SetPlaying(bool playing)
    {
        // The rest menu stops the demo whenever it closes, even if it was never started; such a
        // call must not play the paused frame again or raise the event.
        if (playing == IsPlaying)
            return;
        IsPlaying = playing;
        Child<Animator>("PursedDemo").Play(playing ? Breathing : Paused);
        ShowButton();
        // Raised last, so that listeners find IsPlaying and the button already changed.
        PlayingChanged?.Invoke(playing);
    }

    /// <summary>
    /// Draws the button from IsPlaying alone, so it must be called after each change of it, and
    /// once at creation.
    /// </summary>
    private void ShowButton()
    {
        var button = Child<ButtonPanel>("DemoButton_Pursed");
        button.SetText(Texts.Get(IsPlaying ? "pursed_lip_stop" : "pursed_lip_play"));
        button.Child<Image>("Icon").Sprite = Sprite.Load(IsPlaying ? "icon:Stop" : "icon:Play");
    }

    private static Node Step(string icon, string key) =>
        Kit.Row("Step", Kit.Badge("Badge", icon), Kit.Body("Words").Reads(key).Grows());

    // Two seconds in and four out.
    private static Node Face() => BreathingFace.Build("PursedDemo", Paused, Breathing).Fixed(440, 440);
}
