using Pravu.Core;
using Pravu.Records;

namespace Pravu.Accounts;

// The patient's own choices in the start popup, within what the care team allows.
public sealed partial class ServerRoutine
{
    private const string TogglePrefix = "server_routine_toggle_info_";
    private const string InstructionsKey = TogglePrefix + "show_instructions_toggled";
    private const string RopsKey = TogglePrefix + "ROPS_toggled";
    private const string AutoplayKey = TogglePrefix + "autoplay_toggled";

    /// <summary>Null until she has chosen.</summary>
    private bool? _wantsRops;
    private bool _wantsAutoplay;
    private bool? _wantsFlex;

    public bool HasROPSOption => UserRops.Count > 0;
    public bool AutoROPSOptional => !IsOn("auto_rops_mandatory");
    public bool HasAutoplayOption => IsOn("enable_autoplay");
    public bool AutoplayOptional => !IsOn("autoplay_mandatory");
    public bool HasFlexOption => IsOn("enable_flex_sensor");
    public bool DefaultFlexOption => IsOn("flex_sensor_default");

    public bool AreInstructionsEnabled { get; private set; } = true;
    public bool IsROPSEnabled => ((_wantsRops ?? RopsByDefault) && HasROPSOption) || !AutoROPSOptional;
    public bool IsAutoplayEnabled => (_wantsAutoplay && HasAutoplayOption) || !AutoplayOptional;
    public bool IsFlexEnabled => _wantsFlex ?? (HasFlexOption && DefaultFlexOption);

    /// <summary>
    /// Until she has chosen, a patient whose care team rates her dizziness is asked how she feels: she may turn it off,
    /// but a dizzy patient is never left unasked because nobody chose.
    /// </summary>
    private bool RopsByDefault => UserRops.Contains(RopsType.Dizziness);

    public void EnableInstructions(bool enabled)
    {
        AreInstructionsEnabled = enabled;
        SendToggles();
    }

    public void EnableROPS(bool enabled)
    {
        _wantsRops = enabled;
        SendToggles();
    }

    public void EnableAutoplay(bool enabled)
    {
        _wantsAutoplay = enabled;
        SendToggles();
    }

    /// <summary>In one request: two could reach the server in either order.</summary>
    public void EnableROPSAndAutoplay(bool rops, bool autoplay)
    {
        (_wantsRops, _wantsAutoplay) = (rops, autoplay);
        SendToggles();
    }

    /// <summary>Kept until the patient signs out, and not sent.</summary>
    public void EnableFlex(bool enabled) => _wantsFlex = enabled;

    /// <param name="guard">Wraps the handler of the reply, which may come too late to be used.</param>
    public RoutineHandle LoadToggles(Func<ReplyHandler, ReplyHandler> guard) =>
        Account.Instance.Requestinator.GetUserKeyStore(TogglePrefix + "%", guard(OnToggles));

    private void OnToggles(bool success, string replyText)
    {
        if (!success)
            return;

        var stored = WebRequestinator.ParseKeyStore(replyText);
        bool Stored(string key, bool fallback) =>
            bool.TryParse(stored.GetValueOrDefault(key), out var on) ? on : fallback;

        AreInstructionsEnabled = Stored(InstructionsKey, true);
        _wantsAutoplay = Stored(AutoplayKey, false);
        _wantsRops = bool.TryParse(stored.GetValueOrDefault(RopsKey), out var rops) ? rops : null;

        // Earlier versions kept the choice of ratings on the device.
        const string OldKey = StateVariables.PREFS_KEY_RATE_DIFFICULTY_SURVEY;
        if (Preferences.HasKey(OldKey))
        {
            EnableROPS(Stored(RopsKey, Preferences.GetInt(OldKey) != 0));
            Preferences.DeleteKey(OldKey);
        }
    }

    private void SendToggles() =>
        Account.Instance.Requestinator.SetUserKeyStore([
            new(InstructionsKey, AreInstructionsEnabled.ToString()),
            new(RopsKey, IsROPSEnabled.ToString()),
            new(AutoplayKey, IsAutoplayEnabled.ToString()),
        ]);

    private void ForgetToggles() =>
        (AreInstructionsEnabled, _wantsRops, _wantsAutoplay, _wantsFlex) = (true, null, false, null);
}
