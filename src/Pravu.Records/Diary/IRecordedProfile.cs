namespace Pravu.Records;

/// <summary>What the health profile's record writes: each section of the profile, with its switches.</summary>
public interface IRecordedProfile
{
    IRecordedGeneralInfo GeneralInfo { get; }
    IRecordedSmoking Smoking { get; }
    IRecordedOxygenUse OxygenUse { get; }
    IRecordedMedications Medications { get; }
    IRecordedHealthEvents HealthEvents { get; }
}

/// <summary>A section of the profile: whether the care team lets it be read, and whether she changed it.</summary>
public interface IRecordedProfileSection
{
    bool SectionPermissionsEnabled { get; }

    /// <summary>Cleared once the record has said so.</summary>
    bool SectionUpdated { get; set; }
}

public interface IRecordedGeneralInfo : IRecordedProfileSection
{
    List<FlexibleParamInfoBase> ParamRows { get; }
    FlexibleParamInfoDate DateOfBirthParam { get; }
    FlexibleParamInfoInferredAge AgeParam { get; }
    FlexibleParamInfoSingleColumnString SexParam { get; }
    FlexibleParamInfoHeight HeightParam { get; }
    FlexibleParamInfo3ColumnInt WeightParam { get; }
    FlexibleParamInfoZipCode ZipParam { get; }
    FlexibleParamInfoSingleColumnString DriverParam { get; }

    /// <summary>Her height is her own entry, and not the empty form's usual one.</summary>
    bool HeightGiven { get; }

    /// <summary>Her weight is her own entry, and not the empty form's usual one or a walk's of its day.</summary>
    bool WeightGiven { get; }
}

public interface IRecordedSmoking : IRecordedProfileSection
{
    List<FlexibleParamInfoBase> ParamRows { get; }
    bool PastDurationActive { get; }
    bool CigsPerDayActive { get; }
    bool SmokingTypeActive { get; }
}

public interface IRecordedOxygenUse : IRecordedProfileSection
{
    FlexibleParamInfoSingleColumnString DeviceParam { get; }
    FlexibleParamInfoSingleColumnInt RateParam { get; }
    FlexibleParamInfoSingleColumnString FlowParam { get; }
    FlexibleParamInfoSingleColumnInt FEV1TypeParam { get; }
}

public interface IRecordedMedications : IRecordedProfileSection
{
    /// <summary>The rows of each of her medications, in order.</summary>
    IEnumerable<List<FlexibleParamInfoBase>> MedicationRows { get; }
}

public interface IRecordedHealthEvents : IRecordedProfileSection
{
    IEnumerable<IRecordedHealthEvent> Events { get; }
}
