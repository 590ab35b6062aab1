/*
 * Checks the small developer scenes that answer a key, a typed text or a switch, and the masking
 * of what a login reply leaves in the log. The patient opens a scene from the tools menu or by
 * name, acts, and reads the answer on the screen. The sign-in journey also listens to Engine.Log,
 * because it has to count lines and to show that a name is missing from them.
 */
using Pravu.Core;
using Pravu.DevTools;
using Pravu.Workbench;

namespace Pravu.Tests;

public class TestSceneJourneys
{
    [Fact]
    public void The_sign_in_request_is_sent_on_L_once_per_C_and_its_reply_is_logged_masked()
    {
        using var patient = Patient.SignIn("nell", _ => Settings.Developer = true);
        (Settings.DeveloperTestLogin, Settings.DeveloperTestPassword) = ("vera", "vera");
        var lines = new List<string>();
        // Subscribed before the scene opens, so that the list holds whatever the scene logs from
        // its start.
        Engine.Log.Written += (_, line) => lines.Add(line);
        patient.Press("OtherSubMenuButton").Press(nameof(zzTestWebAPIRequests) + "Button");

        patient.Sees("Press L to try login...").PressKeys(Key.L).Sees("Login Success", within: 5);
        patient.Sees("Press C to clear and try again...").Screenshot("web-requests");
        // A second L without a C between must send nothing; the wait leaves time for a reply that
        // should not come.
        patient.PressKeys(Key.L).Wait(1);
        Assert.Single(lines, line => line.StartsWith("Login Success", StringComparison.Ordinal));
        // The reply's later fields are logged as one star for each character, so "vera" becomes
        // "****" and the outcome stays readable.
        Assert.Contains("Login Success\nmessageText=success,*,****", lines);
        Assert.DoesNotContain(lines, line => line.Contains("vera"));

        // C allows one more request, so the count goes from one to two.
        patient.PressKeys(Key.C).PressKeys(Key.L).Wait(1);
        Assert.Equal(2, lines.Count(line => line.StartsWith("Login Success", StringComparison.Ordinal)));
    }

    /// <summary>
    /// The first field is kept and the others are starred: "success,12,vera" gives
    /// "success,**,****". A reply with one field, or an empty one, comes back unchanged.
    /// </summary>
    [Theory]
    [InlineData("success,12,vera", "success,**,****")]
    [InlineData("failure", "failure")]
    [InlineData("", "")]
    public void A_login_reply_keeps_only_its_outcome(string reply, string logged) =>
        Assert.Equal(logged, LoginReplyMask.Mask(reply));

    [Fact]
    public void Small_scenes_answer_at_once_the_colour_the_size_and_the_alignment()
    {
        Settings.Developer = true;
        using var patient = Patient.InScene(nameof(zzTestScoreInterpreter));
        var (green, red) = (Texts.Get("dev_tools_score_color_green"), Texts.Get("dev_tools_score_color_red"));
        patient.Type("ScoreField", "10").Sees(green);
        patient.Type("ScoreField", "900").Sees(red).Press("TrailBSwitch").Sees(red);
        patient.Screenshot("score-interpreter");

        Scenes.Load(nameof(zzTestTMPProUtilities));
        patient.Sees("||| TestFontSizeScaling() - adjustedFontSize=52");
        // The longer text has to fit the same field, so the size found drops from 52 to 31.
        patient
            .Type("TextField", "A dog that walks all the way")
            .Sees("||| TestFontSizeScaling() - adjustedFontSize=31");
        patient.Screenshot("font-fitting");

        Scenes.Load(nameof(zzTestRectAlign));
        var align = patient.AtScreen("Target").Find<zzTestRectAlign>("Tool");
        // The two rectangles must differ at first, or their being equal after Space would prove
        // nothing.
        Assert.NotEqual(align.Target.WorldRect, align.MaskWindow.WorldRect);
        patient.PressKeys(Key.Space).Sees("scaleFactor: 1");
        Assert.Equal(align.Target.WorldRect, align.MaskWindow.WorldRect);
        patient.Screenshot("rect-align");
    }
}
