using System.Globalization;
using Pravu.Accounts;
using Pravu.Explanation;
using Pravu.Records;

namespace Pravu.Games;

/// <summary>
/// The introduction to the trails. Its script brings in the screen-size and the input questions, and waits for each
/// answer before it goes on.
/// </summary>
public sealed class ExplanationTrailsMakingTestIntro : ExplanationBase
{
    /// <summary>Her key store keeps the size she gave last, so that the next test offers it.</summary>
    public const string LastScreenSizeKey = "trails_screen_size";

    private float? _lastSize;

    public override string ExplanationName => "exp_trails_making_test_intro";
    public override bool TracksData => false;

    public TrailsInputData InputData { get; private set; } = new();
    public ScreenSizeSelectorUI ScreenSizeSelector => Hud.Get<ScreenSizeSelectorUI>();
    public TrailsInputSelectorUI InputSelector => Hud.Get<TrailsInputSelectorUI>();

    public void InitData(TrailsInputData inputData) => InputData = inputData;

    public void BringInScreenSizeSelector() =>
        ScreenSizeSelector.BringIn(
            inches =>
            {
                InputData.ScreenSizeInches = inches;
                KeepScreenSize(inches);
                ContinueExplanation();
            },
            _lastSize
        );

    private static void KeepScreenSize(float inches) =>
        Account.Instance.Requestinator.SetUserKeyStore(
            LastScreenSizeKey,
            inches.ToString("0.0", CultureInfo.InvariantCulture),
            (success, _) =>
            {
                if (!success)
                    Log.Warning("||| Could not keep the trails' screen size for the next test");
            }
        );

    /// <summary>The size she gave for the vestibular games, which play on the same screen.</summary>
    public const string VestibularScreenSizeKey = "vestibular_prefs_setup_screen_size";

    private void OnLastScreenSizeReply(bool success, string replyText)
    {
        if (!success || OfferSize(Stored(replyText, LastScreenSizeKey)))
            return;
        // Her first trails: rather than start at nothing, the size she gave for this screen elsewhere is offered.
        Account.Instance.Requestinator.GetUserKeyStore(
            VestibularScreenSizeKey,
            (read, reply) => OfferSize(read ? Stored(reply, VestibularScreenSizeKey) : null)
        );
    }

    private static string? Stored(string replyText, string key) =>
        WebRequestinator.ParseKeyStore(replyText).GetValueOrDefault(key);

    /// <returns>Whether the text was a size that could be offered.</returns>
    private bool OfferSize(string? stored)
    {
        if (Utilities.ParseFloat(stored) is not (>= ScreenSizeSelectorUI.MIN_SCREEN_SIZE and <= 99.9f and var inches))
            return false;
        _lastSize = inches;
        Hud.Existing<ScreenSizeSelectorUI>()?.OfferLastSize(inches);
        return true;
    }

    public void BringInInputSelector() =>
        InputSelector.BringIn(choice =>
        {
            InputData.UserInputType = choice;
            ContinueExplanation();
        });

    public void DisableSkipping() => CanBeSkipped = false;

    public override void OnSkipped()
    {
        Hud.Existing<ButtonPanel>("ContinueRoutineButton")?.Display(false);
        Hud.Existing<ScreenSizeSelectorUI>()?.Dismiss();
        Hud.Existing<TrailsInputSelectorUI>()?.Dismiss();
        base.OnSkipped();
    }

    protected override void OnStart()
    {
        AddExplanationEvent(BringInScreenSizeSelector);
        AddExplanationEvent(BringInInputSelector);
        EveryLineEndEvents.Add(PutSkipAway);
        Account.Instance.Requestinator.GetUserKeyStore(LastScreenSizeKey, OnLastScreenSizeReply);
        base.OnStart();
    }

    // Each line brings Skip in again; between lines, and after the last, a skip would find nothing to skip.
    private static void PutSkipAway()
    {
        if (Hud.Existing<ButtonPanel>("SkipTestButton") is { } skip)
        {
            skip.EnableButton(false);
            skip.Dismiss();
        }
    }
}
