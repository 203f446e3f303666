using System.Globalization;

namespace WEXA;

/// <summary>Keeps values out of the remote table that their readers could not read, or could not live with.</summary>
internal static class RemoteValueCheck
{
    const double Minute = 60;
    const double Day = 24 * 60 * Minute;
    const double Week = 7 * Day;
    const double MostLaunches = 1_000_000;
    const double MostLevel = 10_000;

    static readonly string[] WholeNumberKeys =
    [
        nameof(FirebaseKeys.allow_free_ram),
        nameof(FirebaseKeys.first_level_show_inter),
    ];

    /// <summary>
    /// What each number may be. The least interval is well above a frame, so that nothing can fall, open or show
    /// on every frame; the most stays far inside what a date or a whole number can hold.
    /// </summary>
    static readonly Dictionary<string, (double Least, double Most)> Ranges = new()
    {
        [nameof(FirebaseKeys.open_ad_capping_time)] = (1, Week),
        [nameof(FirebaseKeys.open_ad_capping_time_IOS)] = (1, Week),
        [nameof(FirebaseKeys.banner_ad_capping_time)] = (1, Week),
        [nameof(FirebaseKeys.collap_ad_capping_time)] = (1, Week),
        [nameof(FirebaseKeys.collap_ad_capping_time_IOS)] = (1, Week),
        [nameof(FirebaseKeys.mrec_capping_time)] = (1, Week),
        [nameof(FirebaseKeys.inter_ad_capping_time)] = (10, Week),
        [nameof(FirebaseKeys.inter_ad_capping_time_IOS)] = (10, Week),
        [nameof(FirebaseKeys.inter_ad_capping_time_d0)] = (10, Week),
        [nameof(FirebaseKeys.inter_ad_capping_time_d0_IOS)] = (10, Week),
        [nameof(FirebaseKeys.delay_first_inters_ad_capping)] = (0, Week),
        [nameof(FirebaseKeys.delay_first_inters_ad_capping_IOS)] = (0, Week),
        [nameof(FirebaseKeys.Audio_Ad_capping)] = (30, Week),
        [nameof(FirebaseKeys.noti_capping_time)] = (Minute, 4 * Week),
        [nameof(FirebaseKeys.noti_capping_time_IOS)] = (Minute, 4 * Week),
        [nameof(FirebaseKeys.Time_Chest_Fall)] = (10, Day),
        [nameof(FirebaseKeys.reward_gift_capping_time)] = (10, Week),
        [nameof(FirebaseKeys.aoa_session)] = (0, MostLaunches),
        [nameof(FirebaseKeys.aoa_session_IOS)] = (0, MostLaunches),
        [nameof(FirebaseKeys.banner_session)] = (0, MostLaunches),
        [nameof(FirebaseKeys.banner_session_IOS)] = (0, MostLaunches),
        [nameof(FirebaseKeys.collap_session)] = (0, MostLaunches),
        [nameof(FirebaseKeys.collap_session_IOS)] = (0, MostLaunches),
        [nameof(FirebaseKeys.inter_session)] = (0, MostLaunches),
        [nameof(FirebaseKeys.inter_session_IOS)] = (0, MostLaunches),
        [nameof(FirebaseKeys.first_level_show_inter)] = (0, MostLevel),
        [nameof(FirebaseKeys.first_level_show_cat_pack)] = (0, MostLevel),
        [nameof(FirebaseKeys.first_level_show_starter_pack)] = (0, MostLevel),
        [nameof(FirebaseKeys.level_show_rate)] = (1, MostLevel),
        [nameof(FirebaseKeys.level_show_rate_IOS)] = (1, MostLevel),
        [nameof(FirebaseKeys.level_reward_gift_appear)] = (0, MostLevel),
        [nameof(FirebaseKeys.chest_rate_gold)] = (0, 100),
        [nameof(FirebaseKeys.chest_rate_silver)] = (0, 100),
        [nameof(FirebaseKeys.allow_free_ram)] = (0, 1 << 20),
        [nameof(FirebaseKeys.money_target_show_popupcore)] = (0, int.MaxValue),
        [nameof(FirebaseKeys.new_value_game)] = (0, 100),
        [nameof(FirebaseKeys.config_Sdk_max_levelplay)] = (0, 100),
        [nameof(FirebaseKeys.config_Sdk_max_levelplay_IOS)] = (0, 100),
    };

    /// <summary>The keys whose numbers are held to a range.</summary>
    public static IEnumerable<string> RangedKeys => Ranges.Keys;

    /// <summary>
    /// A key's type is that of its shipped value: a switch is shipped as true or false. Gives why a value does not
    /// fit, or nothing when it does.
    /// </summary>
    public static string? Misfit(string key, string value, string? shipped)
    {
        if (WholeNumberKeys.Contains(key) && !long.TryParse(value, CultureInfo.InvariantCulture, out _))
            return "is not a whole number";
        if (bool.TryParse(shipped, out _))
            return ZntConfigValue.IsBoolean(value) ? null : "is not a switch";
        if (!IsNumber(shipped, out _))
            return null;
        if (!IsNumber(value, out double number))
            return "is not a number";
        if (Ranges.TryGetValue(key, out var range) && !(number >= range.Least && number <= range.Most))
            return string.Create(CultureInfo.InvariantCulture, $"lies outside {range.Least}..{range.Most}");
        return null;
    }

    static bool IsNumber(string? text, out double number) =>
        double.TryParse(text, CultureInfo.InvariantCulture, out number);
}
