/*
 * Builds the panel of the breathing demonstration: stacked lung pictures with a legend, three
 * slider rows, and a row with the oxygen readout and the way on. The rest of the class finds these
 * nodes by name, so a name changed here must change in its Child calls too. The slider ranges are
 * tied to the calculations as well: the ideal posture and lips are ends of their sliders, and the
 * pace slider has one stop for each entry of PaceDictionary.
 */
namespace Pravu.Lessons;

public sealed partial class PosturePaceAndPursedBreathDemo_akaPPP
{
    public const string TemplateName = "PursedAnimDisplay";

    /// <summary>
    /// These colours are shared by the lung layers and the legend, so that a key cannot differ from
    /// what it explains.
    /// </summary>
    private static readonly Color s_oxygen = Kyv_Colors.GetColor(Kyv_COLOR.light_blue);
    private static readonly Color s_carbonDioxide = Kyv_Colors.GetColor(Kyv_COLOR.medications_pink);
    private static readonly Color s_unused = Kyv_Colors.GetColor(Kyv_COLOR.grey);

    // Each row keeps its height whatever its readout says, in either language, and the way on that comes takes no
    // room from them: grown by a line that wrapped, the panel moved every slider under her hand.
    private const float ControlHeight = 110;
    private const float ReadoutHeight = 100;

    // The lungs on the left with what each colour means, the sliders on the right. Posture runs from slouched to sitting
    // tall, and lips from gently pursed to wide open, so that the best of each lies at an end.
    [Template(TemplateName)]
    private static Node Build() =>
        Kit.Row(
                "",
                Kit.Column("LungsColumn", Lungs(), Legend()).Spaced(12).Wide(420),
                Kit.Column(
                        "Controls",
                        Kit.Heading("ppp_header"),
                        Control(
                            "ppp_control_posture",
                            "PostureSlider",
                            1,
                            5,
                            Kit.Picture("PostureIcon").Fixed(150, 110)
                        ),
                        Control(
                            "ppp_control_pace",
                            "PaceSlider",
                            1,
                            PaceDictionary.Count,
                            Kit.Label("PaceRate").Wide(150)
                        ),
                        Control(
                            "ppp_control_pursed_lips",
                            "PursedLipsSlider",
                            2,
                            6,
                            Kit.Picture("PursedLipsIcon").Fixed(150, 100)
                        ),
                        Kit.Row(
                                "ReadoutRow",
                                Kit.IconHeading("OxygenReadout", "Lungs", s_oxygen).Grows(),
                                Kit.MainButton("ContinueButton", "ArrowRight")
                                    .Reads("ppp_continue_button")
                                    .Hugs(240)
                                    .Inactive()
                            )
                            .Tall(ReadoutHeight)
                    )
                    .Spaced(12)
                    .Grows()
            )
            .Spaced(36)
            .Align(Anchor.Top)
            .Padded(new(Theme.CardPadding, 32, Theme.CardPadding, 32))
            .Painted(Theme.Paper, Theme.CardShape)
            .Size(1340, 0)
            .Pin(Anchor.Bottom, 0, 150)
            .Element<PosturePaceAndPursedBreathDemo_akaPPP>();

    /// <summary>
    /// The layers are listed from back to front. The remaining carbon dioxide lies over the oxygen,
    /// so that during a breath in just the new air shows in the oxygen colour, and the unused space
    /// covers the bottom of them all.
    /// </summary>
    private static Node Lungs() =>
        new Node(
            "Lungs",
            Layer("LungBase", Theme.Paper, FillMethod.None),
            Layer("LungLayer_Oxygen", s_oxygen, FillMethod.FromBottom),
            Layer("LungLayer_CarbonDioxide_Remaining", s_carbonDioxide, FillMethod.FromBottom),
            Layer("LungLayer_CarbonDioxide", s_carbonDioxide, FillMethod.FromBottom),
            Layer("LungLayer_UnusedSpace", s_unused, FillMethod.FromBottom),
            Kit.Picture("Outline", "ppp_lungs_outline").Fill(),
            Kit.Picture("LungLayer_Particles", "ppp_airflow_particles")
                .Fill()
                .With<Animator>(animator =>
                {
                    // The airflow drifts from 30 to -30 on the way in and back on the way out. The
                    // cycle sets the Speed of this Animator to match the filling, and 0 freezes
                    // it. Image and Animator sit on the same node, which is why both are looked up
                    // as LungLayer_Particles.
                    animator.State(BreatheInState, 1, Track.ShiftY("", 30, -30)).Looping();
                    animator.State(BreatheOutState, 1, Track.ShiftY("", -30, 30)).Looping();
                })
        ).Fixed(340, 340);

    /// <summary>
    /// The same picture serves each layer, so their outlines coincide and the fill amount alone
    /// decides how much of one shows. The base has no fill method and stays whole as the empty
    /// space behind the others.
    /// </summary>
    private static Node Layer(string name, Color color, FillMethod fill) =>
        Kit.Picture(name, "ppp_lungs_fill").Fill().Colored(color).Preset<Image>(image => image.FillMethod = fill);

    private static Node Legend() =>
        Kit.Column(
                "Legend",
                Key("ppp_legend_oxygen", s_oxygen),
                Key("ppp_legend_carbon_dioxide", s_carbonDioxide),
                Key("ppp_legend_empty_space", Theme.Paper),
                Key("ppp_legend_unused_space", s_unused)
            )
            .Spaced(8);

    /// <summary>
    /// The row's name gets a suffix because the plain text key is the name by which OnCreate looks
    /// up the caption.
    /// </summary>
    private static Node Key(string text, Color color) =>
        Kit.Row(
            text + "Key",
            new Node("Swatch").Fixed(36, 36).Painted(color, Sprite.Rounded(8).Bordered(2, Theme.Outline)),
            Kit.Caption(text).Grows()
        );

    /// <summary>
    /// Whole numbers matter: the handlers cast the values to int for icon names and records, and a
    /// fraction would be lost there. The row's name has a suffix for the same reason as in Key.
    /// </summary>
    private static Node Control(string label, string slider, float min, float max, Node readout) =>
        Kit.Row(
                label + "Row",
                Kit.Label(label).Wide(170),
                Kit.Slider(slider, min, max, wholeNumbers: true).Grows(),
                readout
            )
            .Spaced(48)
            .Tall(ControlHeight);
}
