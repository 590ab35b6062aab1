/*
 * Checks that LessonTagCheck reports an attribute it does not know on a conversation line, a
 * response or the body of a checklist item. Each row's script is placed in a trial lesson before
 * the texts are read, and the expected message names both the element and the attribute.
 */
using Pravu.Core;
using Pravu.Workbench;

namespace Pravu.Tests;

public class LessonTagCheckTests
{
    [Theory]
    [InlineData(
        """<Conversation name="talk"><Conversation_Line actor="Coach" expression="Smiling" important_fact="">Hi.</Conversation_Line></Conversation>""",
        null
    )]
    [InlineData(
        """<Conversation name="talk"><Conversation_Line actor="Coach" importent_fact="">Hi.</Conversation_Line></Conversation>""",
        "(Conversation_Line) has the tag \"importent_fact\""
    )]
    [InlineData(
        """<Conversation name="talk"><Conversation_Line response_line=""><Response id="0" colour="green">Yes</Response></Conversation_Line></Conversation>""",
        "(Response) has the tag \"colour\""
    )]
    [InlineData(
        """<Checklist name="list"><Checklist_Item id="list_a_s1">Done.<Item_Body dividing="below">More.</Item_Body></Checklist_Item></Checklist>""",
        "(Item_Body) has the tag \"dividing\""
    )]
    public void The_check_finds_a_tag_that_the_lessons_do_not_know(string script, string? problem)
    {
        TrialContent.Use(("Text/Lessons/Trial/Trial.xml", $"<Common><Lesson>{script}</Lesson></Common>"));

        var problems = LessonTagCheck.Problems(TextFile.ReadAll()).ToList();

        // Exactly one problem may come back, so the known tags beside the unknown one, such as
        // actor, must pass unreported.
        if (problem is null)
            Assert.Empty(problems);
        else
            Assert.Contains(problem, Assert.Single(problems));
    }
}
