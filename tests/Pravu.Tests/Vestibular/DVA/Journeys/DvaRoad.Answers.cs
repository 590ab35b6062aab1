using Pravu.Records;
using Pravu.Vestibular;
using Pravu.Workbench;

namespace Pravu.Tests;

// She answers as she sees the ring: the way its opening points, or on purpose another way.
internal static partial class DvaRoad
{
    public static DVA_TestArea TestArea => Hud.Get<DVA_TestArea>(Area);

    /// <summary>The way the ring on the screen opens, as she reads it off the screen.</summary>
    public static DVA_Optotype_Direction Seen(OptotypeDisplay display) =>
        display.Optotype.Angle switch
        {
            90 => DVA_Optotype_Direction.UP,
            180 => DVA_Optotype_Direction.LEFT,
            270 => DVA_Optotype_Direction.DOWN,
            _ => DVA_Optotype_Direction.RIGHT,
        };

    /// <summary>Waits for the arrows to take an answer, then presses the right one or a wrong one.</summary>
    public static Patient Answer(this Patient patient, bool right, OptotypeDisplay? display = null)
    {
        var arrows = TestArea.TestUI.ArrowSection;
        patient.WaitUntil(
            () => arrows.ArrowDirectionAction is not null && arrows.IsShowing,
            60,
            "the arrows to answer"
        );
        var seen = Seen(display ?? TestArea.TestUI.OptotypeDisplay);
        var pressed = right ? seen : (DVA_Optotype_Direction)(((int)seen + 1) % 4);
        return patient.Press(Arrow(pressed));
    }

    /// <summary>Answers trials of a test, right so many times and then wrong so many.</summary>
    public static Patient AnswerTrials(this Patient patient, int right, int wrong)
    {
        for (var trial = 0; trial < right + wrong; trial++)
            patient.Answer(trial < right).Wait(0.2f);
        return patient;
    }

    public static string Arrow(DVA_Optotype_Direction direction) =>
        direction switch
        {
            DVA_Optotype_Direction.LEFT => "LeftArrowButton",
            DVA_Optotype_Direction.UP => "UpArrowButton",
            DVA_Optotype_Direction.DOWN => "DownArrowButton",
            _ => "RightArrowButton",
        };
}
