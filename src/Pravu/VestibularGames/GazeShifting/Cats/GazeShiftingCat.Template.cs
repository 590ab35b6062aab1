namespace Pravu.VestibularGames;

public sealed partial class GazeShiftingCat
{
    private static readonly Vector2 s_pawIdle = new(84, -34);
    private static readonly Vector2 s_pawSwat = new(140, -20);

    /// <summary>Where the paw's tip comes at a swat, facing right: that point is put on the target.</summary>
    private static readonly Vector2 s_swatPoint = new(195, -20);

    /// <summary>A cat of the game, waiting at the side of the screen that it faces away from.</summary>
    public static Node Build(string name, bool facingLeft)
    {
        var side = facingLeft ? -1 : 1;
        var onDeck = new Vector3(-side * 560, -150, 0);
        return new Node(
            name,
            GazeShiftingCatArt.Figure("Figure", null, facingLeft, s_pawIdle),
            new Node("PawSwatPoint").At(side * s_swatPoint.X, s_swatPoint.Y)
        )
            .Size(GazeShiftingCatArt.BodyWidth, GazeShiftingCatArt.BodyHeight)
            .Place(cat => cat.LocalPosition = onDeck)
            .With<GazeShiftingCat>(cat =>
                (cat.FacingLeft, cat.OnDeckPos, cat.PawIdlePos, cat.PawSwatPos) = (
                    facingLeft,
                    onDeck,
                    new(s_pawIdle, 0),
                    new(s_pawSwat, 0)
                )
            );
    }
}
