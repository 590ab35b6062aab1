namespace Pravu.VestibularGames;

/// <summary>One raindrop or snowflake.</summary>
public sealed class VorBG_Droplet : Component
{
    private Vector2 _velocity;
    private float _angularSpeed;
    private float _bottomY;

    public void Init(float speed, float degrees, float angularSpeed, float bottomY)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        (_velocity, _angularSpeed, _bottomY) = (new Vector2(cos, sin) * speed, angularSpeed, bottomY);
        Object.Angle = degrees + 90;
    }

    protected override void OnUpdate()
    {
        Object.AnchoredPosition += _velocity * Time.Delta;
        Object.Angle += _angularSpeed * Time.Delta;
        if (Object.AnchoredPosition.Y < _bottomY)
            Object.Destroy();
    }
}
