/*
 * Paints the meshes of body, hair, shoe and sock by functions of position: a colour covers the
 * points where its function is negative, and later coats cover earlier ones. Dress therefore lays
 * each trim colour first and the main colour a TrimWidth further in, which leaves a narrow border.
 * The body must be in the bind pose, since leg and sleeve are measured by turning its points back
 * to rest.
 */
namespace Pravu.Explanation;

/// <summary>Colours the sculpted body as skin and clothes.</summary>
public static class Outfit
{
    private const float TrimWidth = 0.011f;

    /// <summary>In socks she works on the plinth, and her leggings stop above the knee so that it can be seen.</summary>
    public static Mesh Dress(Mesh body, QUILLA_MODEL model)
    {
        // Heights along the resting leg: skin shows from 0.18 to 0.665 with SOCKS, otherwise from
        // 0.125 to 0.235.
        var (cuff, sock) = model == QUILLA_MODEL.SOCKS ? (0.665f, 0.18f) : (0.235f, 0.125f);
        return new MeshPainter(body, Complexion)
            .Paint(p => UpTheLeg(p) - sock, TrainerColors.Accent)
            .Paint(p => UpTheLeg(p) - sock + TrimWidth, TrainerColors.White)
            .Paint(p => Leggings(p, cuff), TrainerColors.Accent)
            .Paint(p => Leggings(p, cuff + TrimWidth), TrainerColors.Leggings)
            .Paint(p => Shirt(p, 0), TrainerColors.ShirtTrim)
            .Paint(p => Shirt(p, TrimWidth), TrainerColors.Shirt)
            .ToMesh();
    }

    public static Mesh Hair(Mesh hair) =>
        new MeshBuilder().Add(HairShape.Paint(hair)).Tube(TrainerColors.Accent, 0.01f, HairShape.TiePath, 8).Build();

    public static Mesh Shoe(Mesh shoe)
    {
        // The edge of the white sole sinks from about 0.024 at the heel to 0.016 at the toe.
        var painted = new MeshPainter(shoe, _ => TrainerColors.Accent).Paint(
            p => p.Y - 0.022f + 0.03f * p.Z,
            TrainerColors.White
        );
        var laced = new MeshBuilder().Add(painted.ToMesh());
        // Gives four laces, at 0.052, 0.07, 0.088 and 0.106.
        for (var forward = 0.052f; forward < 0.11f; forward += 0.018f)
            laced.Tube(TrainerColors.White, 0.0035f, FootShape.Lace(forward), 4);
        return laced.Build();
    }

    public static Mesh Sock(Mesh sock) =>
        new MeshPainter(sock, _ => TrainerColors.White)
            .Paint(p => 0.142f - p.Z, TrainerColors.Accent)
            .Paint(p => Clay.Ball(p, new(0.085f, 0, -0.06f), 0.056f), TrainerColors.Accent)
            .ToMesh();

    private static Color Complexion(Vector3 point)
    {
        // Here the head's own height is -0.15, about 0.06 below the chin, where the shade under
        // the jaw has already faded out.
        if (point.Y < 1.4f)
            return TrainerColors.Skin;
        var p = Clay.OnTheRight(HeadShape.ToHead(point));
        var cheek = Turns.Ramp(0.028f, 0.004f, Vector3.Distance(p, new(0.046f, -0.031f, 0.064f)));
        var nose = Turns.Ramp(0.016f, 0.002f, Vector3.Distance(p, new(0, -0.03f, 0.1f)));
        var underNose =
            Turns.Ramp(0.014f, 0.004f, Vector3.Distance(p, new(0.003f, -0.04f, 0.09f)))
            * Turns.Ramp(-0.042f, -0.036f, p.Y);
        var onNeck = Turns.Ramp(0.058f, 0.04f, float.Hypot(p.X, p.Z + 0.012f));
        var underJaw = onNeck * Turns.Ramp(0.05f, 0.008f, HeadShape.Face(p)) * Turns.Ramp(-0.03f, -0.05f, p.Y);
        var ear = Turns.Ramp(0.013f, 0.004f, Vector3.Distance(p, new(0.08f, -0.011f, 0)));
        var flushed = Color.Lerp(TrainerColors.Skin, TrainerColors.Blush, 0.65f * cheek + 0.35f * nose);
        return Color.Lerp(flushed, TrainerColors.SkinShadow, 0.6f * underJaw + 0.45f * underNose + 0.8f * ear);
    }

    /// <summary>
    /// The limit of 0.3 to the side keeps the colour off the arms, which the bind pose holds out.
    /// </summary>
    private static float Leggings(Vector3 p, float cuff) =>
        Math.Max(cuff - UpTheLeg(p), Math.Max(p.Y - 1.06f, Math.Abs(p.X) - 0.3f));

    private static float UpTheLeg(Vector3 p) => BindPose.ToRest(Bone.Thigh, Clay.OnTheRight(p)).Y;

    private static float Shirt(Vector3 point, float inset)
    {
        var p = Clay.OnTheRight(point);
        var hem = 0.985f + inset + 0.5f * p.X * p.X - p.Y;

        // Beyond the sleeve, and on the arm's side of the gap between arm and waist.
        var arm = BodyShape.FromShoulder(p);
        // Positive, and so bare, only when both hold. At 0.13 down the arm the first term is
        // -0.005 without inset and 0.006 with it, so that point keeps the trim colour.
        var bareArm = Math.Min(-arm.Y - 0.135f + inset, arm.X + 0.075f);

        var neckline = inset - Clay.Egg(p, new(0, 1.45f, 0.012f), new(0.074f, 0.092f, 0.092f));
        return Math.Max(Math.Max(hem, bareArm), Math.Max(neckline, p.Y - 1.45f + inset));
    }
}
