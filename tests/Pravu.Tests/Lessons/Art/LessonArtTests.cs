/*
 * Checks that the art which lessons name is really drawn. Some tests go through the app's own
 * content: the cast, the rooms and the icons. Others give LessonArtCheck a small trial content
 * with a few drawings, so that the missing names are known exactly. The last test paints a blurred
 * room in two ways and compares the pictures, with Shot showing one sprite at a time.
 */
using Pravu.Core;
using Pravu.Lessons;
using Pravu.Workbench;
using SkiaSharp;

namespace Pravu.Tests;

public class LessonArtTests
{
    /// <summary>
    /// One plain square serves for all trial drawings, as the tests tell them apart by file name.
    /// </summary>
    private const string Drawing =
        """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 10 10"><rect width="10" height="10"/></svg>""";

    [Fact]
    public void Every_member_of_the_cast_is_drawn_with_every_expression_in_both_languages()
    {
        // Goes through every actor, expression and language, and collects the sprite names not
        // found, so a failure lists all the gaps at once.
        var missing =
            from actor in Enum.GetNames<LessonCharacters>()
            from expression in LessonArt.Expressions
            from spanish in new[] { false, true }
            where LessonArt.FindCharacter(actor, expression, spanish) is null
            select LessonArt.CharacterSpriteName(actor, expression, spanish);

        Assert.Empty(missing);
    }

    /// <summary>
    /// Spaces and a full stop around an actor's name are ignored. A response without an actor is
    /// spoken by Pelm, a skip option needs no drawing, and an inserted line is checked for its own
    /// speaker. Wessa also needs a drawing ending in _sp, while Doc passes without one.
    /// </summary>
    [Theory]
    [InlineData("""<Conversation_Line actor="Doc" expression="Smiling">Hi</Conversation_Line>""", null)]
    [InlineData("""<Conversation_Line actor=" Doc. " expression="Smiling">Hi</Conversation_Line>""", null)]
    [InlineData("""<Conversation_Line actor="Doc" expression="Frowning">Hi</Conversation_Line>""", "Doc-Frowning")]
    [InlineData("""<Conversation_Line actor="Doc">Hi</Conversation_Line>""", "without an expression")]
    [InlineData(
        """<Conversation_Line actor="Nobody" expression="Smiling">Hi</Conversation_Line>""",
        "not one of the cast"
    )]
    [InlineData("""<Conversation_Line actor="Wessa" expression="Smiling">Hi</Conversation_Line>""", "Wessa-Smiling_sp")]
    [InlineData(
        """<Conversation_Line response_line=""><Response id="0" expression="Smiling">Yes</Response></Conversation_Line>""",
        "Pelm-Smiling"
    )]
    [InlineData(
        """<Conversation_Line response_line=""><Response id="0" skip_option="" skip_to_tag="end">Skip</Response></Conversation_Line>""",
        null
    )]
    [InlineData(
        """<Conversation_Line response_line=""><Response id="0" actor="Doc" expression="Smiling" insert_line_actor="Doc" insert_line_expression="Sad">Yes</Response></Conversation_Line>""",
        "Doc-Sad"
    )]
    public void The_check_names_each_speaker_that_is_not_drawn(string line, string? problem)
    {
        TrialContent.Use(
            (
                "Text/Trial/Chat.xml",
                $"<Common><Lesson><Conversation name='chat'>{line}</Conversation></Lesson></Common>"
            ),
            ($"art/{LessonArt.CharacterBundle}/Doc-Smiling.svg", Drawing),
            ($"art/{LessonArt.CharacterBundle}/Wessa-Smiling.svg", Drawing)
        );

        // Without a specification, the texts alone are checked.
        var problems = LessonArtCheck.Problems(TextFile.ReadAll(), null).ToList();

        if (problem is null)
            Assert.Empty(problems);
        else
            Assert.Contains(problem, Assert.Single(problems));
    }

    [Fact]
    public void The_check_names_the_missing_backgrounds_and_summary_faces_of_the_specification()
    {
        TrialContent.Use(
            ($"art/{LessonArt.BackgroundBundle}/lesson_bg_den.svg", Drawing),
            ($"art/{LessonArt.CharacterBundle}/Doc-Smiling.svg", Drawing)
        );
        var specifications = XMLUtilities.Parse(
            """
            <LessonSpecifications><lessons>
              <lesson_course name="course_knees" patient="Doc" />
              <lesson_component name="conversation_den" background="lesson_bg_den" />
            </lessons></LessonSpecifications>
            """
        );

        // The den has its plain background but not the blurred twin, and Doc has Smiling but not
        // the other two summary faces. The order counts: backgrounds come before faces, although
        // the course stands first in the specification.
        Assert.Equal(
            [
                "LessonSpecifications: conversation_den names the background lesson_bg_den_blurred, which is not drawn",
                "LessonSpecifications: course_knees: its character needs the drawing Doc-Thinking",
                "LessonSpecifications: course_knees: its character needs the drawing Doc-Nervous",
            ],
            LessonArtCheck.Problems([], specifications)
        );
    }

    /// <summary>
    /// The word after icon_ decides the kind: lessonquiz gives the quiz icon and lesson the
    /// explanation icon, while an exercise is no part of a lesson and gets none.
    /// </summary>
    [Theory]
    [InlineData("icon_conversation_tkr_anatomy_of_a_knee", "lesson_icon_conversation")]
    [InlineData("icon_lessonquiz_knee_anatomy", "lesson_icon_quiz")]
    [InlineData("icon_checklist_prototype_radiobuttons", "lesson_icon_checklist")]
    [InlineData("icon_lesson_pursed_lip_breathing", "lesson_icon_explanation")]
    [InlineData("icon_exercise_bridge", null)]
    public void Every_part_of_a_lesson_has_the_icon_of_its_kind(string part, string? icon)
    {
        // Makes sure that the expected icon is itself drawn, so that the names cannot agree on a
        // picture that does not exist.
        if (icon is not null)
            Assert.NotNull(Sprite.Find(icon));
        Assert.Equal(icon, new LessonIcons().Find(part)?.Name);
    }

    [Fact]
    public void Every_room_is_drawn_the_size_that_the_lesson_scene_shows()
    {
        var rooms = Resources.FilesIn(LessonArt.BackgroundBundle, ".svg").Select(Path.GetFileNameWithoutExtension);

        // A room of another size would be stretched to fit the scene.
        Assert.All(
            rooms,
            room => Assert.Equal(LessonArt.RoomSize, Sprite.Find($"{LessonArt.BackgroundBundle}/{room}")!.Size)
        );
    }

    [Fact]
    public void A_rooms_softened_twin_is_painted_once_at_half_size_and_looks_as_the_whole_blur_does()
    {
        using var patient = Patient.OnEmptyScreen().Resize(wide: true);
        var softened = LessonArt.FindBackground("lesson_bg_kitchen", blurred: true)!;

        // The reference is the blurred drawing itself, found directly and not through
        // FindBackground.
        using var whole = Shot(patient, Sprite.Find($"{LessonArt.BackgroundBundle}/lesson_bg_kitchen_blurred")!);
        using var painted = Shot(patient, softened);

        Assert.Empty(ReadmeScreens.Differences(whole, painted));
        Assert.Equal("lesson_bg_kitchen_blurred", softened.Name);
        // A second request returns the same sprite, so the blur is not painted again.
        Assert.Same(softened, LessonArt.FindBackground("lesson_bg_kitchen", blurred: true));
        // An unknown room gives null and no exception.
        Assert.Null(LessonArt.FindBackground("lesson_bg_nowhere", blurred: true));
    }

    private static SKBitmap Shot(Patient patient, Sprite room)
    {
        // Both sprites are shown at the full room size, so the half-size painting is scaled up
        // before the comparison.
        var shown = patient.Show(
            new Node("Room").Size(LessonArt.RoomSize.X, LessonArt.RoomSize.Y).With<Image>(image => image.Sprite = room)
        );
        var shot = CanvasPainter.Capture(App.Ground);
        // Removed at once, or the first room would still be on the screen in the second picture.
        // The caller disposes of the bitmap.
        shown.DestroyNow();
        return shot;
    }
}
