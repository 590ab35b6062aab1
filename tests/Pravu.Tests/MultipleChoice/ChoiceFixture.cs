namespace Pravu.Tests;

/// <summary>The small questionnaires that the engine's tests and sheets play, in English and in Spanish.</summary>
internal static class ChoiceFixture
{
    private const string Line = """<L alignment="TOP_THIRD" event_begin="BringInTestUI" hold_on_line="">""";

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
}
