/*
 * Shows the colour TrailsScoreInterpreter gives a time in seconds, as a word and as a swatch. The
 * input handlers only store Score and IsTrailB; the Interpret routine reads both on every frame
 * and refreshes the display, so a handler need not ask for an update.
 */
using System.Globalization;
using Pravu.Questionnaires;

namespace Pravu.DevTools;

/// <summary>Shows the colour that the trail-making results give a time, worked out again every frame.</summary>
public sealed class zzTestScoreInterpreter : Component
{
    public int UserAge { get; set; } = 70;
    public float Score { get; set; } = 40;
    public bool IsTrailB { get; set; }
    /// <summary>
    /// Empty until the first pass of Interpret, then the name of the colour last shown.
    /// </summary>
    public string InterpretationColor { get; private set; } = "";

    protected override void OnStart()
    {
        var score = Child<InputField>("ScoreField");
        // Set before the handler is attached, so the starting value of 40 does not go through the
        // parser.
        score.Text = Score.ToString(CultureInfo.InvariantCulture);
        // Text that is not a number, such as an empty field, leaves the last good score in place.
        // The invariant culture makes the decimal mark a point, so "35.5" gives 35.5 on any
        // system.
        score.ValueChanged += text =>
            Score = float.TryParse(text, CultureInfo.InvariantCulture, out var seconds) ? seconds : Score;
        var trail = Child<Toggle>("TrailBSwitch");
        trail.ValueChanged += on => IsTrailB = on;
        Run(Interpret());
    }

    private Routine Interpret()
    {
        var interpreter = new TrailsScoreInterpreter();
        while (true)
        {
            var color = interpreter.GetScoreInterpretationColor(Score, IsTrailB);
            InterpretationColor = color.ToString();
            // The colour's name in lower case completes the text key: Green reads
            // dev_tools_score_color_green. A further colour would need a text under its own name.
            Child<RichText>("ColorText").Text = Texts.Get(
                "dev_tools_score_color_" + InterpretationColor.ToLowerInvariant()
            );
            // A colour that Swatch does not list gets Theme.Line, which is also what the swatch is
            // painted with in Build.
            Child<Image>("ColorSwatch").Color = Swatch(color);
            // Hands control back until the next frame; without it the endless loop would block.
            yield return Wait.Frame;
        }
    }

    // Beside the name, so that the word is seen as the results would show it.
    private static Color Swatch(TrailsScoreInterpreter.ScoreColor color) =>
        color switch
        {
            TrailsScoreInterpreter.ScoreColor.Green => Theme.Success,
            TrailsScoreInterpreter.ScoreColor.Yellow => Theme.Warning,
            TrailsScoreInterpreter.ScoreColor.Red => Theme.Danger,
            _ => Theme.Line,
        };

    /// <summary>
    /// The component sits on the card and finds its controls by these names. ColorText and
    /// ColorSwatch lie one level deeper, inside ColorRow.
    /// </summary>
    [Scene(nameof(zzTestScoreInterpreter))]
    private static Node Build() =>
        DeveloperScene.Framed(
            "dev_tools_score_interpreter",
            "Palette",
            new Node(
                "Tool",
                Kit.SheetCard(
                        "Card",
                        Kit.Caption("ScoreLabel").Reads("dev_tools_score_seconds"),
                        Kit.NumberField("ScoreField", 300).Accepts(InputContent.Decimal),
                        Kit.Switch("TrailBSwitch").Reads("dev_tools_score_trail_b"),
                        Kit.Caption("ColorLabel").Reads("dev_tools_score_color"),
                        Kit.Row(
                                "ColorRow",
                                new Node("ColorSwatch").Fixed(66, 66).Painted(Theme.Line, Theme.ControlShape),
                                Kit.Title("ColorText").Verbatim()
                            )
                            .Spaced(Theme.Gap)
                    )
                    .Spaced(Theme.Gap)
                    .Size(Theme.DialogWidth, 0)
                    .With<zzTestScoreInterpreter>()
            )
        );
}
