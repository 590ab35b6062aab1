namespace Pravu.Records;

/// <summary>What she plays on and how: the equipment before the underscore, the position after it.</summary>
public enum TreasureTrunk_ActivityMode
{
    Treadmill_Walking = 0,
    Treadmill_Standing = 1,
    Treadmill_Sitting = 2,
    Overground_Walking = 3,
    Overground_Standing = 4,
    Bench_Sitting = 5,
    Stander_Standing = 6,
}
