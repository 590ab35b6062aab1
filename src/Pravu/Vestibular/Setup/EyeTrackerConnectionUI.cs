namespace Pravu.Vestibular;

/// <summary>Asks whether to play with the eye tracker, and says whether one is there.</summary>
public sealed class EyeTrackerConnectionUI : ButtonPanel_Left_Right
{
    public const string TemplateName = nameof(EyeTrackerConnectionUI);

    public ButtonPanel Button_Left => Child<ButtonPanel>(LeftName);
    public ButtonPanel Button_Right => Child<ButtonPanel>(RightName);
    public UIImageHelper StatusIcon => field ??= Child<UIImageHelper>("StatusIcon");
    public RichText StatusText => field ??= Child<RichText>("StatusText");

    /// <summary>The right button, which chooses the tracker, is there only while one is connected.</summary>
    public void SetButtonStatus(bool enableLeft, bool enableRight)
    {
        Button_Left.EnableButton(enableLeft);
        Button_Right.EnableButton(enableRight);
        StatusIcon.SetSprite(enableRight ? "VUQ Connection Green Check" : "VUQ Connection Red X");
        StatusText.Text = Texts.Get(enableRight ? "vor_eye_tracker_detected" : "vor_eye_tracker_not_detected");
    }

    [Template(TemplateName)]
    private static Node Build() =>
        Kit.SheetCard(
                "",
                Kit.Picture("TrackerPicture", "vor_setup_eye_tracker").Size(520, 260),
                Kit.Row(
                        "Status",
                        Kit.Picture("StatusIcon")
                            .Size(56, 56)
                            .With<UIImageHelper>(helper =>
                                helper.Sprites = [
                                    Sprite.Load("VUQ Connection Green Check")!,
                                    Sprite.Load("VUQ Connection Red X")!,
                                ]
                            ),
                        Kit.Label("StatusText").Grows()
                    )
                    .Spaced(16),
                Kit.ButtonRow(
                    // By the keyboard the ring comes to the tracker where one is connected, else to going on
                    // without it.
                    Kit.QuietButton(LeftName, "GestureTapButton")
                        .Reads("vor_eye_tracker_button_continue_without_tracker")
                        .With<FocusOnArrival>(without => without.Fallback = true),
                    Kit.MainButton(RightName, "HeadSyncOutline")
                        .Reads("vor_eye_tracker_button_use_tracker")
                        .With<FocusOnArrival>()
                )
            )
            .Spaced(24)
            .Size(1000, 0)
            .At(0, 100)
            .Element<EyeTrackerConnectionUI>();
}
