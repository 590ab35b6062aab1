/*
 * Drives the popups that ask a signed-in patient how her lesson text may be used, and checks which
 * questions appear and what the portal ends up storing. A callback given to SignIn writes profile
 * flags, and those flags decide which questions are offered. Each test then starts the sequence
 * with a callback that the sequence runs once the questions are settled, and answers by pressing
 * toggles. Stored values are read only after the network's replies have been waited for.
 */
using Pravu.Lessons;
using Pravu.Workbench;

namespace Pravu.Tests;

public class OptInSequenceTests
{
    private const string Staff = "LessonTextSharing_OptInPopup_Staff_AllOptions";
    private const string Others = "LessonTextSharing_OptInPopup_ForOtherUsers";

    /// <summary>
    /// The stored column lists staff, private saving and others, in that order. In the first row
    /// she says yes to staff and no to others, giving True,True,False. In the second the question
    /// about others is offered but not asked, because she declined staff, and False is stored for
    /// it. In the third it is not offered at all, so the marker preference_not_allowed is stored
    /// instead of an answer.
    /// </summary>
    [Theory]
    [InlineData(true, "OptInToggle_Yes", "True,True,False")]
    [InlineData(true, "OptInToggle_No_DontSave", "False,False,False")]
    [InlineData(false, "OptInToggle_Yes", "True,True,preference_not_allowed")]
    public void Only_the_offered_questions_are_asked_and_each_answer_is_kept(
        bool offersOthers,
        string staffAnswer,
        string stored
    )
    {
        using var patient = Patient.SignIn("demo", p => Offer(p, offersOthers));
        var started = false;
        Sequence.StartOptInSequence(() => started = true);

        patient.Sees(Staff + "/TitleText").Press(staffAnswer).Press(Staff + "/AcceptButton");
        // The second popup follows only when it is offered and staff were accepted; in the other
        // cases the check below proves that it did not come.
        if (offersOthers && staffAnswer == "OptInToggle_Yes")
            patient.Sees(Others + "/QuestionText").Press(Others + "/OptInToggle_No").Press(Others + "/AcceptButton");

        patient.DoesNotSee(Others + "/QuestionText");
        Assert.True(started);
        Assert.False(LessonTextSharingPreferences.HasMissingPreferences);
        patient.Network.WaitForReplies();
        var keys = patient.Portal.Keys("demo");
        Assert.Equal(
            stored,
            string.Join(
                ',',
                new[] { "share_with_staff", "save_privately", "share_with_others" }.Select(key =>
                    keys["lesson_text_sharing_preference_" + key]
                )
            )
        );
    }

    [Fact]
    public void Not_now_starts_nothing_and_asks_again_next_time()
    {
        using var patient = Patient.SignIn("demo", p => Offer(p, true));
        var started = false;
        Sequence.StartOptInSequence(() => started = true);

        // Backing out after picking a toggle must discard the pick: the callback has not run and a
        // preference is still missing, which is why the second start shows the same question
        // again.
        patient.Press("OptInToggle_No_Private").Press(Staff + "/BackButton").DoesNotSee(Staff + "/TitleText");
        Assert.False(started);
        Assert.True(LessonTextSharingPreferences.HasMissingPreferences);

        Sequence.StartOptInSequence(() => started = true);
        patient.Sees(Staff + "/TitleText").Screenshot("sharing-opt-in");
    }

    // Her words are kept in the portal's store with her account, not on this computer, and the choice says so.
    [Fact]
    public void Keeping_her_words_where_only_she_asks_says_that_they_are_kept_with_her_account()
    {
        using var patient = Patient.SignIn("demo", p => OfferOnlySaving(p));
        Sequence.StartOptInSequence(() => { });

        patient.Sees(PrivateOnly + "/QuestionText").Screenshot("sharing-private-only");
        patient.Sees(
            Gallery.IsSpanish
                ? "Sí, guardarlo con mi cuenta, donde solo yo lo veo"
                : "Yes, keep it with my account, where only I can see it"
        );
        patient.Press(PrivateOnly + "/OptInToggle_Yes").Press(PrivateOnly + "/AcceptButton");
        patient.DoesNotSee(PrivateOnly + "/QuestionText").Network.WaitForReplies();
        Assert.Equal("True", patient.Portal.Keys("demo")["lesson_text_sharing_preference_save_privately"]);
    }

    private const string PrivateOnly = "LessonTextSharing_OptInPopup_PrivateSavingOptional";

    private static void OfferOnlySaving(Patient patient) =>
        patient.Portal.EditProfile(
            "demo",
            profile =>
            {
                // With saving as the one flag set, the sequence shows the popup about private
                // saving instead of the staff one.
                profile.Flags["show_text_sharing_optout_staff"] = "0";
                profile.Flags["show_text_saving_optout"] = "1";
                profile.Flags["show_text_sharing_optout_anonymous"] = "0";
            }
        );

    private static LessonTextSharing_OptInPopup_Controller Sequence =>
        Hud.Get<LessonTextSharing_OptInPopup_Controller>(LessonTextSharing_OptInPopup_Controller.TemplateName);

    private static void Offer(Patient patient, bool others) =>
        patient.Portal.EditProfile(
            "demo",
            profile =>
            {
                // Staff sharing and saving are offered in both cases, so the parameter changes
                // nothing but the question about others.
                profile.Flags["show_text_sharing_optout_staff"] = "1";
                profile.Flags["show_text_saving_optout"] = "1";
                profile.Flags["show_text_sharing_optout_anonymous"] = others ? "1" : "0";
            }
        );
}
