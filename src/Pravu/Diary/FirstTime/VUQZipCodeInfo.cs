namespace Pravu.Diary;

/// <summary>The zip code of the first-time answers. Its row is on only if one was stored or asked for.</summary>
public sealed class VUQZipCodeInfo
{
    public const string ZIP_PARAM_ID = "ftue_zip";

    public VUQZipCodeInfo(FlexibleVUQData data, bool dataLoadedFromVUQ)
    {
        var stored = data.GetIntVarInfo("h_ftue_zipcode", 0);
        ZipParam = new(ZIP_PARAM_ID, "", stored.Value, stored.IsPresent, paramRequired: true);
        (DataLoadedFromVUQ, PlaythroughID) = (dataLoadedFromVUQ, data.PlaythroughID);
    }

    public FlexibleParamInfoZipCode ZipParam { get; }
    public bool DataLoadedFromVUQ { get; }
    public int PlaythroughID { get; set; }

    public void RefreshFromHealthProfile(HealthProfileInfo healthProfile) =>
        ZipParam.Hold(healthProfile.GeneralInfoSection.ZipParam.ValueAsInt);
}
