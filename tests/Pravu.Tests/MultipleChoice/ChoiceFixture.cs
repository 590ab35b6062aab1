/*
 * Holds questionnaires as pairs of markup, English first and Spanish second, which tests feed to
 * the multiple-choice engine. Both halves of a pair must keep the same lines, question ids and
 * answer ids, since only the wording may differ. The English half also carries the alignment and
 * event attributes on its opening tag, while the Spanish half opens with a bare one. Small helpers
 * write the repeated answers and labels; they run while the static fields are being set and use
 * nothing but their arguments and literals, so the order of the fields does not matter to them.
 */
namespace Pravu.Tests;

/// <summary>The small questionnaires that the engine's tests and sheets play, in English and in Spanish.</summary>
internal static class ChoiceFixture
{
    /// <summary>
    /// This is an opening tag only, so each text that starts with it must write its own closing
    /// tag, or the markup is not well formed. It appears just in English halves. In Everyday it
    /// opens the second line, after an introduction that has a tag of its own with
    /// hold_for_continue. Vertigo does not use it, because it needs the alignment VVAS in place of
    /// TOP_THIRD; a change to the event or hold attributes here therefore has to be repeated there
    /// by hand.
    /// </summary>
    private const string Line = """<L alignment="TOP_THIRD" event_begin="BringInTestUI" hold_on_line="">""";

    /// <summary>
    /// It goes directly behind the introductory sentence, and has no spaces or line breaks between
    /// its elements, so it adds none to that text. The values 0, 16 and 6 apply to the whole
    /// questionnaire; in Sections, question h1 sets its own 40, 30 and 12 through elements that
    /// have the same names with Custom in front and the id behind. Crowded leaves this constant out
    /// and writes 40 and 6 itself with no vertical padding, so adding it there would give the same
    /// settings twice. Changing a number here alters both languages of each text that includes it.
    /// </summary>
    private const string Layout =
        "<TestQuestionsAndAnswers/><AnswerPadding>0</AnswerPadding><AnswerSpacing>16</AnswerSpacing><AnswerPaddingVertical>6</AnswerPaddingVertical>";

    /// <summary>Five questions on three pages: a yes-or-no question of its own, anchors under one row, a long question.</summary>
    public static readonly (string English, string Spanish) Everyday = (
        $"""
        <L alignment="TOP_THIRD" hold_for_continue="">These questions are about your balance.</L>
        {Line}Think about the last two weeks. Choose the answer that fits best.{Layout}
          <MultipleChoiceQuestion id="q1">How often do you feel unsteady when you walk?</MultipleChoiceQuestion>
          <MultipleChoiceQuestion id="q2">How often does dizziness stop you from going out?</MultipleChoiceQuestion>
          <MultipleChoiceQuestion id="q3">Do you use a cane or a walker?</MultipleChoiceQuestion>
          <MultipleChoiceQuestion id="q4">How often do you hold on to furniture or a wall when you walk from one room of your home to another one?</MultipleChoiceQuestion>
          <MultipleChoiceQuestion id="q5">How often do you feel afraid of falling?</MultipleChoiceQuestion>
          <MultipleChoiceAnswer id="0">Never</MultipleChoiceAnswer><MultipleChoiceAnswer id="1">Rarely</MultipleChoiceAnswer>
          <MultipleChoiceAnswer id="2">Sometimes</MultipleChoiceAnswer><MultipleChoiceAnswer id="3">Often</MultipleChoiceAnswer>
          <MultipleChoiceAnswer id="4">Always</MultipleChoiceAnswer>
          <CustomAnswer_q3 id="4">Yes</CustomAnswer_q3><CustomAnswer_q3 id="0">No</CustomAnswer_q3>
          <CustomLabel_q2 id="LEFT">Not at all</CustomLabel_q2><CustomLabel_q2 id="RIGHT">Every day</CustomLabel_q2>
        </L>
        """,
        $"""
        <L>Estas preguntas son sobre su equilibrio.</L>
        <L>Piense en las últimas dos semanas. Elija la respuesta que mejor le corresponda.{Layout}
          <MultipleChoiceQuestion id="q1">¿Con qué frecuencia se siente inestable al caminar?</MultipleChoiceQuestion>
          <MultipleChoiceQuestion id="q2">¿Con qué frecuencia el mareo le impide salir?</MultipleChoiceQuestion>
          <MultipleChoiceQuestion id="q3">¿Usa un bastón o un andador?</MultipleChoiceQuestion>
          <MultipleChoiceQuestion id="q4">¿Con qué frecuencia se sujeta de los muebles o de una pared cuando camina de una habitación de su casa a otra?</MultipleChoiceQuestion>
          <MultipleChoiceQuestion id="q5">¿Con qué frecuencia tiene miedo de caerse?</MultipleChoiceQuestion>
          <MultipleChoiceAnswer id="0">Nunca</MultipleChoiceAnswer><MultipleChoiceAnswer id="1">Casi nunca</MultipleChoiceAnswer>
          <MultipleChoiceAnswer id="2">A veces</MultipleChoiceAnswer><MultipleChoiceAnswer id="3">A menudo</MultipleChoiceAnswer>
          <MultipleChoiceAnswer id="4">Siempre</MultipleChoiceAnswer>
          <CustomAnswer_q3 id="4">Sí</CustomAnswer_q3><CustomAnswer_q3 id="0">No</CustomAnswer_q3>
          <CustomLabel_q2 id="LEFT">Nunca</CustomLabel_q2><CustomLabel_q2 id="RIGHT">Todos los días</CustomLabel_q2>
        </L>
        """
    );

    /// <summary>A heading that opens the first page, a number and a caption of their own, and a bar over the answers.</summary>
    public static readonly (string English, string Spanish) Sections = (
        $"""
        {Line}How much do you agree?{Layout}<LabelLeft>Disagree</LabelLeft><LabelRight>Agree</LabelRight>
          <MultipleChoiceQuestion id="SPACER">At home</MultipleChoiceQuestion>
          <MultipleChoiceQuestion id="h1">I can get up from a chair.</MultipleChoiceQuestion>
          <MultipleChoiceQuestion id="h2">I can climb the stairs.</MultipleChoiceQuestion>
          <MultipleChoiceQuestion id="h3">I can carry my shopping.</MultipleChoiceQuestion>
          <CustomQuestionNumber_h3>3a</CustomQuestionNumber_h3>
          <FakeExplanationText_h2>Now think about the last time that you went out.</FakeExplanationText_h2>
          <CustomAnswerPadding_h1>40</CustomAnswerPadding_h1><CustomAnswerSpacing_h1>30</CustomAnswerSpacing_h1>
          <CustomAnswerPaddingVertical_h1>12</CustomAnswerPaddingVertical_h1>
          <MultipleChoiceAnswer id="1">1</MultipleChoiceAnswer><MultipleChoiceAnswer id="2">2</MultipleChoiceAnswer>
          <MultipleChoiceAnswer id="3">3</MultipleChoiceAnswer><MultipleChoiceAnswer id="4">4</MultipleChoiceAnswer>
          <MultipleChoiceAnswer id="5">5</MultipleChoiceAnswer>
        </L>
        """,
        $"""
        <L>¿Cuánto está de acuerdo?{Layout}<LabelLeft>En desacuerdo</LabelLeft><LabelRight>De acuerdo</LabelRight>
          <MultipleChoiceQuestion id="SPACER">En casa</MultipleChoiceQuestion>
          <MultipleChoiceQuestion id="h1">Puedo levantarme de una silla.</MultipleChoiceQuestion>
          <MultipleChoiceQuestion id="h2">Puedo subir las escaleras.</MultipleChoiceQuestion>
          <MultipleChoiceQuestion id="h3">Puedo cargar mis compras.</MultipleChoiceQuestion>
          <CustomQuestionNumber_h3>3a</CustomQuestionNumber_h3>
          <FakeExplanationText_h2>Ahora piense en la última vez que salió.</FakeExplanationText_h2>
          <CustomAnswerPadding_h1>40</CustomAnswerPadding_h1><CustomAnswerSpacing_h1>30</CustomAnswerSpacing_h1>
          <CustomAnswerPaddingVertical_h1>12</CustomAnswerPaddingVertical_h1>
          <MultipleChoiceAnswer id="1">1</MultipleChoiceAnswer><MultipleChoiceAnswer id="2">2</MultipleChoiceAnswer>
          <MultipleChoiceAnswer id="3">3</MultipleChoiceAnswer><MultipleChoiceAnswer id="4">4</MultipleChoiceAnswer>
          <MultipleChoiceAnswer id="5">5</MultipleChoiceAnswer>
        </L>
        """
    );

    /// <summary>Two questions with answer buttons, then the SAQ's page of three numbers.</summary>
    public static readonly (string English, string Spanish) LastPage = (
        $"""
        {Line}Think about the last four weeks.{Layout}
          <MultipleChoiceQuestion id="a1">How often did chest pain stop you from walking?</MultipleChoiceQuestion>
          <MultipleChoiceQuestion id="a2">How often did you take your pills for chest pain?</MultipleChoiceQuestion>
          <MultipleChoiceQuestion id="saq_lastpage">How would you rate each of these today?</MultipleChoiceQuestion>
          <MultipleChoiceAnswer id="1">Never</MultipleChoiceAnswer><MultipleChoiceAnswer id="2">Sometimes</MultipleChoiceAnswer>
          <MultipleChoiceAnswer id="3">Often</MultipleChoiceAnswer>
        </L>
        """,
        $"""
        <L>Piense en las últimas cuatro semanas.{Layout}
          <MultipleChoiceQuestion id="a1">¿Con qué frecuencia el dolor de pecho le impidió caminar?</MultipleChoiceQuestion>
          <MultipleChoiceQuestion id="a2">¿Con qué frecuencia tomó sus pastillas para el dolor de pecho?</MultipleChoiceQuestion>
          <MultipleChoiceQuestion id="saq_lastpage">¿Cómo calificaría hoy cada uno de estos aspectos?</MultipleChoiceQuestion>
          <MultipleChoiceAnswer id="1">Nunca</MultipleChoiceAnswer><MultipleChoiceAnswer id="2">A veces</MultipleChoiceAnswer>
          <MultipleChoiceAnswer id="3">A menudo</MultipleChoiceAnswer>
        </L>
        """
    );

    /// <summary>The texts of the SAQ's last page, where the content has none yet.</summary>
    public static readonly (string Key, string English, string Spanish)[] LastPageTexts =
    [
        (
            "test_saq_lastpage_quality_of_life",
            "Type a number from 0 to 100. 100 is the best.",
            "Escriba un número del 0 al 100. 100 es lo mejor."
        ),
        ("test_saq_lastpage_input_caption", "out of 100", "de 100"),
        ("test_saq_lastpage_question0", "How well you can move about", "Qué tan bien puede moverse"),
        ("test_saq_lastpage_question1", "How much you enjoy your days", "Cuánto disfruta sus días"),
        (
            "test_saq_lastpage_question2",
            "How calm you feel about your heart",
            "Qué tan tranquilo se siente con su corazón"
        ),
    ];

    /// <summary>An agreement scale of five, with its bar of words over each page's first row.</summary>
    public static readonly (string English, string Spanish) Agreement = (
        $"""
        {Line}Say how much you agree with each sentence about this app.{Layout}<LabelLeft>Strongly disagree</LabelLeft><LabelRight>Strongly agree</LabelRight>
          <MultipleChoiceQuestion id="sus1">I would like to use this app often.</MultipleChoiceQuestion>
          <MultipleChoiceQuestion id="sus2">I found the app harder to use than it needs to be.</MultipleChoiceQuestion>
          <MultipleChoiceAnswer id="1">1</MultipleChoiceAnswer><MultipleChoiceAnswer id="2">2</MultipleChoiceAnswer>
          <MultipleChoiceAnswer id="3">3</MultipleChoiceAnswer><MultipleChoiceAnswer id="4">4</MultipleChoiceAnswer>
          <MultipleChoiceAnswer id="5">5</MultipleChoiceAnswer>
        </L>
        """,
        $"""
        <L>Diga cuánto está de acuerdo con cada frase sobre esta aplicación.{Layout}<LabelLeft>Muy en desacuerdo</LabelLeft><LabelRight>Muy de acuerdo</LabelRight>
          <MultipleChoiceQuestion id="sus1">Me gustaría usar esta aplicación a menudo.</MultipleChoiceQuestion>
          <MultipleChoiceQuestion id="sus2">La aplicación me pareció más difícil de usar de lo necesario.</MultipleChoiceQuestion>
          <MultipleChoiceAnswer id="1">1</MultipleChoiceAnswer><MultipleChoiceAnswer id="2">2</MultipleChoiceAnswer>
          <MultipleChoiceAnswer id="3">3</MultipleChoiceAnswer><MultipleChoiceAnswer id="4">4</MultipleChoiceAnswer>
          <MultipleChoiceAnswer id="5">5</MultipleChoiceAnswer>
        </L>
        """
    );

    /// <summary>A rating from 0 to 10 with words at its ends, and a question of worded answers after it.</summary>
    public static readonly (string English, string Spanish) Rating = (
        $"""
        {Line}Think about the last seven days.{Layout}
          <MultipleChoiceQuestion id="pain">How bad was your pain, on average?</MultipleChoiceQuestion>
          <MultipleChoiceQuestion id="tired">How tired were you, on average?</MultipleChoiceQuestion>
          {Scale("pain", "No pain", "Worst pain you can think of")}
          {Scale("tired", "Not tired", "Very tired")}
          <MultipleChoiceAnswer id="0">0</MultipleChoiceAnswer>
        </L>
        """,
        $"""
        <L>Piense en los últimos siete días.{Layout}
          <MultipleChoiceQuestion id="pain">En promedio, ¿cuánto dolor tuvo?</MultipleChoiceQuestion>
          <MultipleChoiceQuestion id="tired">En promedio, ¿qué tan cansado estuvo?</MultipleChoiceQuestion>
          {Scale("pain", "Nada de dolor", "El peor dolor que pueda imaginar")}
          {Scale("tired", "Nada cansado", "Muy cansado")}
          <MultipleChoiceAnswer id="0">0</MultipleChoiceAnswer>
        </L>
        """
    );

    /// <summary>
    /// Gives one question its own eleven answers and two end labels. The second argument of Range
    /// is a count, so 0 and 11 yield 0 to 10. For the id pain, the first element is
    /// CustomAnswer_pain with id 0 and text 0, the last has 10 for both, and the LEFT and RIGHT
    /// labels follow. The id becomes part of the element names, so it must equal the id of a
    /// question in the same text and be valid in an XML name. The labels are inserted unescaped: an
    /// ampersand or an opening angle bracket would break the markup.
    /// </summary>
    private static string Scale(string id, string left, string right) =>
        string.Concat(Enumerable.Range(0, 11).Select(n => $"<CustomAnswer_{id} id=\"{n}\">{n}</CustomAnswer_{id}>"))
        + $"<CustomLabel_{id} id=\"LEFT\">{left}</CustomLabel_{id}><CustomLabel_{id} id=\"RIGHT\">{right}</CustomLabel_{id}>";

    /// <summary>Three ratings on sliders, each of which may not apply.</summary>
    public static readonly (string English, string Spanish) Vertigo = (
        $"""
        <L alignment="VVAS" event_begin="BringInTestUI" hold_on_line="">How dizzy do you feel in each of these places? Move the slider, or press "Does not apply".{Layout}
          <MultipleChoiceQuestion id="vvas1">In a busy shop</MultipleChoiceQuestion>
          <MultipleChoiceQuestion id="vvas2">Riding in a car</MultipleChoiceQuestion>
          <MultipleChoiceQuestion id="vvas3">Watching moving traffic</MultipleChoiceQuestion>
          <MultipleChoiceAnswer id="0">0</MultipleChoiceAnswer>
        </L>
        """,
        $"""
        <L>¿Qué tan mareado se siente en cada uno de estos lugares? Mueva el control o presione "No aplica".{Layout}
          <MultipleChoiceQuestion id="vvas1">En una tienda llena de gente</MultipleChoiceQuestion>
          <MultipleChoiceQuestion id="vvas2">Al viajar en carro</MultipleChoiceQuestion>
          <MultipleChoiceQuestion id="vvas3">Al mirar el tráfico</MultipleChoiceQuestion>
          <MultipleChoiceAnswer id="0">0</MultipleChoiceAnswer>
        </L>
        """
    );

    /// <summary>Two scales between opposite statements, with the six answers from 0 to 5 between them.</summary>
    public static readonly (string English, string Spanish) Opposites = (
        $"""
        {Line}For each row, choose the number that is closest to how you are now.{Layout}
          <MultipleChoiceQuestion id="c1">Cough</MultipleChoiceQuestion>
          <MultipleChoiceQuestion id="c2">Sleep</MultipleChoiceQuestion>
          {Ends("c1", "I never cough", "I cough all the time")}
          {Ends("c2", "I sleep soundly", "I do not sleep soundly because of my lungs")}
          {Numbers(0, 5)}
        </L>
        """,
        $"""
        <L>En cada fila, elija el número que más se acerque a cómo está ahora.{Layout}
          <MultipleChoiceQuestion id="c1">Tos</MultipleChoiceQuestion>
          <MultipleChoiceQuestion id="c2">Sueño</MultipleChoiceQuestion>
          {Ends("c1", "Nunca toso", "Toso todo el tiempo")}
          {Ends("c2", "Duermo profundamente", "No duermo bien por mis pulmones")}
          {Numbers(0, 5)}
        </L>
        """
    );

    /// <summary>
    /// Writes the two end labels for one question and no answers, because the rows in Opposites
    /// share the answers that Numbers adds. For c1 both elements are named CustomLabel_c1, and only
    /// their ids, LEFT and RIGHT, tell them apart, so swapping the last two arguments puts the
    /// statements at the wrong ends of the scale without any error. As in Scale, the id must match
    /// a question and the texts go in unescaped. Scale builds its labels in the same form but does
    /// not call this method, so a change to that form belongs in both.
    /// </summary>
    private static string Ends(string id, string left, string right) =>
        $"<CustomLabel_{id} id=\"LEFT\">{left}</CustomLabel_{id}><CustomLabel_{id} id=\"RIGHT\">{right}</CustomLabel_{id}>";

    /// <summary>
    /// Writes shared answers, without a question id in the element name, whose id and text are the
    /// same number. Both bounds are included: for 0 and 5 the count is 5 - 0 + 1 = 6, which gives
    /// 0, 1, 2, 3, 4 and 5. Without the + 1 the last answer would be lost. If to is one below from,
    /// the count is 0 and the result is empty; if it is lower still, Range throws, and as the call
    /// sits in a static field's initializer, the whole class would then fail to load.
    /// </summary>
    private static string Numbers(int from, int to) =>
        string.Concat(
            Enumerable
                .Range(from, to - from + 1)
                .Select(n => $"<MultipleChoiceAnswer id=\"{n}\">{n}</MultipleChoiceAnswer>")
        );

    /// <summary>A two-line text, a bar of words and two questions of eleven answers each, with the rows' default room.</summary>
    public static readonly (string English, string Spanish) Crowded = (
        $"""
        {Line}How sure are you that you can do each of these things without losing your balance or falling over?
          <TestQuestionsAndAnswers/><AnswerPadding>40</AnswerPadding><AnswerSpacing>6</AnswerSpacing>
          <LabelLeft>Not sure at all</LabelLeft><LabelRight>Completely sure</LabelRight>
          <MultipleChoiceQuestion id="b1">Walk around the house, from one room to another room, without holding on to anything</MultipleChoiceQuestion>
          <MultipleChoiceQuestion id="b2">Bend over and pick up a slipper from the front of a closet floor, then stand up again</MultipleChoiceQuestion>
          {Percentages()}
        </L>
        """,
        $"""
        <L>¿Cuánta confianza tiene en poder hacer cada una de estas cosas sin perder el equilibrio ni caerse?
          <TestQuestionsAndAnswers/><AnswerPadding>40</AnswerPadding><AnswerSpacing>6</AnswerSpacing>
          <LabelLeft>Ninguna confianza</LabelLeft><LabelRight>Confianza total</LabelRight>
          <MultipleChoiceQuestion id="b1">Caminar por la casa, de una habitación a otra, sin sujetarse de nada</MultipleChoiceQuestion>
          <MultipleChoiceQuestion id="b2">Agacharse y recoger una pantufla del piso del clóset, y luego volver a ponerse de pie</MultipleChoiceQuestion>
          {Percentages()}
        </L>
        """
    );

    /// <summary>
    /// Writes eleven shared answers in steps of ten. The id is the bare number and only the text
    /// has the percent sign: n = 3 gives id 30 with the text 30%, and the last, n = 10, gives id
    /// 100 with 100%. Numbers cannot stand in for it, since that counts in ones and uses the same
    /// value for id and text. The result holds no words, so both languages of Crowded use it
    /// unchanged. Both questions there share these answers, and the count of eleven is what fills
    /// the row, so fewer would make the layout less crowded.
    /// </summary>
    private static string Percentages() =>
        string.Concat(
            Enumerable
                .Range(0, 11)
                .Select(n => $"<MultipleChoiceAnswer id=\"{n * 10}\">{n * 10}%</MultipleChoiceAnswer>")
        );
}
