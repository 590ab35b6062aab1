namespace Pravu.Play;

/// <summary>Teaches pursed-lip breathing: the steps, and a face to breathe along with.</summary>
public sealed class PursedLipDemo : Component
{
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
        Child<ButtonPanel>("DemoButton_Pursed").SetPressActions(() => SetPlaying(!IsPlaying));
        ShowButton();
    }

    private void SetPlaying(bool playing)
    {
        if (playing == IsPlaying)
            return;
        IsPlaying = playing;
        Child<Animator>("PursedDemo").Play(playing ? Breathing : Paused);
        ShowButton();
        PlayingChanged?.Invoke(playing);
    }

    private void ShowButton()
    {
        var button = Child<ButtonPanel>("DemoButton_Pursed");
        button.SetText(Texts.Get(IsPlaying ? "pursed_lip_stop" : "pursed_lip_play"));
        button.Child<Image>("Icon").Sprite = Sprite.Load(IsPlaying ? "icon:Stop" : "icon:Play");
    }

    private static Node Step(string icon, string key) =>
        Kit.Row("Step", Kit.Badge("Badge", icon), Kit.Body("Words").Reads(key).Grows());

    // Two seconds in and four out.
    private static Node Face() =>
        Kit.Panel(
                "PursedDemo",
                Theme.PrimaryWash,
                Breath("In", "pursed_lips_in", "breathing_reminder_in"),
                Breath("Out", "pursed_lips_out", "breathing_reminder_out").With<CanvasGroup>(group => group.Alpha = 0)
            )
            .Fixed(440, 440)
            .With<Animator>(animator =>
            {
                animator.State(Paused, 0, Track.Alpha("In", 1), Track.Alpha("Out", 0), Track.Zoom("InAir", 1));
                animator
                    .State(
                        Breathing,
                        6,
                        Track.Alpha("In", 1, 1, 0, 0, 1).At(0, 0.32f, 0.35f, 0.97f, 1),
                        Track.Alpha("Out", 0, 0, 1, 1, 0).At(0, 0.3f, 0.33f, 0.98f, 1),
                        Track.Zoom("InAir", 0.6f, 1, 0.6f).At(0, 0.33f, 1),
                        Track.Zoom("OutAir", 1, 1, 0.6f).At(0, 0.33f, 1)
                    )
                    .Looping();
            });

    private static Node Breath(string name, string picture, string cue) =>
        new Node(
            name,
            Kit.Picture("Face", picture).Size(420, 330).Pin(Anchor.Top, 0, 10),
            Kit.Icon(name + "Air", "Lungs", size: 76).Pin(Anchor.BottomLeft, 30, 12),
            Kit.Heading("Cue").Reads(cue).Shrinks().Size(300, 70).Pin(Anchor.BottomRight, 16, 14)
        )
            .Fill()
            .With<CanvasGroup>();
}
