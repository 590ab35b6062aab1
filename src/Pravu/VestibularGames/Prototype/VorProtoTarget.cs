namespace Pravu.VestibularGames;

/// <summary>The research game's target: a disc with a white cross in its middle, the cross being the chosen size.</summary>
public static class VorProtoTarget
{
    private const float CrossBar = 0.16f;

    public static Node Build(string name, string crossName, Color color) =>
        new Node(
            name,
            new Node(
                crossName,
                new Node("Across").Span(0, 0.5f - CrossBar / 2, 1, 0.5f + CrossBar / 2).Painted(Color.White),
                new Node("Down").Span(0.5f - CrossBar / 2, 0, 0.5f + CrossBar / 2, 1).Painted(Color.White)
            )
                .Size(20, 20)
                .PassesPointer()
        )
            .Size(200, 200)
            .Painted(color, Sprite.Circle)
            .PassesPointer();

    /// <summary>Sizes the disc and its cross, in canvas units.</summary>
    public static void Resize(SceneObject target, SceneObject cross, VorProtoSetupInfo setup)
    {
        var (disc, crossSize) = (setup.TargetDiameterInPixels, setup.CrosshairDiameterInPixels);
        target.Size = new(disc, disc);
        cross.Size = new(crossSize, crossSize);
    }
}
