using System.Xml.Linq;
using Pravu.Core;
using Pravu.Workbench;

namespace Pravu.Tests;

public class TextTableTests
{
    [Fact]
    public void A_text_falls_back_to_English_and_then_to_its_key()
    {
        var loader = TrialContent.Texts(
            """<VisibleText name="answers">Yes,No</VisibleText><VisibleText name="only">Only</VisibleText>""",
            """<VisibleText name="answers">Sí,No</VisibleText>"""
        );
        Assert.Equal("Yes,No", Texts.Get("answers"));

        Preferences.SetString("LANGUAGE_PREFERENCE", "spanish");
        loader.LoadParams("Anywhere");

        Sandbox.Expect("Missing text: nothing");
        Assert.Equal(
            ["Sí,No", "Yes,No", "Only", "nothing"],
            [Texts.Get("answers"), Texts.English("answers"), Texts.Get("only"), Texts.Get("nothing")]
        );
        Assert.Equal(("SPANISH", "es-us"), (Preferences.GetString("LANGUAGE_PREFERENCE"), loader.APILanguageCode));
        Assert.Equal("Yes", new MultilingualPossibleValues("answers").VisibleTextToEnglish["Sí"]);
    }

    [Fact]
    public void Button_tags_are_swapped_in_each_language_before_the_markup()
    {
        TrialContent.Use(
            ("Text/ButtonText/A.xml", """<Common><VisibleText name="go" tag="[GO]">[b]Go[/b]</VisibleText></Common>"""),
            ("Text/ButtonText/A.es.xml", """<Common><VisibleText name="go" tag="[GO]">Ir</VisibleText></Common>"""),
            ("Text/A.xml", """<Common><VisibleText name="hint">[GO][LB][GO]</VisibleText></Common>"""),
            (
                "Text/A_Spanish.xml",
                """<Text language="spanish"><Common><VisibleText name="hint">[GO]</VisibleText></Common></Text>"""
            )
        );
        ParamsLoader.Instance.SetLanguagePreference(LanguagePreference.SPANISH);

        Assert.Equal(("<b>Go</b>\n<b>Go</b>", "Ir"), (Texts.English("hint"), Texts.Get("hint")));
    }

    [Fact]
    public void A_script_lines_tags_take_the_button_tags_as_its_text_does()
    {
        TrialContent.Use(
            ("Text/ButtonText/A.xml", """<Common><VisibleText name="go" tag="[GO]">[b]Go[/b]</VisibleText></Common>"""),
            ("Text/ButtonText/A.es.xml", """<Common><VisibleText name="go" tag="[GO]">Ir</VisibleText></Common>"""),
            (
                "Text/S.xml",
                """<Common><Explanation name="s"><ExplanationText a="">Press [GO].<Item>Then [GO]</Item></ExplanationText></Explanation></Common>"""
            ),
            (
                "Text/S.es.xml",
                """<Common><Explanation name="s"><ExplanationText>Presione [GO].<Item>Luego [GO]</Item></ExplanationText></Explanation></Common>"""
            )
        );

        Assert.Equal("Then <b>Go</b>", ParamsLoader.Instance.GetExplanationTags("s_0")["Item"]);
        ParamsLoader.Instance.SetLanguagePreference(LanguagePreference.SPANISH);
        Assert.Equal("Luego Ir", ParamsLoader.Instance.GetExplanationTags("s_0")["Item"]);
    }

    [Fact]
    public void A_script_line_carries_its_tags_attributes_and_responses()
    {
        var loader = TrialContent.Texts(
            """
            <Explanation name="s">
              <ExplanationText> Plain </ExplanationText>
              <ExplanationText line_tag="ask"> Pain? <Question>[b]Q[/b]</Question>
                <Response id="2">Yes</Response><Response id="2">No</Response></ExplanationText>
            </Explanation>
            """,
            """<Explanation name="s"><ExplanationText>Llano</ExplanationText><ExplanationText>¿Dolor?<Question>P</Question></ExplanationText></Explanation>"""
        );

        Assert.Equal([" Plain ", "Pain?"], loader.GetExplanation("s"));
        Assert.Equal([new("Question", "<b>Q</b>")], loader.GetExplanationTags("s_1").ToList());
        Assert.Equal([new("Yes", "2"), new("No", "2")], loader.GetExplanationSerialTags("s_1")["Response"]);
        Assert.Equal("Yes", Assert.Single(loader.GetResponseTags("s_1")).Value.Value);

        loader.SetLanguagePreference(LanguagePreference.SPANISH);
        var line = loader.GetExplanationLineByTag("s", "ask")!;
        Assert.Equal(("¿Dolor?", "Pain?", 1), (line.LineText, line.LineTextEnglish, line.Index));
        Assert.Equal("P", loader.GetExplanationTags("s_1")["Question"]);
    }

    [Fact]
    public void A_second_language_is_read_only_once_it_is_spoken_and_stays_through_a_scene_change()
    {
        var loader = TrialContent.Texts("""<VisibleText name="k">English</VisibleText>""");
        Assert.Equal("English", Texts.Get("k"));
        // Written after the English texts were read: only what is read when Spanish is first spoken has it.
        SafeFile.Write(
            Path.Combine(Resources.Root, "Text/Trial/Screen.es.xml"),
            """<Common><VisibleText name="k">Español</VisibleText></Common>"""
        );

        loader.SetLanguagePreference(LanguagePreference.SPANISH);
        Assert.Equal(("Español", "English"), (Texts.Get("k"), Texts.English("k")));

        loader.LoadVisibleTextFromXElement(XElement.Parse("<Common />"));
        loader.LoadParams("Next");
        Assert.Equal("Español", Texts.Get("k"));
    }

    [Fact]
    public void Each_look_up_of_a_lines_responses_gives_copies_of_its_own()
    {
        var loader = TrialContent.Texts(
            """<Explanation name="s"><ExplanationText>Q<Response id="1" score="3">Yes</Response></ExplanationText></Explanation>"""
        );
        var first = loader.GetResponseTags("s_0")[1];
        first.Value = "Changed";
        first.Attributes["score"] = "0";

        var again = loader.GetResponseTags("s_0")[1];
        Assert.Equal(("Response", "Yes", "3"), (again.Name, again.Value, again.Attributes["score"]));
    }

    [Fact]
    public void The_search_for_a_tagged_line_ends_at_a_line_without_attributes()
    {
        var loader = TrialContent.Texts(
            """
            <Explanation name="s_1">
              <ExplanationText a="top" /><ExplanationText a="" /><ExplanationText b="near" />
              <ExplanationText /><ExplanationText a="far" />
            </Explanation>
            """
        );

        Assert.Equal(2, loader.GetSkipAheadLineFromTag("s_1_0", "near"));
        Assert.Equal(1, loader.GetSkipAheadLineFromTag("s_1_1", "far"));
        Assert.Equal(0, loader.GetLoopBackLineFromTag("s_1_2", "top"));
        Assert.Equal(2, loader.GetLoopBackLineFromTag("s_1_2", "near"));
    }

    [Fact]
    public void Added_texts_end_with_the_scene_but_their_conversations_stay()
    {
        var loader = TrialContent.Texts(
            "<Credits><CreditsGroup><CreditsRole>Art</CreditsRole></CreditsGroup></Credits>"
        );
        loader.LoadVisibleTextFromXElement(
            XElement.Parse(
                """<Common><VisibleText name="k">K</VisibleText><Lesson><LessonQuiz name="q"><Conversation_Line>Q</Conversation_Line></LessonQuiz></Lesson></Common>"""
            )
        );
        Assert.True(loader.IsVisibleTextPresent("k"));

        loader.LoadParams("Next");

        Assert.False(loader.IsVisibleTextPresent("k"));
        Assert.Equal(["Q"], loader.GetConversation("lesson", "q"));
        Assert.Single(loader.CreditsGroups[""]);
    }

    [Fact]
    public void Descriptions_are_rows_of_a_heading_and_a_text()
    {
        const string description =
            """<Common><Exercise name="{0}_descriptions"><Info>[b]{1}</Info></Exercise></Common>""";
        TrialContent.Use(
            ("Text/ExerciseDescriptions/A.xml", string.Format(description, "a", "One")),
            ("Text/ExerciseDescriptions/A.es.xml", string.Format(description, "a", "Uno")),
            ("Text/VestibularGameDescriptions/B.es.xml", string.Format(description, "spanish_b", "Dos"))
        );
        var loader = ParamsLoader.Instance;
        loader.SetLanguagePreference(LanguagePreference.SPANISH);

        Assert.Equal(
            new[,]
            {
                { "Info: ", "[b]Uno" },
            },
            loader.GetExerciseDescription("a")
        );
        Assert.Equal(
            new[,]
            {
                { "Info", "<b>Dos" },
            },
            loader.GetExerciseDescription("b")
        );
        Assert.Equal(
            new[,]
            {
                { "" },
            },
            loader.GetExerciseDescription("c")
        );
    }

    [Fact]
    public void Each_scene_has_its_own_parameters_beside_the_general_ones()
    {
        TrialContent.Use(
            (
                "Params/Level-12Params.xml",
                """<Params phaseName="menu"><Parameter name="speed" value="7.5" /></Params>"""
            ),
            ("Params/PravuParams/More.xml", """<Params><Parameter name="lives" value=" 3 " /></Params>""")
        );
        var loader = ParamsLoader.Instance;

        loader.LoadParams("Level-12");
        Assert.Equal(("Level", "menu"), (loader.GetStringParam("gameName"), loader.GetStringParam("phaseName")));
        Assert.Equal(
            (7.5f, 0, 3),
            (loader.GetFloatParam("speed"), loader.GetIntParam("speed"), loader.GetIntParam("lives"))
        );

        loader.LoadParams("Other");
        Assert.Equal(("NA speed", 3), (loader.GetStringParam("speed"), loader.GetIntParam("lives")));
    }

    [Fact]
    public void A_malformed_or_missing_file_is_named_once_and_the_rest_loads()
    {
        TrialContent.Use(
            ("Text/Trial/Broken.xml", "<Common><VisibleText"),
            ("Text/Trial/Sound.xml", """<Common><VisibleText name="k">Fine</VisibleText></Common>"""),
            ("Params/MenuParams.xml", "<Params")
        );
        string[] names = ["Broken.xml", "MenuParams.xml", "Nowhere"];
        Array.ForEach(names, Sandbox.Expect);

        ParamsLoader.Instance.LoadParams("Menu");
        ParamsLoader.Instance.LoadParams("Menu");

        Assert.Equal("Fine", Texts.Get("k"));
        Assert.Empty(XMLUtilities.GetFileAsXElement("Nowhere").Elements());
        Assert.All(names, name => Assert.Single(Sandbox.Current.Log, line => line.Contains(name)));
    }

    [Fact]
    public void Earlier_languages_are_read_from_the_key_store()
    {
        ParamsLoader.Instance.OnGetPreviousLanguageLogins(
            true,
            """
            [{"key":"logged_in_with_SPANISH","val":"True"}, {"key":"logged_in_with_ENGLISH","val":"false"},
             {"key":"logged_in_with_1","val":"true"}, {"val":"true"}]
            """
        );

        Assert.Equal(
            [LanguagePreference.SPANISH, LanguagePreference.ENGLISH],
            ParamsLoader.Instance.PreviousLanguageLogins
        );
    }

    [Theory]
    [InlineData(
        "<VisibleText name='k'>{N} rep{REP|S}</VisibleText>",
        "<VisibleText name='k'>{N} veces</VisibleText>",
        null
    )]
    [InlineData("<VisibleText name='k' />", "", "has no Spanish")]
    [InlineData("", "<VisibleText name='k' />", "has no English")]
    [InlineData("<VisibleText name='k' /><VisibleText name='k' />", "<VisibleText name='k' />", "defined again")]
    [InlineData("<VisibleText name='k'>{N}</VisibleText>", "<VisibleText name='k'>{M}</VisibleText>", "placeholders")]
    [InlineData("<Explanation name='k'><ExplanationText /></Explanation>", "<Explanation name='k' />", "other lines")]
    [InlineData(
        "<Explanation name='k'><ExplanationText a='' /></Explanation>",
        "<Explanation name='k'><ExplanationText b='' /></Explanation>",
        "attributes"
    )]
    public void The_translation_check_finds_what_differs(string english, string spanish, string? problem)
    {
        TrialContent.Texts(english, spanish);
        var problems = new TranslationCheck().Problems();

        if (problem == null)
            Assert.Empty(problems);
        else
            Assert.Contains(problem, Assert.Single(problems));
    }

    [Fact]
    public void The_key_check_finds_literal_keys_without_a_text()
    {
        TrialContent.Texts("<VisibleText name='here' />");

        Assert.Equal(
            ["gone"],
            TextKeysInCodeCheck.MissingKeys("""Texts.Get("here") + Texts.Get("gone") + Texts.Get("stem_" + n)""")
        );
    }
}
