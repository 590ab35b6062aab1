using System.Globalization;
using Pravu.Core;
using Pravu.Explanation;

namespace Pravu.VestibularGames;

/// <summary>An upgrade of a room that a grown plant could buy; its name and price come from the parameter files.</summary>
public sealed class GrowthUpgradeInfo
{
    public PravuEnvironmentType EnvironmentType { get; }
    public int UpgradeIndex { get; }
    public string UpgradeName { get; }
    public int UpgradePrice { get; }
    public bool Owned { get; set; }

    public GrowthUpgradeInfo(PravuEnvironmentType environmentType, int upgradeIndex)
    {
        (EnvironmentType, UpgradeIndex) = (environmentType, upgradeIndex);
        var stem = environmentType.ToString().ToLowerInvariant();
        var index = upgradeIndex.ToString(CultureInfo.InvariantCulture);
        UpgradeName = ParamsLoader.Instance.GetStringParam(stem + "_upgradename_" + index);
        UpgradePrice = ParamsLoader.Instance.GetIntParam(stem + "_upgradeprice_" + index);
    }
}
