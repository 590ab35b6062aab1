using Pravu.ClinicalTests;
using Pravu.Records;

namespace Pravu.Vestibular;

/// <summary>What the test gives its record from its own screen and settings, and the results it reads from the record.</summary>
public static class DvaRecordOfTest
{
    /// <summary>The distance range in inches, whether the distance is in it, and the smallest optotype at it.</summary>
    /// <param name="distanceInches">The viewing distance that the distance section shows.</param>
    public static void SetScreenData(
        this KYVExamDataDVA record,
        DVA_OptotypeScaler scaler,
        int distanceInches,
        bool isUserUsingSensor
    )
    {
        var constants = DVA_Constants.Instance;
        (record.ScreenDistanceMin, record.ScreenDistanceMax) = isUserUsingSensor
            ? (constants.AllowedHeadDistanceRangeMin, constants.AllowedHeadDistanceRangeMax)
            : (scaler.UntrackedMinDistanceFromScreen, scaler.UntrackedMaxDistanceFromScreen);
        record.WasStanceMenualEntryValid = scaler.IsUsableDistance(distanceInches);
        record.SmallestOptotypeLevelIndex = scaler.GetSmallestPossibleSnellenIndex(distanceInches);
    }

    /// <summary>With the sensor, the results of the sides chosen; without it, the result of the horizontal test.</summary>
    public static List<Kyv_Result> GetKyvResults(this KYVExamDataDVA record, bool isUserUsingSensor)
    {
        var (left, right, horizontal) = (
            record.LeftConditionalData,
            record.RightConditionalData,
            record.HorizontalConditionalData
        );
        // Skipped before any side was chosen, the test still has its row, which says so.
        if (!record.ConditionalDataList.Exists(condition => condition.WasSelected))
            return [new DVA_HORIZONTAL_Result(skipped: true, 0)];
        if (!isUserUsingSensor)
            return horizontal.WasSelected ? [new DVA_HORIZONTAL_Result(horizontal)] : [];

        var subScores = new Dictionary<string, float>();
        if (left.WasSelected)
            subScores["left_subscore"] = SubScore(left);
        if (right.WasSelected)
            subScores["right_subscore"] = SubScore(right);
        var results = new List<Kyv_Result>();
        if (left.WasSelected)
            results.Add(new DVA_LEFT_Result(left, subScores));
        if (right.WasSelected)
            results.Add(new DVA_RIGHT_Result(right, subScores));
        return results;
    }

    private static float SubScore(DVA_ConditionData condition) => condition.Skipped ? -1 : condition.Score;
}
