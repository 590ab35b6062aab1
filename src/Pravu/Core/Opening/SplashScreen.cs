/*
 * Shows one of two pictures for a fixed time and then reports back. The scene that hosts it runs
 * SplashSequence with a callback that carries on from there, or calls HideSplashScreen directly
 * when the splash has already been presented. Both paths work on the same WhiteLabelFrame, whose
 * children ChoosePicture switches on or off.
 */
using Pravu.Accounts;

namespace Pravu.Core;

/// <summary>Our logo, or the clinic's over a line that names us.</summary>
public sealed class SplashScreen : Component
{
    private const float SecondsShown = 3.9f;

    private UIElement WhiteLabelFrame => field ??= Child<UIElement>("WhiteLabelFrame");

    /// <summary>
    /// Takes about four seconds: one frame, 0.1 s, then 3.9 s with the picture up. The action may
    /// be null.
    /// </summary>
    public Routine SplashSequence(Action? onSequenceEndAction)
    {
        yield return Wait.Frame;
        yield return Wait.Seconds(0.1f);
        // The picture is chosen before the frame is displayed, so the frame does not come up with
        // the wrong one.
        ChoosePicture();
        WhiteLabelFrame.Display(true);
        yield return Wait.Seconds(SecondsShown);
        HideSplashScreen();
        // Called straight after the frame is told to hide, without waiting for its fade to finish.
        onSequenceEndAction?.Invoke();
    }

    public void HideSplashScreen() => WhiteLabelFrame.Display(false);

    public static Node Build() =>
        new Node(
            nameof(SplashScreen),
            new Node(
                "WhiteLabelFrame",
                Kit.Picture("TarnwickSplashImage_Tarnwick", "default_banner")
                    .Size(770, 220)
                    .At(0, 60)
                    .Add(Kit.Heading("Motto").Reads("splash_motto").Centered().Muted().Size(1100, 70).At(0, -200)),
                Kit.Picture("TarnwickSplashImage_WhiteLabel").Size(900, 520).At(0, 50),
                Kit.Body("WhiteLabel_PoweredByText")
                    .Reads("white_label_powered_by_text_splash")
                    .Centered()
                    .Muted()
                    .Size(900, 50)
                    .At(0, -280)
            )
                .Fill()
                .Fades(0.5f)
                .With<UIElement>()
        )
            .Fill()
            .With<SplashScreen>();

    private void ChoosePicture()
    {
        // The two looks exclude each other: the powered-by line goes with the clinic's picture,
        // and its sprite is fetched only in that case.
        var branded = WhiteLabel.UserHasWhiteLabel;
        Child("TarnwickSplashImage_Tarnwick").Active = !branded;
        Child("TarnwickSplashImage_WhiteLabel").Active = Child("WhiteLabel_PoweredByText").Active = branded;
        if (branded)
            Child<Image>("TarnwickSplashImage_WhiteLabel").Sprite = WhiteLabel.Instance.GetSplash();
    }
}
