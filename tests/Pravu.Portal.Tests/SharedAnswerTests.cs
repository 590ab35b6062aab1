/*
 * Checks which of another patient's lesson answers the portal hands to the signed-in patient
 * through `lesson_shared_response`. Both tests upload conversation records as `lucia` or `willow`
 * with `Answer`, set the sharing key in the portal, then ask as `demo`. The reply is an object
 * with one member for each text box, and the tests compare its keys and texts. The order of
 * uploads and key changes matters, because the newest answer counts and so does the key's value at
 * the time of the upload.
 */
namespace Pravu.Portal.Tests;

public class SharedAnswerTests : PortalTest
{
    private const string Shares = "lesson_text_sharing_preference_share_with_others";
    private const string Popup = "lesson_conversation_goals_attempt_1_text_entry_popup_1_";

    [Fact]
    public void Each_box_gets_the_newest_answer_of_another_patient_who_shares_with_others()
    {
        Portal.SetKey("lucia", Shares, "True");
        Portal.SetKey("willow", Shares, "False");
        // Older than the next answer, whose second box holds "N/A". The reply has nothing for that
        // box, so this older text must not come back in its place.
        Answer("lucia", "conversation_goals", "Walk to the park", "Opted out of sharing");
        Answer("lucia", "conversation_goals", "Walk to the <b>shop</b>", "N/A");
        Answer("willow", "conversation_goals", "Never shown", "Never shown");
        Answer("lucia", "conversation_other", "Another lesson", "Another lesson");
        // The asking patient's own answer is the newest of all, yet it must not be returned to
        // her.
        Answer("demo", "conversation_goals", "My own", "My own");

        var answers = Json("lesson_shared_response", "game_id=pravu", "sub_game=conversation_goals").AsObject();

        Assert.Equal(
            [("text_field_goals_tf1_1_text_entered", "Walk to the <b>shop</b>")],
            answers.Select(member => (member.Key, member.Value!.ToString()))
        );
    }

    [Fact]
    public void An_answer_is_shared_only_if_she_shared_when_she_gave_it_and_still_does()
    {
        Answer("lucia", "conversation_goals", "Given before she shared", "");
        Portal.SetKey("lucia", Shares, "True");
        Assert.Empty(Shared());

        // The second text is empty, so the reply has one member and not two.
        Answer("lucia", "conversation_goals", "Given while she shared", "");
        Assert.Equal(["Given while she shared"], Shared());

        Portal.SetKey("lucia", Shares, "False");
        Assert.Empty(Shared());
    }

    private List<string> Shared() =>
        [
            .. Json("lesson_shared_response", "game_id=pravu", "sub_game=conversation_goals")
                .AsObject()
                .Select(member => member.Value!.ToString()),
        ];

    private void Answer(string patient, string conversation, string first, string second)
    {
        // `Upload` acts as the current `User`, so this is switched for the upload and put back to
        // `demo`, who does the asking.
        User = patient;
        var prefix = Popup.Replace("conversation_goals", conversation);
        Upload(
            Record(
                conversation,
                "Lessons",
                $"{prefix}button_ID={{goals_tf1}}",
                $"{prefix}text_field_1_text_entered={first}",
                $"{prefix}text_field_2_text_entered={second}"
            )
        );
        User = "demo";
    }
}
