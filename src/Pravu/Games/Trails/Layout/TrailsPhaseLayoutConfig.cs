using Pravu.Accounts;
using Pravu.Records;

namespace Pravu.Games;

/// <summary>
/// Which mirroring each trail is played in. A number kept in her key store turns A, B, C, D, A ... from one test to
/// the next, so that she does not learn the trails by heart.
/// </summary>
public sealed class TrailsPhaseLayoutConfig(Component host)
{
    public const string LAYOUT_ID_KEY = "trails_layout_id";

    public TrailsLayoutType TrailALayout { get; private set; } = TrailsLayoutType.A;
    public TrailsLayoutType TrailBLayout { get; private set; } = TrailsLayoutType.A;
    public TrailsLayoutType LayoutID { get; private set; } = TrailsLayoutType.A;
    public bool Loaded { get; private set; }
    public Component Host { get; } = host;

    /// <summary>Ends once the next number has been saved, or could not be read or saved.</summary>
    public RoutineHandle LoadConfigFromVUQ() => Host.Run(LoadConfig());

    public static TrailsLayoutType IncrementLayoutType(TrailsLayoutType currentFlipType) =>
        (TrailsLayoutType)(((int)currentFlipType + 1) % Enum.GetValues<TrailsLayoutType>().Length);

    public void SetLayouts() => (TrailALayout, TrailBLayout) = LayoutsOf(LayoutID);

    /// <summary>Any number past C counts as D.</summary>
    public static (TrailsLayoutType TrailA, TrailsLayoutType TrailB) LayoutsOf(TrailsLayoutType layoutID) =>
        layoutID switch
        {
            TrailsLayoutType.A => (TrailsLayoutType.A, TrailsLayoutType.B),
            TrailsLayoutType.B => (TrailsLayoutType.C, TrailsLayoutType.D),
            TrailsLayoutType.C => (TrailsLayoutType.B, TrailsLayoutType.A),
            _ => (TrailsLayoutType.D, TrailsLayoutType.C),
        };

    /// <summary>A name in any case or a number; anything else is layout A.</summary>
    public static TrailsLayoutType ParseLayout(string? value) =>
        Enum.TryParse<TrailsLayoutType>(value?.Trim(), ignoreCase: true, out var layout) && Enum.IsDefined(layout)
            ? layout
            : TrailsLayoutType.A;

    public void OnLoadConfigReply(bool success, string replyText)
    {
        // Without the number the test still runs, in the first layouts, and nothing is saved for the next one.
        if (!success)
        {
            Log.Warning("||| Wasn't able to successfully download trails layout config");
            (TrailALayout, TrailBLayout, Loaded) = (TrailsLayoutType.A, TrailsLayoutType.B, true);
            return;
        }
        LayoutID = ParseLayout(WebRequestinator.ParseKeyStore(replyText).GetValueOrDefault(LAYOUT_ID_KEY));
        Log.Info("||| OnLoadConfigReply() - success! | LayoutID: " + LayoutID);
        SetLayouts();
        Account.Instance.Requestinator.SetUserKeyStore(
            LAYOUT_ID_KEY,
            IncrementLayoutType(LayoutID).ToString(),
            OnSaveConfigReply
        );
    }

    public void OnSaveConfigReply(bool success, string replyText)
    {
        if (!success)
            Log.Warning("||| Wasn't able to successfully save trails layout config");
        Loaded = true;
    }

    private Routine LoadConfig()
    {
        Account.Instance.Requestinator.GetUserKeyStore(LAYOUT_ID_KEY, OnLoadConfigReply);
        yield return Wait.Until(() => Loaded);
    }
}
