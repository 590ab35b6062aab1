namespace Pravu.VestibularGames;

/// <summary>One raindrop or snowflake: it falls along the wind's direction at its spawning, and is gone below the sky.</summary>
public sealed class VorBG_Droplet : Component
{
    private VorBG_DropletSpawner _spawner = null!;
    private float _speed;
    private float _angularSpeed;
    private Vector2 _direction;

    public float Degrees { get; private set; }

    public void Init(VorBG_DropletSpawner spawner, float speed, float degrees)
    {
        var look = spawner.Kind.Look;
        (_spawner, _speed, Degrees) = (spawner, speed, degrees);
        if (look.Rotate)
            _angularSpeed =
                Chance.Range(look.AngularSpeed.Min, look.AngularSpeed.Max) * (Chance.Range(0, 2) == 0 ? -1 : 1);
        else
            Object.Angle = degrees + 90;
        Object.LocalScale *= Chance.Range(look.Scale.Min, look.Scale.Max);
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        _direction = new(cos, sin);
    }

    protected override void OnUpdate()
    {
        if (_angularSpeed != 0)
            Object.Angle += _angularSpeed * Time.Delta;
        Object.AnchoredPosition += _direction * _speed * Time.Delta;
        if (Object.AnchoredPosition.Y < _spawner.BottomY)
            Object.Destroy();
    }

    /// <summary>How a kind of droplet looks as it falls: its size range, and whether and how fast it spins.</summary>
    public sealed record Look((float Min, float Max) Scale, bool Rotate, (float Min, float Max) AngularSpeed);
}
