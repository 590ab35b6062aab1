using Pravu.Core;
using Pravu.Workbench;

namespace Pravu.Tests;

public class LessonIdCheckTests
{
    private const string Entry =
        """<Conversation_Line text_entry_line="" text_field_id="talk_tf1">Write.<TextEntryField id="1" text_entry_id="talk_tf1_1" /></Conversation_Line>""";

    private const string Answer =
        """<Conversation_Line question_id="talk_q1" response_line=""><Response id="0" color="green">Yes</Response></Conversation_Line>""";

    [Theory]
    [InlineData(Entry + Answer, Entry + Answer, null)]
    [InlineData(
        """<Conversation_Line text_entry_line="" text_field_id="talk_box1">Write.</Conversation_Line>""",
        "",
        "lacks \"_tf\""
    )]
    [InlineData(
        """<Conversation_Line text_entry_line="" text_field_id="talk_tf1">Write.<TextEntryField id="1" text_entry_id="talk_tf2_1" /></Conversation_Line>""",
        "",
        "names a field \"talk_tf2_1\""
    )]
    [InlineData(
        Answer,
        """<Conversation_Line question_id="talk_q2" response_line=""><Response id="0" color="green">Sí</Response></Conversation_Line>""",
        "has question_id \"talk_q1\" in English but \"talk_q2\" in Spanish"
    )]
    [InlineData(
        Answer,
        """<Conversation_Line question_id="" response_line=""><Response id="0" color="red">Sí</Response></Conversation_Line>""",
        "has color \"green\" in English but \"red\" in Spanish"
    )]
    [InlineData(
        Answer,
        """<Conversation_Line question_id="" response_line=""><Response id="" color="">Sí</Response></Conversation_Line>""",
        "has id \"0\" in English but \"\" in Spanish"
    )]
    public void The_check_finds_ill_formed_ids_of_a_talk_and_keys_that_Spanish_gives_otherwise(
        string english,
        string spanish,
        string? problem
    )
    {
        Use(
            $"<Conversation name='talk'>{english}</Conversation>",
            $"<Conversation name='talk'>{spanish}</Conversation>"
        );

        var problems = LessonIdCheck.Problems(TextFile.ReadAll()).ToList();

        if (problem is null)
            Assert.Empty(problems);
        else
            Assert.Contains(problem, Assert.Single(problems));
    }

    [Theory]
    [InlineData("list_walk_s1,list_walk_s2,list_walk_complete", null)]
    [InlineData("list_walk_s1,list_walk", "\"list_walk\" does not have three parts")]
    [InlineData("list_walk_s1,list_walk_s2_extra", "\"list_walk_s2_extra\" does not have three parts")]
    [InlineData("list_walk_s1,list_complete_s2", "says \"complete\" outside its last part")]
    [InlineData("list_walk_complete,list_walk_s2", "is called complete but does not close the list")]
    public void The_check_finds_statement_ids_that_cannot_number_their_row_or_close_the_list_too_soon(
        string ids,
        string? problem
    )
    {
        var statements = string.Concat(
            ids.Split(',').Select(id => $"<Checklist_Item id=\"{id}\">Done.</Checklist_Item>")
        );
        Use($"<Checklist name='list'>{statements}</Checklist>", "");

        var problems = LessonIdCheck.Problems(TextFile.ReadAll()).ToList();

        if (problem is null)
            Assert.Empty(problems);
        else
            Assert.Contains(problem, Assert.Single(problems));
    }

    private static void Use(string english, string spanish) =>
        TrialContent.Use(
            ("Text/Lessons/Trial/Trial.xml", $"<Common><Lesson>{english}</Lesson></Common>"),
            ("Text/Lessons/Trial/Trial.es.xml", $"<Common><Lesson>{spanish}</Lesson></Common>")
        );
}
