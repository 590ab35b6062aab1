/*
 * Builds the node tree of the exercise rig: the body in shoes and the body in socks, with towel,
 * fade-out box, floor markers, equipment and camera targets beside them. Build puts it together
 * from small helpers that give a renderer a mesh source to call later, so no mesh is made while
 * the tree is built. What is drawn on a body goes through OnSkin, which asks the TrainerModel
 * above it for the skin in the current pose and draws nothing when there is none. The names are
 * part of the contract, since other code, such as TrainerModel, finds nodes by them.
 */
using Pravu.Records;

namespace Pravu.Explanation;

/// <summary>The rig's scene object. A scene also needs <see cref="TrainerStage.Cameras"/> beside it.</summary>
public static class RigTemplate
{
    public const string ShoesModel = "Quilla_Shoes_2022";
    public const string SocksModel = "Quilla_Socks_2022";
    public const string CentreJoint = "Trainer";
    public const string CourseEndMark = "Blue Marker001";
    public const string SensorPrefix = "FlexSensor_";
    public const float SensorScale = 0.6f;
    /// <summary>
    /// The scale at which a course marker appears in its true size; Marker divides by it in the
    /// renderer's offset.
    /// </summary>
    public const float CourseScale = 100;
    /// <summary>
    /// GreyBox divides its offset by this, so the veil has its modelled size once the node is
    /// scaled to these three values.
    /// </summary>
    public static readonly Vector3 GreyBoxScale = new(1, 60, 194.18f);

    /// <summary>
    /// TrainerModel finds its body renderer by this name, so the node made in Model must carry the
    /// same one.
    /// </summary>
    public static string SkinOf(QUILLA_MODEL model) =>
        model == QUILLA_MODEL.SOCKS ? "Trainer_Socks_final_01" : "Trainer_Shoes_final_01";

    public static string KneeJoint(BodySide side) => side == BodySide.Left ? "Bip002 L Calf" : "Bip002 R Calf";

    public static string AnkleJoint(BodySide side) => side == BodySide.Left ? "Bip002 L Foot" : "Bip002 R Foot";

    public static string Scar(BodySide side) => $"Scar_{side}-side";

    /// <summary>
    /// The enum members' own names go into the node name: SHOES, SHIN and LEFT give
    /// "FlexSensor_SHOES_SHIN_LEFT". Renaming a member therefore renames the node.
    /// </summary>
    public static string Sensor(QUILLA_MODEL model, FlexSensorPosition position, ExerciseSide side) =>
        $"{SensorPrefix}{model}_{position}_{side}";

    /// <summary>
    /// Only the body in socks gets the knee details. The end mark inside the intro marker ignores
    /// its elapsed time and stays at CourseEnd(0), while the idle marker passes its time on.
    /// </summary>
    [Template("ExerciseRig")]
    public static Node Build() =>
        new Node(
            "ExerciseRig",
            Model(ShoesModel, QUILLA_MODEL.SHOES),
            Model(SocksModel, QUILLA_MODEL.SOCKS).Add(BodySides.Both.SelectMany(KneeDetails)),
            Drawn("ExerciseTowel", renderer => renderer.MeshSource = () => LegMeshes.Towel).Scale(0),
            GreyBox(),
            Marker("TUG_marker_intro", CourseScale, MarkerMeshes.TapeRollingOut)
                .Add(Marker(CourseEndMark, CourseScale, _ => MarkerMeshes.CourseEnd(0)).Scale(1)),
            Marker("TUG_marker_idle", CourseScale, MarkerMeshes.CourseEnd),
            Marker("TUG_marker_outro", CourseScale, MarkerMeshes.TapeRollingUp),
            Marker("STST_chair_marker", StageLayout.UnitsPerMetre, MarkerMeshes.ChairRing),
            TrainerStage.Equipment(),
            TrainerStage.CameraTargets()
        ).With<ExerciseRig>();

    /// <summary>
    /// The body in shoes starts out drawn and the one in socks does not. That one switch governs
    /// the whole figure, because TrainerModel.Skin is null while the body renderer is disabled, and
    /// the face and worn parts then get no mesh either.
    /// </summary>
    private static Node Model(string name, QUILLA_MODEL model) =>
        new Node(
            name,
            OnSkin(SkinOf(model), skin => skin.Body)
                .Preset<MeshRenderer>(renderer => renderer.Enabled = model == QUILLA_MODEL.SHOES),
            OnSkin("Face", skin => skin.Face).Preset<MeshRenderer>(renderer => renderer.CastsShadow = false),
            Joint(CentreJoint, Bone.Pelvis, BodySide.Right)
        )
            .Add(BodySides.Both.SelectMany(side => Leg(model, side)))
            .Scale(StageLayout.UnitsPerMetre)
            .With<ClipPlayer>()
            .With<TrainerModel>(trainer => trainer.Model = model);

    /// <summary>
    /// Makes one sensor for each FlexSensorPosition, so a new member there adds a sensor to both
    /// legs of both bodies and needs a mesh from LegMeshes.Sensor. The sensors start hidden, and
    /// their offset of 1 / 0.6 undoes the node's scale of 0.6, which keeps the mesh in line with
    /// the body.
    /// </summary>
    private static IEnumerable<Node> Leg(QUILLA_MODEL model, BodySide side) =>
        [
            Joint(KneeJoint(side), Bone.Shin, side),
            Joint(AnkleJoint(side), Bone.Foot, side),
            .. Enum.GetValues<FlexSensorPosition>()
                .Select(position =>
                    Worn(
                            Sensor(model, position, side == BodySide.Left ? ExerciseSide.LEFT : ExerciseSide.RIGHT),
                            () => LegMeshes.Sensor(side, position)
                        )
                        .Scale(SensorScale)
                        .Preset<MeshRenderer>(renderer =>
                            (renderer.Enabled, renderer.Offset) = (false, Matrix4x4.CreateScale(1 / SensorScale))
                        )
                ),
        ];

    /// <summary>Only the model in socks has bare knees.</summary>
    private static IEnumerable<Node> KneeDetails(BodySide side) =>
        [
            Worn(Scar(side), () => LegMeshes.Scar(side)).Preset<MeshRenderer>(renderer => renderer.Enabled = false),
            Worn($"{side}_QuadSetOverlay", () => LegMeshes.Quadriceps(side))
                .Preset<MeshRenderer>(renderer =>
                    renderer.Material = new()
                    {
                        Color = Color.White.WithAlpha(0),
                        Blended = true,
                        Unlit = true,
                    }
                )
                .With<Animator>(animator =>
                {
                    // The two states differ only in the opacity they lead to: 0.2 for Start and
                    // 0.9 for End.
                    animator.State("Start", 0.6f, Glow(0.2f));
                    animator.State("End", 0.6f, Glow(0.9f));
                })
                .With<TrainerRigOverlay>()
                .Inactive(),
        ];

    /// <summary>
    /// Reads only the alpha but writes the whole colour, so the overlay stays white whatever it was
    /// before.
    /// </summary>
    private static Track Glow(float alpha) =>
        new(
            "",
            part => part.Child<MeshRenderer>().Material.Color.A,
            (part, value) => part.Child<MeshRenderer>().Material.Color = Color.White.WithAlpha(value),
            alpha
        );

    private static Node Joint(string name, Bone bone, BodySide side) =>
        new Node(name).With<BoneFollower>(joint => (joint.Bone, joint.Side) = (bone, side));

    private static Node Drawn(string name, Action<MeshRenderer> preset) => new Node(name).With(preset);

    /// <summary>
    /// The model is looked up when the mesh is asked for, not here, because the node has no parent
    /// yet while the tree is being built.
    /// </summary>
    private static Node OnSkin(string name, Func<TrainerSkin, Mesh> pick) =>
        Drawn(
            name,
            renderer =>
                renderer.MeshSource = () => renderer.FindInParents<TrainerModel>()?.Skin is { } skin ? pick(skin) : null
        );

    /// <summary>Something on her body, made in the bind pose, that bends with it.</summary>
    private static Node Worn(string name, Func<Mesh> make)
    {
        // Working out the bone weights is put off until the part is first drawn, and is then done
        // once for the life of the node.
        var worn = new Lazy<Skin>(() => SkinWeights.Bind(make()));
        return OnSkin(name, Bend).Preset<MeshRenderer>(renderer => renderer.CastsShadow = false);

        Mesh Bend(TrainerSkin skin)
        {
            // The bending must come before the mesh is read, or the part would lag behind the
            // body's pose.
            worn.Value.Deform(skin.Bones.Matrices);
            return worn.Value.Mesh;
        }
    }

    private static Node Marker(string name, float shownScale, Func<float, Mesh> meshAt) =>
        Drawn(
                name,
                renderer =>
                {
                    // FloorMarker is added to the node only after this preset, so it has to be
                    // looked up inside the lambda.
                    renderer.MeshSource = () => meshAt(renderer.Child<FloorMarker>().Elapsed);
                    // Node scale times offset comes to UnitsPerMetre when the node reaches
                    // shownScale. For the chair marker the two are equal and the offset changes
                    // nothing.
                    renderer.Offset = Matrix4x4.CreateScale(StageLayout.UnitsPerMetre / shownScale);
                    renderer.CastsShadow = false;
                }
            )
            .With<FloorMarker>()
            .Scale(0);

    private static Node GreyBox() =>
        Drawn(
            "GreyFadeoutBox",
            renderer =>
            {
                renderer.MeshSource = () => MarkerMeshes.Veil;
                renderer.Offset = Matrix4x4.CreateScale(Vector3.One / GreyBoxScale);
                // The veil is both transparent and disabled at first, so showing it takes a change
                // to the alpha as well as to Enabled.
                renderer.Material = new() { Color = Color.White.WithAlpha(0), Unlit = true };
                renderer.Enabled = renderer.CastsShadow = false;
            }
        );
}
