using Pravu.Records;

namespace Pravu.Games;

/// <summary>
/// The trail making game: sizes the play area to her screen, picks this run's layouts, prepares its four levels
/// (practice with numbers, numbers, practice with numbers and letters, numbers and letters) and plays them.
/// </summary>
public sealed partial class SandTrails : CognitiveGameBase
{
    public const string ButtonTemplateName = nameof(TrailsButton);
    public const string LineTemplateName = nameof(TrailsLine);

    private static readonly string[] s_levelNames =
    [
        nameof(TrailsLevelTutorialA),
        nameof(TrailsLevelPathA),
        nameof(TrailsLevelTutorialB),
        nameof(TrailsLevelPathB),
    ];

    public override IReadOnlyList<CognitiveGameLevel> Levels => TrailsLevels;

    public IReadOnlyList<TrailsLevel> TrailsLevels =>
        field ??= [.. s_levelNames.Select(name => Child(name).Get<TrailsLevel>()!)];

    public TrailsInstructionsBanner InstructionsBanner => field ??= Child<TrailsInstructionsBanner>();
    public string ButtonTemplate => ButtonTemplateName;
    public string LineTemplate => LineTemplateName;
    public TrailsPhaseLayoutConfig LayoutConfig { get; private set; } = null!;
    public KyvExamDataTrailMakingTest TrailsData { get; private set; } = null!;
    public TrailsPlayAreaScaler PlayAreaScaler { get; private set; } = null!;

    public void RunTrails(KyvExamDataTrailMakingTest trailsData, Action onFinish, bool skipAfterInit)
    {
        TrailsData = trailsData;
        PlayAreaScaler = new(trailsData.InputData.ScreenSizeInches, AdaptiveHUDCamera.Instance.CanvasSize);
        trailsData.InputData.SetScreenSizeData(PlayAreaScaler.PixelsPerInch, PlayAreaScaler.ScreenSizePixels);
        InstructionsBanner.Object.Width = MathF.Min(BannerWidth, PlayAreaScaler.PlayAreaSizePixels.X - 60);
        Run(onFinish, skipAfterInit);
    }

    public override Routine Init()
    {
        // The app's pointer is a single one, so a second finger never reaches a circle.
        InstructionsBanner.Clear();
        LayoutConfig = new(this);
        yield return LayoutConfig.LoadConfigFromVUQ();
        foreach (var level in TrailsLevels)
        {
            level.Init(this);
            TrailsData.LevelData.Add(level.LevelData);
        }
        yield return Wait.For(base.Init());
    }

    public override Routine Intro()
    {
        yield return Wait.For(base.Intro());
        PlaySound("sfx_BlackboardSlidesOn");
    }
}
