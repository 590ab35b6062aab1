namespace Pravu.Records;

/// <summary>What the record of a game of the research version reads of the settings on its setup screen.</summary>
public interface IRecordedVorProtoSetup
{
    /// <summary>Minutes.</summary>
    int GameLength { get; }

    int MinDegreesPerSecond { get; }
    string MovementDirectionEnglishText { get; }
    bool ShowData { get; }
    bool ShowGazePos { get; }
    bool EnableMetronome { get; }
    string TargetSizeText { get; }
}
