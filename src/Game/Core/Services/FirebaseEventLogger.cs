/*
 * Gathers the texts under which analytics events are sent, so that callers such as InputReader
 * share one spelling.
 */
namespace Knockabout.Game;

/// <summary>The names of analytics events.</summary>
public static class FirebaseEventLogger
{
    public const string STAGE_LEVEL = "stage_level";
    public const string OPEN_APP = "open_app";
    public const string USER_Open_Chest = "user_open_chest";
    public const string USER_SETTING = "user_open_setting";
    public const string USER_RATING_CLOSE = "user_rating_close";
    public const string USER_RATED = "user_rated";
    public const string CONNECTION_ERROR = "connection_error";
    public const string SPECIAL_OFFER = "special_offer";
    public const string POPUP_COLLECTION = "popup_collection";
    public const string USER_Buy_Skin = "user_buy_skin";
    public const string USER_Buy_Decor = "user_buy_decor";
    public const string USER_Select_Skill = "user_select_skill";
    public const string USER_Click = "user_click";
    /// <summary>
    /// Sent with its capitals, unlike the lower-case names above: the bridge cleans parameters with
    /// Checker but passes event names on as they are.
    /// </summary>
    public const string USER_SKIP_CUTSCENE = "USER_SKIP_CutScene";
}
