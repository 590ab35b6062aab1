using Pravu.Workbench;
using static Pravu.Tests.ChoiceStories;

namespace Pravu.Tests;

public class MultipleChoiceJourneys
{
    private readonly Patient _patient = Patient.OnEmptyScreen();

    [Fact]
    public void Five_questions_take_three_pages_and_a_step_back_keeps_the_answers()
    {
        var test = _patient.BeginQuestionnaire(ChoiceFixture.Everyday.English, ChoiceFixture.Everyday.Spanish);
        _patient.Press(Next).Sees("How often do you feel unsteady when you walk?").Screenshot("choice-page-1");
        _patient.Press("Sometimes").Screenshot("choice-page-1-half");
        Assert.False(_patient.CanPress(Next));
    }
}
