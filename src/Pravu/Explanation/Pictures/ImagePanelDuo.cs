/*
 * Shows two captioned pictures in a timed sequence. SetImagesAndDisplay fills and opens the panel,
 * and StartImageSequence then runs Reveal, which brings in the sides and finally enables the
 * centre button. Dismiss cancels that sequence and hides both sides.
 */
using Pravu.ClinicalTests;

namespace Pravu.Explanation;

/// <summary>Two captioned pictures that come in one after the other, while the centre button waits.</summary>
public sealed class ImagePanelDuo : UIElement
{
    public static ImagePanelDuo Instance => Hud.Get<ImagePanelDuo>();

    public UIElement LeftAnimator => field ??= Child<UIElement>("ImageLeft");
    public UIElement RightAnimator => field ??= Child<UIElement>("ImageRight");

    public void SetImagesAndDisplay(string leftImage, string rightImage, string leftText, string rightText)
    {
        SetText(leftText, rightText);
        SetImages(leftImage, rightImage);
        Object.BringToFront();
        Display(true);
    }

    public void SetText(string leftText, string rightText) =>
        (Child<RichText>("LeftText").Text, Child<RichText>("RightText").Text) = (leftText, rightText);

    /// <summary>An empty name changes nothing.</summary>
    public void SetImages(string leftImage, string rightImage)
    {
        // Skipping "" means a side keeps whatever sprite it had from an earlier showing.
        foreach (var (side, image) in new[] { (LeftAnimator, leftImage), (RightAnimator, rightImage) })
            if (image != "")
                side.Child<UIImageHelper>().LoadSprite(image);
    }

    public void StartImageSequence() => Run(Reveal());

    public override void Dismiss()
    {
        // Stopped first, or a Reveal still in its 1.5 second wait would show the right picture and
        // enable the button after the panel has gone.
        StopAllRoutines();
        LeftAnimator.Display(false);
        RightAnimator.Display(false);
        base.Dismiss();
    }

    private Routine Reveal()
    {
        LeftAnimator.Display(true);
        yield return Wait.Seconds(1.5f);
        RightAnimator.Display(true);
        yield return Wait.Frame;
        Test_RoutineUI.Instance.EnableCenterButton(true);
    }

    [Template(nameof(ImagePanelDuo))]
    private static Node Build() =>
        new Node(
            "",
            Half("ImageLeft", "LeftText", -320),
            Half("ImageRight", "RightText", 320)
        ).Element<ImagePanelDuo>();

    /// <summary>
    /// The caption is a child of its picture, so it appears and hides with it. Centres 640 apart
    /// leave 80 between pictures 560 wide, and 60 between captions 580 wide.
    /// </summary>
    private static Node Half(string picture, string caption, float x) =>
        ImagePanel
            .Picture(picture)
            .Size(560, 380)
            .At(x, -30)
            .Add(Kit.Label(caption).Centered().Shrinks().Size(580, 100).At(0, -255));
}
