namespace Pravu.VestibularGames;

/// <summary>Lets rain or snow fall through its rectangle, in a wind that slowly turns.</summary>
public sealed class VorBG_DropletSpawner : Component
{
    private const float Down = -90;
    private const float WidestSlant = 14;
    private const float DegreesPerSecond = 3;

    // Wide enough at the sides for the wind to carry droplets in.
    private static readonly Vector2 s_overhang = new(280, 80);

    private float _direction = Down;
    private float _targetDirection = Down;
    private float _owed;

    public Weather Kind { get; set; } = null!;

    private Vector2 Reach => Object.Size / 2 + s_overhang;

    // The sky is full from the first frame.
    protected override void OnStart()
    {
        for (var i = 0; i < Kind.PerSecond * Object.Height / Kind.Speed.Max; i++)
            Drop(Chance.Range(-Reach.Y, Reach.Y));
    }

    protected override void OnUpdate()
    {
        var step = DegreesPerSecond * Time.Delta;
        if (Math.Abs(_targetDirection - _direction) <= step)
            _targetDirection = Down + Chance.Range(-WidestSlant, WidestSlant);
        _direction += Math.Clamp(_targetDirection - _direction, -step, step);

        for (_owed += Kind.PerSecond * Time.Delta; _owed >= 1; _owed--)
            Drop(Reach.Y);
    }

    private void Drop(float y) =>
        Kit.Picture("Droplet", "vorbg_" + Kind.Picture)
            .Size(Kind.Size.X, Kind.Size.Y)
            .At(Chance.Range(-Reach.X, Reach.X), y)
            .Scale(Chance.Range(0.5f, 1.2f))
            .With<VorBG_Droplet>()
            .Instantiate<VorBG_Droplet>(Object)
            .Init(
                Chance.Range(Kind.Speed.Min, Kind.Speed.Max),
                _direction,
                Kind.Spins ? Chance.Range(-90f, 90f) : 0,
                -Reach.Y
            );

    public sealed record Weather(
        string Picture,
        Vector2 Size,
        (float Min, float Max) Speed,
        float PerSecond,
        bool Spins
    );
}
