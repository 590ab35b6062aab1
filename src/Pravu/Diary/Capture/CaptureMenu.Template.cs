/*
 * Builds the node tree of the capture screen: a top bar, the camera frame, a bottom bar with the
 * capture button, the review card and the time limit banner. The code that runs the screen finds
 * these nodes by name, through Child, SetText and SetButtonText, so a node renamed here must be
 * renamed there too. The sprite lists are handed to the UIImageHelper of each picture, on which
 * SetSprite is later called with the same names.
 */
namespace Pravu.Diary;

public sealed partial class CaptureMenu
{
    /// <summary>
    /// Used both for the height of the two bars and for the space the frame leaves to them, so
    /// changing it moves all three together.
    /// </summary>
    private const float BarHeight = 130;
    /// <summary>
    /// The picture takes the first 0.6 of the card's width and the choices the remaining 0.4.
    /// </summary>
    private const float ReviewPictureShare = 0.6f;

    /// <summary>
    /// The names that ReleaseCaptureButtonDelegate and the mode changes pass to SetSprite; a new
    /// look of the button needs its name here as well.
    /// </summary>
    private static readonly string[] s_captureSprites =
    [
        "Take Photo",
        "Take Photo Pressed",
        "Take Photo Button Greyed Out",
        "Take Video",
        "Take Video Pressed",
        "Stop Video",
        "Stop Video Pressed",
    ];

    /// <summary>
    /// Left stands for photo mode and right for video mode; each side has a normal, a pressed and a
    /// greyed look.
    /// </summary>
    private static readonly string[] s_toggleSprites =
    [
        "Photo Video Toggle Left",
        "Photo Video Toggle Left Pressed",
        "Photo Video Toggle Right",
        "Photo Video Toggle Right Pressed",
        "Photo Video Toggle Greyed Out",
        "Photo Video Toggle Greyed Out Right",
    ];

    /// <summary>
    /// The icon shows what a tap will do, so the pause pictures belong to a video that is playing.
    /// </summary>
    private static readonly string[] s_videoControlSprites =
    [
        "Video Play Button",
        "Video Play Button Pressed",
        "Video Pause Button",
        "Video Pause Button Pressed",
    ];

    [Template(nameof(CaptureMenu))]
    private static Node Build() =>
        new Node(
            nameof(CaptureMenu),
            TopBar(),
            Frame().Fill(new(Theme.Gap, BarHeight + Theme.Gap, Theme.Gap, BarHeight + Theme.Gap)),
            Kit.Row("BottomBar", CaptureButtonNode()).Align(Anchor.Center).KeepsHeight().DockBottom(BarHeight),
            Review(),
            Banner()
        )
            .Fill()
            .Ground()
            .Element<CaptureMenu>()
            .With<CaptureMenu>(menu => menu.PlaceholderTexture = Sprite.Find("icon:CameraOutline"))
            .Add(new Node(nameof(InputCamera)).With<InputCamera>(), new Node(nameof(CaptureRig)).With<CaptureRig>());

    /// <summary>
    /// The hint takes the width left between the cancel button and the mode toggle, and may shrink
    /// when its text is long.
    /// </summary>
    private static Node TopBar() =>
        Kit.Row(
                "TopBar",
                Kit.QuietButton(nameof(CancelButton), "Close").Hugs(220),
                Kit.Label("HintText").Centered().Grows().Shrinks(),
                ModeToggle()
            )
            .Spaced(Theme.Gap)
            .Padded(Edges.Symmetric(Theme.Gap, 0))
            .Align(Anchor.Center)
            .KeepsHeight()
            .DockTop(BarHeight);

    /// <summary>
    /// Backdrop and picture are set in by 8, so the frame's own paint stays visible as a border.
    /// CaptureFrame.Color recolours that border, for instance with RecordingColor while a video is
    /// recorded.
    /// </summary>
    private static Node Frame() =>
        new Node(
            nameof(CaptureFrame),
            new Node("Backdrop").Fill(8).Painted(Theme.Ink, Theme.ControlShape),
            new Node(nameof(CameraImage), Resting()).Fill(8).With<CameraPicture>(),
            new Node(nameof(DisabledCamera), Kit.Icon("Icon", "CameraOffOutline", Theme.Line, 180))
                .Size(180, 180)
                .Element(),
            Kit.Counter<CaptureLimitCounter>(nameof(RecordingLimitCounter), 150).Pin(Anchor.TopRight, 30, 30)
        ).Painted(Theme.Primary, Theme.ControlShape);

    /// <summary>What a picture shows while it has nothing from the camera.</summary>
    private static Node Resting() =>
        new Node("Resting", Kit.Icon("Icon", "CameraOutline", Theme.Outline, 160)).Fill().PassesPointer();

    /// <summary>
    /// Starts with the photo look; ToggleToPhotoMode and ToggleToVideoMode set sprite, text and
    /// handlers afterwards.
    /// </summary>
    private static Node CaptureButtonNode() =>
        new Node(
            nameof(CaptureButton),
            Kit.Label("Text").Colored(Theme.Paper).Centered().Shrinks().Fill(new(120, 8, 30, 8))
        )
            .Fixed(360, 110)
            .With<Image>(image => image.Sprite = Sprite.Load("Take Photo"))
            .With<UIImageHelper>(helper => Array.ForEach(s_captureSprites, helper.AddSprite))
            .Pressable();

    /// <summary>
    /// Starts inactive: DisplayCaptureUI shows it where VideoRecordingSupported holds, so a build
    /// without video keeps it hidden there.
    /// </summary>
    private static Node ModeToggle() =>
        Kit.Row(
                nameof(ModeToggleButton),
                Kit.Label("ToggleLabel_Photo").Hugs(),
                Kit.Picture("Toggle", "Photo Video Toggle Left")
                    .Fixed(120, 66)
                    .With<UIImageHelper>(helper => Array.ForEach(s_toggleSprites, helper.AddSprite)),
                Kit.Label("ToggleLabel_Video").Hugs()
            )
            .Spaced(12)
            .Align(Anchor.Center)
            .Hugs(220)
            .Tall(Theme.ButtonHeight)
            .Painted(Color.Clear)
            .Pressable()
            .Inactive();

    /// <summary>
    /// The card keeps clear of one bar, not two: the capture button is hidden during a review, so
    /// its space goes to the card, while the cancel button and hint stay in use. The picture has no
    /// padding on the side towards the choices, whose own padding makes the gap between them.
    /// </summary>
    private static Node Review() =>
        Kit.Card(
                nameof(CaptureReview),
                new Node(
                    "CapturedPhotoFrame",
                    new Node("Backdrop").Fill().Painted(Theme.Ink, Theme.ControlShape),
                    new Node("CapturedPhoto", Resting()).Fill().With<CameraPicture>(),
                    Kit.Body("LoadingLabel").Colored(Theme.Paper).Centered().Size(640, 60).At(0, -130),
                    VideoControl()
                ).Span(0, 0, ReviewPictureShare, 1, new(Theme.CardPadding, Theme.CardPadding, 0, Theme.CardPadding)),
                Kit.Column(
                        "ReviewChoices",
                        Kit.Heading("ReviewLabel").Shrinks(),
                        LengthCounter
                            .InCorner(Kit.TextArea(nameof(MediaTextField)))
                            .Limited(500)
                            .Entry(TextEntryConfiguration.FULL_KEYBOARD)
                            .Grows(),
                        // It throws away the photo under review: the ring comes there only by her Tab, never as
                        // the photo comes after her Return on the camera's button.
                        Kit.QuietButton(nameof(RetakeButton), "CameraRetakeOutline").With<NeverByItself>(),
                        Kit.SoftButton(nameof(SubmitAndTakeAnotherButton), "CameraPlusOutline"),
                        Kit.MainButton(nameof(ReportButton), "SendOutline")
                    )
                    .Spaced(Theme.Gap)
                    .KeepsHeight()
                    .Span(ReviewPictureShare, 0, 1, 1, Theme.CardPadding)
            )
            .Fill(new(Theme.Gap, BarHeight + Theme.Gap, Theme.Gap, Theme.Gap))
            .Element();

    // The icon's symbol is cut out of its circle: a dark disc behind it keeps the symbol clear of the video.
    private static Node VideoControl() =>
        new Node(
            "VideoControlButton",
            new Node("Disc").Size(112, 112).Painted(Theme.Ink, Sprite.Circle).PassesPointer(),
            Kit.Picture(nameof(VideoControlIcon), "Video Play Button")
                .Fixed(140, 140)
                .With<UIImageHelper>(helper => Array.ForEach(s_videoControlSprites, helper.AddSprite))
                .Element()
        )
            .Fixed(160, 160)
            .Painted(Color.Clear)
            .Pressable()
            .Inactive();

    /// <summary>
    /// The position equals s_bannerDown in the video code, to which TimeLimitSequence returns the
    /// banner after each showing; change both together.
    /// </summary>
    private static Node Banner() =>
        Kit.Panel(
                nameof(TimeLimitBanner),
                Theme.WarningWash,
                Kit.Label("TimeLimitLabel").Colored(Theme.Warning).Centered().Fill(Edges.Symmetric(24, 8))
            )
            .Size(760, 96)
            .At(0.25f, 236.25f)
            .Element();
}
