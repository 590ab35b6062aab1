namespace Pravu.Records;

/// <summary>A row of a symptom scale.</summary>
public interface IRatingChoice
{
    RopsType ScaleType { get; }

    /// <summary>The score.</summary>
    string ID { get; }

    /// <summary>The wording in English.</summary>
    string Text { get; }
    string Text_NativeLanguage { get; }
    bool InTargetZone { get; }
    bool InDangerZone { get; }
}
