/*
 * Gives LessonSpeakerCheck one conversation line with the speaker tags of each row, and asserts
 * only whether it reports anything, not what it says. Pelm is reported with an expression but not
 * with just a color, and AsthmaPatient is reported despite the spaces around the name.
 */
using Pravu.Core;
using Pravu.Workbench;

namespace Pravu.Tests;

public class LessonSpeakerCheckTests
{
    [Theory]
    [InlineData("""actor="Doc" expression="Smiling" """, false)]
    [InlineData("""actor="Wessa" expression="Nervous" """, false)]
    [InlineData("""actor="Dulmi" expression="Happy" """, false)]
    [InlineData("""actor="Pelm" color="gray" """, false)]
    [InlineData("""actor="Pelm" expression="Thinking" """, true)]
    [InlineData("""actor=" AsthmaPatient " """, true)]
    public void Another_patient_in_her_yellow_is_found(string tags, bool found)
    {
        TrialContent.Use(
            (
                "Text/Lessons/Trial/Trial.xml",
                $"""<Common><Lesson><Conversation name="talk"><Conversation_Line {tags}>Hi.</Conversation_Line></Conversation></Lesson></Common>"""
            )
        );

        Assert.Equal(found, LessonSpeakerCheck.Problems(TextFile.ReadAll()).Any());
    }
}
