namespace Pravu.Explanation;

/// <summary>
/// The drawings of the <see cref="ExerciseFrame"/>. Each is a stack of square pictures from content/art/close_ups,
/// and tracks that lead from the relaxed pose to the flexed one.
/// </summary>
public static class CloseUps
{
    public const string Relax = "Relax";
    public const string RelaxToFlex = "RelaxToFlex";
    public const string Flexing = "Flexing";
    public const string FlexToRelax = "FlexToRelax";
    public const float Side = 400;
    public const float PhaseSeconds = 1;

    private static readonly Dictionary<string, Func<Node>> s_all = new()
    {
        ["QuadSetsOverrideController"] = () => Tightening("quad_sets"),
        ["HamStringSetsOverrideController"] = () => Tightening("hamstring_sets"),
        ["GluteSetsOverrideController"] = () => Tightening("glute_sets"),
        ["WallSitsOverrideController"] = () => Tightening("wall_sits"),
        ["HeelSlidesOverrideController"] = HeelSlide,
        ["PatellarMobilizationOverrideController"] = KneecapGlide,
        ["ScarMassageOverrideController"] = ScarMassage,
    };

    public static IEnumerable<string> Names => s_all.Keys;

    /// <summary>Null, and reported, when there is none of that name.</summary>
    public static Node? Describe(string name)
    {
        if (!s_all.TryGetValue(name, out var describe))
            Diagnostics.Miss(MissKind.Picture, name, $"There is no close-up \"{name}\".");
        return describe?.Invoke();
    }

    /// <summary>The working muscle lights up, and arrows show where to press.</summary>
    private static Node Tightening(string drawing) =>
        Cycle(Stack(Layer(drawing), Layer(drawing + "_effort", "Effort")), flexed => [Track.Alpha("Effort", flexed)]);

    // The shin turns twice as far as the thigh, the other way, which keeps the heel on the bed.
    private static Node HeelSlide() =>
        Cycle(
            Stack(
                Layer("heel_slides"),
                Hinged("heel_slides_thigh", 96, 252)
                    .Add(Hinged("heel_slides_shin", 216, 252).Add(Hinged("heel_slides_foot", 336, 252))),
                Layer("heel_slides_effort", "Effort")
            ),
            flexed =>
                [
                    Track.Angle("heel_slides_thigh", Times(50, flexed)),
                    Track.Angle("heel_slides_shin", Times(-100, flexed)),
                    Track.Angle("heel_slides_foot", Times(20, flexed)),
                    Track.Alpha("Effort", flexed),
                ]
        );

    private static Node KneecapGlide() =>
        Cycle(
            Stack(Layer("knee_front"), Layer("kneecap"), Layer("kneecap_effort", "Effort")),
            flexed =>
                [Track.ShiftY("kneecap", [.. flexed.Select(share => 26 * (1 - share))]), Track.Alpha("Effort", flexed)]
        );

    /// <summary>It has no cycle: "Flexing" strokes along the scar, and "FlexToRelax" across it.</summary>
    private static Node ScarMassage() =>
        Stack(Layer("knee_front"), Layer("scar"), Layer("scar_along"), Layer("scar_across"), Layer("scar_fingers"))
            .With<Animator>(animator =>
            {
                Track[] Arrows(float along, float across) =>
                    [Track.Alpha("scar_along", along, along), Track.Alpha("scar_across", across, across)];

                animator.State(Relax, 0, Arrows(0, 0));
                animator.State(RelaxToFlex, 0, Arrows(0, 0));
                animator
                    .State(Flexing, 2 * PhaseSeconds, [Track.ShiftY("scar_fingers", 40, -40, 40), .. Arrows(1, 0)])
                    .Looping();
                animator
                    .State(FlexToRelax, 2 * PhaseSeconds, [Track.ShiftX("scar_fingers", 22, -22, 22), .. Arrows(0, 1)])
                    .Looping();
            });

    /// <param name="tracks">Gives the tracks that pass through these degrees of effort, from 0 to 1.</param>
    private static Node Cycle(Node stack, Func<float[], Track[]> tracks) =>
        stack.With<Animator>(animator =>
        {
            animator.State(Relax, 0, tracks([0, 0]));
            animator.State(RelaxToFlex, PhaseSeconds, tracks([0, 1]));
            animator.State(Flexing, PhaseSeconds, tracks([1, 1]));
            animator.State(FlexToRelax, PhaseSeconds, tracks([1, 0]));
        });

    private static float[] Times(float full, float[] shares) => [.. shares.Select(share => share * full)];

    private static Node Stack(params Node[] layers) => new Node("CloseUp", layers).Size(Side, Side).With<Mask>();

    private static Node Layer(string drawing, string? name = null) =>
        Kit.Picture(name ?? drawing, "close_ups/" + drawing).Fill();

    /// <summary>A layer that turns about a point of its drawing.</summary>
    private static Node Hinged(string drawing, float x, float y) =>
        Layer(drawing).Pivot(new(x / Side, 1 - y / Side)).Fill();
}
