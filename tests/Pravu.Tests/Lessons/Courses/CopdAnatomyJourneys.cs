using System.Text.RegularExpressions;
using Pravu.Core;
using Pravu.Lessons;
using Pravu.Workbench;

namespace Pravu.Tests;

/// <summary>
/// cora plays the lesson on how her lungs work, from her tasks: she taps the parts of her airway on the drawing, one
/// wrong part first each time, reads the article, answers the talk's question and takes the quiz. Every pick reaches
/// the portal with its outcome.
/// </summary>
public partial class CopdAnatomyJourneys
{
    private const string Learner = "cora";
    private const string Lesson = "lesson_copd_pulmonary_anatomy_and_physiology";
    private const string Talk = "conversation_normal_pulmonary_anatomy_and_physiology";
    private const string Quiz = "lessonquiz_normal_pulmonary_anatomy_and_physiology";

    // The lungs are wrong among the upper parts and right among the lower ones, and are coloured so.
    private const string UpperMistake = "Lungs";
    private const string LowerMistake = "Mouth";

    [KeepsItsLanguage]
    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void She_finds_the_parts_of_her_airway_and_each_pick_reaches_the_portal(bool spanish, bool passes)
    {
        var row = spanish ? "es" : "en";
        using var patient = WholeLessons.SignIn(spanish, Learner).StartWholeLesson(Lesson);
        patient.Reaches(Talk, within: 120);
        var question = 0;
        foreach (var line in Lines(Talk))
        {
            var tags = ParamsLoader.Instance.GetExplanationAttributeTags($"{Talk}_{line}");
            if (tags.ContainsKey("diagram_question"))
                FindsTheParts(patient, line, ++question, spanish, row);
            else if (tags.ContainsKey("additional_content_line"))
                ReadsTheArticle(patient, line, row);
            else if (tags.ContainsKey("diagram_disappears"))
                ThePutAwayDrawingStaysWhole(patient, line, row);
            else if (tags.ContainsKey("response_line"))
                patient.Press("Answer_0", within: 300).Sees(Reply(line, 0), within: 10);
        }
        patient.Screenshot($"{Talk}_end_{row}");
        patient.AnswersTheQuiz(Quiz, passes, row).BackAtTheMenu();

        var talk = Assert.Single(patient.WaitForRecords(Talk, 1));
        Assert.Equal("Completed", talk.Ending("_outcome_end"));
        // The doctor calls the air sacs right, and so does the record.
        Assert.Equal(
            ("In the tiny air sacs", "Correct"),
            (talk.Ending("_q1_choice_correct"), talk.Ending("question_response_1_outcome"))
        );
        string[] upper = [UpperMistake, "Nose", "NasalCavity", "Mouth", "Throat", "VoiceBox"];
        string[] lower = [LowerMistake, "Windpipe", "Lungs", "Bronchi", "Bronchioles", "Capillaries", "Alveoli"];
        // Each pick in the words of the question's own choices, which the record lists beside them.
        Assert.Equal(upper.Concat(lower).Select(Worded), talk.DiagramPicks("_choice"));
        var listed = talk
            .Parameters.Where(parameter => ListedChoice().IsMatch(parameter.Name))
            .Select(parameter => parameter.Value)
            .ToHashSet();
        Assert.Subset(listed, talk.DiagramPicks("_choice").ToHashSet());
        // Beside them, the names that she read by the parts.
        Assert.Equal(
            upper
                .Concat(lower)
                .Select(part => spanish ? Conversation_InteractiveDiagram_LungAnatomy.ShownName(part) : Worded(part)),
            talk.DiagramPicks("_choice_native_language")
        );
        // In Spanish she lets the clock show her the windpipe.
        var outcomes = lower.Skip(1).Select(_ => "Correct").ToList();
        if (spanish)
            outcomes[0] = "Lapse";
        Assert.Equal(
            ["Incorrect", .. upper.Skip(1).Select(_ => "Correct"), "Incorrect", .. outcomes],
            talk.DiagramPicks("_outcome")
        );

        var quiz = Assert.Single(patient.WaitForRecords(Quiz, 1));
        Assert.Equal("Completed", quiz.Ending("_outcome_end"));
        Assert.Equal(passes ? "6" : "0", quiz.Ending("_outcome_score"));
    }

    // What the record keeps of the questions: the patient's language for the question and for the names she read
    // beside the parts, English beside them.
    [Theory]
    [InlineData(
        LanguagePreference.ENGLISH,
        "Select the the parts of the upper respiratory tract.",
        "Nose|Nasal Cavity|Mouth|Throat|Voice Box|Windpipe|Lungs|Bronchi|Bronchioles|Alveoli|Capillaries"
    )]
    [InlineData(
        LanguagePreference.SPANISH,
        "Seleccione las partes del tracto respiratorio superior",
        "Nariz|Cavidad nasal|Boca|Garganta|Laringe|Tráquea|Pulmones|Bronquios|Bronquiolos|Alvéolos|Capilares"
    )]
    public void The_airway_questions_are_kept_in_her_language_with_the_upper_parts_then_the_lower_ones_right(
        LanguagePreference language,
        string firstQuestion,
        string namesShown
    )
    {
        ParamsLoader.Instance.SetLanguagePreference(language);
        var input = new SceneObject("Talk")
            .Add<Conversation_Class1_NormalPulmonaryAnatomyandPhysiology>()
            .InteractiveDiagramInput;

        Assert.Equal(["q1", "q2"], input.Select(question => question.ID));
        Assert.Equal(firstQuestion, input[0].QuestionText_Native);
        Assert.Equal("Select the the parts of the upper respiratory tract.", input[0].QuestionText);
        string[] upper = ["Nose", "Nasal Cavity", "Mouth", "Throat", "Voice Box"];
        string[] lower = ["Windpipe", "Lungs", "Bronchi", "Bronchioles", "Alveoli", "Capillaries"];
        Assert.Equal(namesShown.Split('|'), input[0].Responses.Values.Select(part => part.Text_Native));
        Assert.Equal([.. upper, .. lower], input[0].Responses.Values.Select(part => part.Text));
        Assert.Equal(Enumerable.Range(1, 11), input[1].Responses.Keys);
        Assert.Equal(upper, input[0].Responses.Values.Where(part => part.Correct).Select(part => part.Text));
        Assert.Equal(lower, input[1].Responses.Values.Where(part => part.Correct).Select(part => part.Text));
    }

    // Each picture's choices are kept in the words that she read by them.
    [Fact]
    public void Every_diagram_keeps_the_Spanish_names_that_she_read()
    {
        ParamsLoader.Instance.SetLanguagePreference(LanguagePreference.SPANISH);
        Assert.Equal(
            ["Fémur", "Rótula", "Tibia", "Peroné"],
            new SceneObject("Diagram")
                .Add<Conversation_InteractiveDiagram_KneeAnatomy>()
                .DiagramChoices_EnglishToSpanish.Values
        );
        Assert.Equal(
            ["Bolsas de hielo", "Café", "Alcohol", "Medicinas"],
            new SceneObject("Diagram")
                .Add<Conversation_InteractiveDiagram_PainRelieverTest>()
                .DiagramChoices_EnglishToSpanish.Values
        );
        Assert.Equal(
            "Cavidad nasal",
            new SceneObject("Diagram")
                .Add<Conversation_InteractiveDiagram_LungAnatomy>()
                .DiagramChoices_EnglishToSpanish["NasalCavity"]
        );
    }

    /// <summary>
    /// Hides and shows the names, picks a wrong part, which is corrected and lit in the wrong colour, then the right
    /// ones. In Spanish the clock runs out once in the second question and lights the first part left.
    /// </summary>
    private static void FindsTheParts(Patient patient, int line, int question, bool spanish, string row)
    {
        patient.WaitUntil(() => Diagram() is not null, 300, "the diagram");
        var diagram = Diagram()!;
        patient.WaitUntil(() => diagram.CurrentQuestion == question, 120, "the question to be asked");
        if (question == 1)
            TheNamesHideAndShow(patient, diagram, row);

        var mistake = question == 1 ? UpperMistake : LowerMistake;
        patient.Pick(mistake, diagram).Sees("lesson_interactive_diagram_incorrect_response", within: 10);
        Assert.Equal(diagram.IncorrectColor, HighlightColor(diagram, mistake));
        patient.Screenshot($"{Talk}_q{question}_wrong_{row}");
        // The buttons come back once the correction has been said, all but the one she picked.
        patient.WaitUntil(() => !diagram.WaitingForButtonResponse, 30, "the buttons to come back").Wait(1);
        patient
            .Sees(Conversation_InteractiveDiagram.ButtonPrefix + diagram.CorrectChoices[0])
            .DoesNotSee(Conversation_InteractiveDiagram.ButtonPrefix + mistake);

        var replies = ParamsLoader.Instance.GetResponseTags($"{Talk}_{line}");
        var reply = 0;
        var left = diagram.CorrectChoices;
        if (spanish && question == 2)
        {
            // The lung diagram names the part that the clock lights in its log.
            Sandbox.Expect("Highlighting this choice:" + left[0]);
            var shown = diagram.Object.Find(Conversation_InteractiveDiagram.HighlightPrefix + left[0], true)!;
            // The clock gives her its whole time once she can answer, not while the correction is still said.
            patient.WaitUntil(() => diagram.TakesPresses, 30, "the diagram to take a press");
            var free = Time.Now;
            patient.WaitUntil(() => shown.Active, 40, "the clock to light a part");
            var time = Conversation_InteractiveDiagram.TIMEOUT_DELAY + Conversation_InteractiveDiagram.COUNTDOWN_LIMIT;
            Assert.True(
                Time.Now - free >= time - 0.5,
                $"The clock lit a part {Time.Now - free:0.0} s after she could answer"
            );
            patient.Wait(1).Screenshot($"{Talk}_q2_clock_{row}");
            patient.Sees(FirstSentence(replies[reply++].Attributes["insert_line_text"]), within: 10);
            patient
                .WaitUntil(() => SoundManager.Instance.SpeechIsPlaying, 10, "the reply to be spoken")
                .WaitUntil(() => !SoundManager.Instance.SpeechIsPlaying, 30, "the reply to end");
            // The part that she is told of is still lit once she has been told of it, for her to find.
            Assert.True(shown.Active, "The part shown by the clock went out before she was told of it");
            Assert.Equal(diagram.CorrectColor, HighlightColor(diagram, left[0]));
            patient.Screenshot($"{Talk}_q2_clock_said_{row}");
            left = left[1..];
        }
        foreach (var choice in left)
        {
            // She may press a part's name as well as its marker.
            if (choice == left[0])
                patient.PickByName(choice, diagram);
            else
                patient.Pick(choice, diagram);
            patient.Sees(FirstSentence(replies[reply++].Value), within: 10);
            Assert.Equal(diagram.CorrectColor, HighlightColor(diagram, choice));
            var first = choice == left[0] && question == 1;
            if (first)
                patient.Screenshot($"{Talk}_q1_names_wait_{row}");
            NoMarkerStandsUntilTheReplyIsSaid(patient, diagram);
            if (first)
                patient.Screenshot($"{Talk}_q1_names_take_{row}");
            patient.Sees(Conversation_InteractiveDiagram_LungAnatomy.FoundPrefix + choice, within: 5);
        }
        if (question == 1)
            patient.Screenshot($"{Talk}_q1_all_found_{row}");
        // Once the question is over, no part of the drawing takes a tap, not even one she never picked.
        Assert.True(diagram.DiagramEnded);
        var unpicked = diagram.DiagramChoices.First(choice => choice.Value).Key;
        patient.DoesNotSee(Conversation_InteractiveDiagram.ButtonPrefix + unpicked, within: 3);
        // Nor does Tab stop on the names, where her Return would do nothing.
        Assert.DoesNotContain(patient.TabStops(), stop => stop.StartsWith("Label_", StringComparison.Ordinal));
        patient.Screenshot($"{Talk}_q{question}_found_{row}");
    }

    // A marker that stands while the doctor speaks would drop her press without a word, so none stands until then.
    // Her names stand all along: they look quiet until then, and those left are ringed like the markers once a press
    // is taken. A wrong one that she picked stays quiet.
    private static void NoMarkerStandsUntilTheReplyIsSaid(Patient patient, Conversation_InteractiveDiagram diagram)
    {
        while (!diagram.TakesPresses && !diagram.DiagramEnded)
        {
            foreach (var left in diagram.CorrectChoices.Where(choice => diagram.DiagramChoices[choice]))
            {
                Assert.False(
                    patient.CanSee(Conversation_InteractiveDiagram.ButtonPrefix + left) && !diagram.TakesPresses,
                    $"The marker of the {left} stood while a press on it would be dropped"
                );
                Assert.Equal((false, Theme.MutedInk), NameLook(diagram, left));
            }
            patient.Wait(0.2f);
        }
        if (diagram.DiagramEnded)
            return;
        patient.Step();
        foreach (var left in diagram.CorrectChoices.Where(choice => diagram.DiagramChoices[choice]))
            Assert.Equal((true, Theme.Ink), NameLook(diagram, left));
        var mistake = diagram.CurrentQuestion == 1 ? UpperMistake : LowerMistake;
        Assert.Equal((false, Theme.MutedInk), NameLook(diagram, mistake));
    }

    private static (bool Ringed, Color Ink) NameLook(Conversation_InteractiveDiagram diagram, string choice)
    {
        var name = diagram.Object.Find("Label_" + choice, includeInactive: true)!;
        return (name.Find("LiveRing")?.Active == true, name.Find<RichText>("Text", includeInactive: true)!.Color);
    }

    private static void TheNamesHideAndShow(Patient patient, Conversation_InteractiveDiagram diagram, string row)
    {
        var names = diagram.Object.Find("Labels", includeInactive: true)!;
        patient.Sees(Conversation_InteractiveDiagram.ButtonPrefix + "Nose", within: 30);
        Assert.True(names.Active, "The names start shown");
        patient.Screenshot($"{Talk}_names_{row}").Press("Toggle");
        Assert.False(names.Active, "The switch hides the names");
        patient.Screenshot($"{Talk}_no_names_{row}").Press("Toggle");
        Assert.True(names.Active, "The switch shows the names again");
    }

    // Put away, the drawing scrolls up with the chat, whole, and the lines after it take the chat's full width.
    private static void ThePutAwayDrawingStaysWhole(Patient patient, int line, string row)
    {
        var drawing = LessonRoutine.Instance!.CurrentDiagram!;
        var next = ParamsLoader.Instance.GetConversation("", Talk)[line + 1];
        patient.Sees(Markup().Replace(next, ""), within: 120).Wait(1).Screenshot($"{Talk}_put_away_{row}");
        var feed = LessonRoutine.Instance!.ChatFeed!;
        Assert.True(drawing.WorldRect.Left >= feed.Viewport.WorldRect.Left - 1, "The chat cuts the drawing");
    }

    private static void ReadsTheArticle(Patient patient, int line, string row)
    {
        var article = ParamsLoader.Instance.GetResponseTags($"{Talk}_{line}")[0];
        patient.Press(FirstSentence(article.Attributes["button_text"]), within: 300);
        patient.Sees(FirstSentence(article.Value), within: 5).Screenshot($"{Talk}_article_{row}");
        patient.Press("DoneButton").GoesOn();
    }

    private static Color HighlightColor(Conversation_InteractiveDiagram diagram, string choice) =>
        diagram
            .Object.Find<Image>(Conversation_InteractiveDiagram.HighlightPrefix + choice, includeInactive: true)!
            .Color;

    private static Conversation_InteractiveDiagram_LungAnatomy? Diagram() =>
        LessonRoutine.Instance?.CurrentDiagram?.Get<Conversation_InteractiveDiagram_LungAnatomy>();

    private static IEnumerable<int> Lines(string script) =>
        Enumerable.Range(0, ParamsLoader.Instance.GetConversation("", script).Count);

    private static string Reply(int line, int id) =>
        FirstSentence(ParamsLoader.Instance.GetResponseTags($"{Talk}_{line}")[id].Attributes["insert_line_text"]);

    // A line break in the markup starts a new sentence too.
    private static string FirstSentence(string text) =>
        Markup()
            .Split(text)
            .Select(part => part.Trim())
            .First(part => part != "")
            .Split(". ")[0]
            .Split('!', '?', '¡', '¿')
            .First(part => part != "");

    [GeneratedRegex(@"\[[^\]]*\]|<[^>]*>")]
    private static partial Regex Markup();

    // The picture's part "NasalCavity" is the choice "Nasal Cavity".
    private static string Worded(string part) => Capital().Replace(part, " $0");

    [GeneratedRegex("(?<=[a-z])[A-Z]")]
    private static partial Regex Capital();

    [GeneratedRegex("interactive_diagram_.*_question_[^_]+_choice_[0-9]+$")]
    private static partial Regex ListedChoice();
}
