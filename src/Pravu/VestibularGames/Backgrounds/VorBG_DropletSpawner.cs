namespace Pravu.VestibularGames;

/// <summary>
/// Lets rain or snow fall through its rectangle in batches, in a wind that turns a little at a time within its
/// limits. The weather's values are set on the background's template.
/// </summary>
public sealed class VorBG_DropletSpawner : Component
{
    // Wide enough at the sides for the wind to carry droplets in.
    private static readonly Vector2 s_overhang = new(320, 220);

    private float _currentDirection;
    private float _targetDirection;

    public Weather Kind { get; set; } = null!;

    public float minSpawnX => -Reach.X;
    public float maxSpawnX => Reach.X;
    public float spawnY => Reach.Y;
    public float BottomY => -Reach.Y;
    public float CurrentDirection => _currentDirection;

    private Vector2 Reach => Object.Size / 2 + s_overhang;

    protected override void OnStart()
    {
        _currentDirection = RandomDirection();
        _targetDirection = RandomDirection();
        FillTheSky();
        Run(DirectionLoop());
        Run(SpawnLoop());
    }

    /// <summary>How many droplets one batch brings: from the least up to, not including, the most.</summary>
    public int BatchSize() => Chance.Range(Kind.DropletsPerBatch.Min, Kind.DropletsPerBatch.Max);

    private float RandomDirection() => Chance.Range(Kind.RotationLimits.Min, Kind.RotationLimits.Max);

    private Routine DirectionLoop()
    {
        while (true)
        {
            yield return Wait.Seconds(Chance.Range(Kind.LoopTime.Min, Kind.LoopTime.Max));
            var step = Math.Clamp(_targetDirection - _currentDirection, -Kind.DegreesPerLoop, Kind.DegreesPerLoop);
            _currentDirection = Math.Clamp(_currentDirection + step, Kind.RotationLimits.Min, Kind.RotationLimits.Max);
            if (Math.Abs(_targetDirection - _currentDirection) < 0.01f)
                _targetDirection = RandomDirection();
        }
    }

    private Routine SpawnLoop()
    {
        while (true)
        {
            yield return Wait.Seconds(Chance.Range(Kind.TimeBetweenBatches.Min, Kind.TimeBetweenBatches.Max));
            for (int i = 0, count = BatchSize(); i < count; i++)
                Drop(spawnY);
        }
    }

    // The sky is full from the first frame, as if it had been raining a while.
    private void FillTheSky()
    {
        var secondsToFall = Object.Height / ((Kind.Speed.Min + Kind.Speed.Max) / 2);
        var batchesInView = secondsToFall / ((Kind.TimeBetweenBatches.Min + Kind.TimeBetweenBatches.Max) / 2);
        var perBatch = (Kind.DropletsPerBatch.Min + Kind.DropletsPerBatch.Max - 1) / 2f;
        for (var i = 0; i < batchesInView * perBatch; i++)
            Drop(Chance.Range(BottomY, spawnY));
    }

    private void Drop(float y) =>
        Kit.Picture("Droplet", "vorbg_" + Kind.PossibleDroplets[Chance.Range(0, Kind.PossibleDroplets.Length)])
            .Size(Kind.Size.X, Kind.Size.Y)
            .At(Chance.Range(minSpawnX, maxSpawnX), y)
            .With<VorBG_Droplet>()
            .Instantiate<VorBG_Droplet>(Object)
            .Init(this, Chance.Range(Kind.Speed.Min, Kind.Speed.Max), _currentDirection);

    /// <summary>The tuning of one kind of weather. Directions are in degrees, −90 straight down.</summary>
    public sealed record Weather(
        string[] PossibleDroplets,
        Vector2 Size,
        (float Min, float Max) Speed,
        (float Min, float Max) TimeBetweenBatches,
        (int Min, int Max) DropletsPerBatch,
        (float Min, float Max) RotationLimits,
        (float Min, float Max) LoopTime,
        float DegreesPerLoop,
        VorBG_Droplet.Look Look
    );
}
