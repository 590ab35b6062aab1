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

    /// <summary>The room that the card of instructions takes above the play area.</summary>
    private const float BannerHeightAbove = 290;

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
        PlayAreaScaler = new(trailsData.InputData.ScreenSizeInches, TrailsScreen.Current);
        trailsData.InputData.SetScreenSizeData(PlayAreaScaler.PixelsPerInch, PlayAreaScaler.ScreenSizePixels);
        KeepTheRealSize();
        PlaceBanner();
        Run(onFinish, skipAfterInit);
    }

    /// <summary>Above the play area where the screen leaves room, else over the middle of it, no wider than it.</summary>
    private void PlaceBanner()
    {
        var scaler = PlayAreaScaler;
        var above = scaler.RoomAbove >= BannerHeightAbove;
        var width = above ? BannerWidth : MathF.Max(MathF.Min(BannerWidth, scaler.PlayAreaSizePixels.X - 60), 640);
        var banner = InstructionsBanner.Object;
        banner.Width = width;
        banner.AnchoredPosition = above
            ? new(0, scaler.PlayAreaTop + scaler.RoomAbove / 2)
            : TrailsPlayAreaScaler.PlayAreaOffset;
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
