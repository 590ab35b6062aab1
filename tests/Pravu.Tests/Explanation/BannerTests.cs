/*
 * Checks the banners, messages and close-up frames that are laid over the screen, by driving them
 * directly without a script. Sequences are started with Run on the banner itself, and the patient
 * then moves time on and looks at what is visible. Most overlays are reached through a static
 * Instance or Hud.Get, while the shared _patient field supplies the empty screen they need.
 */
using Pravu.Exercise;
using Pravu.Explanation;
using Pravu.Play;
using Pravu.Records;
using Pravu.Workbench;

namespace Pravu.Tests;

public class BannerTests
{
    /// <summary>
    /// xUnit builds a new object of this class for each test case, so every case gets a screen of
    /// its own before its body runs.
    /// </summary>
    private readonly Patient _patient = Patient.OnEmptyScreen();

    [Fact]
    public void The_intro_banner_sets_up_behind_itself_and_is_gone_when_it_ends()
    {
        // The alpha starts at 0 so that the final check for 1 fails in two cases: when the set-up
        // callback never runs, and when it runs before the banner is opaque and would hide the
        // change behind it.
        var (banner, alphaAtSetup) = (IntroBanner.Instance, 0f);

        var playing = banner.Run(
            banner.PlayBanner(
                "exp_walk",
                "Walking with head turns from side to side",
                "icon_self_report_walking",
                "Stop if you feel unwell.",
                () => alphaAtSetup = banner.ElementCanvas.Alpha,
                ActivityTypes.Exercises
            )
        );
        _patient.Wait(1);
        Assert.True(SoundManager.Instance.SpeechIsPlaying);
        _patient.WaitUntil(() => playing.IsDone);

        Assert.Equal((1, false), (alphaAtSetup, IntroBanner.IsDisplaying));
    }

    [Fact]
    public void A_missing_icon_is_reported_and_the_last_one_is_not_shown_in_its_place()
    {
        Sandbox.Expect("icon_unicorn");
        // A banner with a valid icon goes first, so that there is an earlier picture which could
        // wrongly stay when the next icon cannot be found.
        IntroBanner.Instance.ShowBanner("A walk in the park", "icon_self_report_walking", "", ActivityTypes.Exercises);
        _patient.Wait(10).Sees("ActivityIcon");

        IntroBanner.Instance.AnnounceActivity("Balance", "icon_unicorn", "", ActivityTypes.Tests, TextAlignment.Left);

        _patient.DoesNotSee("ActivityIcon").DoesNotSee("Balance", within: 5);
    }

    [Theory]
    [InlineData(false, "get_ready_banner_text")]
    [InlineData(true, "get_ready_banner_text_autoplay")]
    public void The_get_ready_banner_takes_three_seconds(bool handsFree, string text)
    {
        ExplanationBase.AutoPlay = handsFree;
        GetReadyBanner.Instance.Run(GetReadyBanner.Instance.ReadySetGoSequence());

        // The two waits bracket the three seconds: the text must still be there after 2.8, and the
        // banner must be gone at about 3.3.
        _patient.Wait(2.8f).Sees(text).Wait(0.5f);

        Assert.False(GetReadyBanner.Instance.Showing);
    }

    [Fact]
    public void A_second_completion_banner_that_goes_leaves_the_first_in_place()
    {
        var first = CompleteMessage.Instance;
        // The second message is created and destroyed at once. The check below fails if it took
        // over Instance on arrival or emptied it on leaving.
        Templates.Instantiate<CompleteMessage>(nameof(CompleteMessage))!.Object.DestroyNow();
        _patient.Step();

        Assert.Same(first, CompleteMessage.Instance);
    }

    [Fact]
    public void The_completion_message_is_spelt_out_and_cleared_each_time()
    {
        var message = CompleteMessage.Instance;
        // The second round matters most: letters left over from the first would make the joined
        // text longer than the message.
        for (var play = 0; play < 2; play++)
        {
            var playing = message.Run(message.PlayMessage());
            _patient.Wait(2.2f);
            // Each letter is a RichText of its own, so the message can only be compared after
            // joining them in the order found.
            Assert.Equal(
                Texts.Get("exercise_complete_message"),
                string.Concat(message.FindAll<RichText>().Select(letter => letter.Text))
            );
            _patient.WaitUntil(() => playing.IsDone);
            Assert.Empty(_patient.Texts);
        }
    }

    [Fact]
    public void A_close_up_only_shows_between_its_set_up_and_its_reset_and_never_over_the_rest_menu()
    {
        var frame = Hud.Get<ExerciseFrame>();
        // Nothing has been set up yet, so a request to play must leave the frame hidden.
        frame.PlayFlexing();
        Assert.False(frame.Showing);

        frame.Setup("QuadSetsOverrideController", new(500), new(325, 150), flipHorizontal: true);
        // The frame is now ready, which leaves the open rest menu as the only thing that can keep
        // it hidden. The same call succeeds below once the menu is closed.
        RestMenu_V4.IsShowing = true;
        frame.PlayFlexing();
        Assert.False(frame.Showing);

        RestMenu_V4.IsShowing = false;
        frame.PlayFlexing();
        Assert.True(frame.Showing);

        frame.Dismiss();
        frame.Reset();
        // After Reset even an explicit Display has to be ignored until the next Setup.
        frame.Display(true);
        Assert.False(frame.Showing);
    }

    [Fact]
    public void Every_close_up_moves_between_its_phases()
    {
        // ToList creates each frame once. Left lazy, the query would instantiate new frames each
        // time it is enumerated, and the later comparison would look at the wrong ones.
        var frames = CloseUps.Names.Select(SetUp).ToList();
        Hud.Get<CalloutArrow>().Setup(new(680), new(520, -20), new(0, 0, 160));
        Hud.Get<CalloutArrow>().Display(true);
        Hud.Get<ImageFrame>().Setup("flex_sensor_position_shin", new(340), new(520, -20), false);
        Hud.Get<ImageFrame>().Display(true);
        Hud.Get<SwitchDirectionsBanner>().Display(true);

        frames.ForEach(frame => frame.PlayRelax());
        _patient.Wait(1).Screenshot("close-ups-relaxed");
        // ConvertAll takes the opacities as strings now, because the frames themselves change when
        // they flex.
        var relaxed = frames.ConvertAll(Opacities);
        frames.ForEach(frame => frame.PlayFlexing());
        Hud.Get<ImageFrame>().UpdateImage("flex_sensor_position_thigh");
        _patient.Wait(1).Screenshot("close-ups-flexed");

        Assert.All(frames.Zip(relaxed), pair => Assert.NotEqual(pair.Second, Opacities(pair.First)));

        // The first canvas group is left out, so a change in that one alone does not count as
        // moving between phases.
        static string Opacities(ExerciseFrame frame) =>
            string.Join(' ', frame.FindAll<CanvasGroup>().Skip(1).Select(group => group.Alpha));

        static ExerciseFrame SetUp(string name, int index)
        {
            var frame = Templates.Instantiate<ExerciseFrame>(
                nameof(ExerciseFrame),
                AdaptiveHUDCamera.Instance.ForegroundLayer
            )!;
            // Lays the frames out three to a row, 350 apart. Index 4, for example, gets x = 1 *
            // 350 - 540 = -190 and y = 350 - 1 * 350 = 0.
            frame.Setup(name, new(340), new(index % 3 * 350 - 540, 350 - index / 3 * 350), false);
            return frame;
        }
    }
}
