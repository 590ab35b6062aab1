namespace Pravu.Records;

/// <summary>The four stances, in the order they are held; the record numbers them 1 to 4.</summary>
public enum BalanceTestStage
{
    SIDE_BY_SIDE,
    SEMI_TANDEM,
    TANDEM,
    ONE_LEG,
}
