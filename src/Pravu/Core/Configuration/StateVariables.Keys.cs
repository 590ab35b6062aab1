namespace Pravu.Core;

// Names under which values are stored. Changing one loses what patients have stored under it.
public static partial class StateVariables
{
    // Preferences of this device.
    public const string PREFS_KEY_RATE_DIFFICULTY_SURVEY = "DifficultySurvey";
    public const string PREFS_KEY_LANGUAGE_SELECTION = "LANGUAGE_PREFERENCE";
    public const string PREFS_KEY_SIGN_IN_PAGE_LANGUAGE = "SIGN_IN_PAGE_LANGUAGE";
    public const string PREFS_PREVIOUS_LOGIN_LANGUAGE_COUNT = "previous_login_language_count";

    // The server's key store, fields of its replies, and content tokens.
    public const string CAN_SHOW_RESET_USER_DATA = "show_reset_user_data";
    public const string CAN_SHOW_AGE_GENDER_EDITING = "show_age_gender_editing";
    public const string LAST_EULA_ACCEPTED = "player_info_last_eula_accepted";
    public const string LAST_TOU_ACCEPTED = "player_info_last_terms_of_use_accepted";
    public const string CUSTOM_ROUTINES_PREFIX = "custom_routines_";
    public const string PLAYER_SETTINGS_PREFIX = "player_settings";
    public const string PLAYER_SETTINGS_MUSIC = "music";
    public const string PLAYER_SETTINGS_SOUND = "sound";
    public const string PLAYER_SETTINGS_VOICE = "voice";
    public const string LANGUAGE_LOGIN_PREFIX = "logged_in_with_";
    public const string PROTOTYPE_TOKEN_TREASURE_TRUNK = "treasuretrunk_collect";
    public const string PROTOTYPE_TOKEN_VOR = "vorx1_prototype";
    public const string GOALS_MENU_TOKEN = "show_goals_menu";
}
