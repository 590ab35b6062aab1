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
        Answer("lucia", "conversation_goals", "Walk to the park", "Opted out of sharing");
        Answer("lucia", "conversation_goals", "Walk to the <b>shop</b>", "N/A");
        Answer("willow", "conversation_goals", "Never shown", "Never shown");
        Answer("lucia", "conversation_other", "Another lesson", "Another lesson");
        Answer("demo", "conversation_goals", "My own", "My own");

        var answers = Json("lesson_shared_response", "game_id=pravu", "sub_game=conversation_goals").AsObject();

        Assert.Equal(
            [("text_field_goals_tf1_1_text_entered", "Walk to the <b>shop</b>")],
            answers.Select(member => (member.Key, member.Value!.ToString()))
        );
    }

    private void Answer(string patient, string conversation, string first, string second)
    {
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
