/*
 * Offers each remote-configuration key as a property whose own name is the key. A property calls
 * Read, which receives that name from the compiler and passes it to FireBaseBridge.GetValueRemote.
 * Nothing is stored here and nothing waits for the fetch: the answer is whatever the shared table
 * holds at that moment, be it a shipped, cached or fetched value. A key missing from the table is
 * logged as an error and reads as "0".
 */
using System.Runtime.CompilerServices;

namespace Knockabout.Game;

/// <summary>The remote-configuration keys: each property reads the key of its own name, at once.</summary>
public static class FirebaseKeys
{
    /// <summary>
    /// Each access looks the key up again, so the same property can give one value before this
    /// launch's fetch and another after it. A caller that needs a steady value has to keep the one
    /// it read.
    /// </summary>
    public static ZntConfigValue open_ad_capping_time => Read();
    public static ZntConfigValue aoa_session => Read();
    public static ZntConfigValue allow_free_ram => Read();
    public static ZntConfigValue money_target_show_popupcore => Read();
    public static ZntConfigValue open_ad_on_off => Read();
    public static ZntConfigValue banner_ad_capping_time => Read();
    public static ZntConfigValue mrec_capping_time => Read();
    public static ZntConfigValue native_on_off => Read();
    public static ZntConfigValue first_level_show_inter => Read();
    public static ZntConfigValue delay_first_inters_ad_capping => Read();
    public static ZntConfigValue inter_ad_capping_time => Read();
    /// <summary>
    /// An entry of its own: nothing here falls back from it to inter_ad_capping_time or chooses
    /// between the two.
    /// </summary>
    public static ZntConfigValue inter_ad_capping_time_d0 => Read();
    public static ZntConfigValue is_show_inter_hide_app => Read();
    public static ZntConfigValue can_show_inter_second => Read();
    public static ZntConfigValue can_show_reward_second => Read();
    public static ZntConfigValue enable_logic_backfill_ads => Read();
    public static ZntConfigValue can_show_MREC_Native => Read();
    public static ZntConfigValue new_value_game => Read();
    public static ZntConfigValue is_show_audio => Read();
    public static ZntConfigValue Audio_Ad_capping => Read();
    public static ZntConfigValue is_show_inter_from_session_2 => Read();
    public static ZntConfigValue Time_Chest_Fall => Read();
    public static ZntConfigValue chest_rate_gold => Read();
    public static ZntConfigValue chest_rate_silver => Read();
    public static ZntConfigValue level_show_rate => Read();
    public static ZntConfigValue level_reward_gift_appear => Read();
    public static ZntConfigValue reward_gift_on_off => Read();
    public static ZntConfigValue reward_gift_capping_time => Read();
    public static ZntConfigValue onoff_first_tut => Read();
    public static ZntConfigValue onoff_first_tut_2 => Read();
    public static ZntConfigValue mrec_on_off_claim_skin_halloween => Read();
    public static ZntConfigValue offline_play_on_off => Read();

    // Named by popups and packs in their content, or kept for other platforms.
    public static ZntConfigValue aoa_session_IOS => Read();
    public static ZntConfigValue banner_session => Read();
    /// <summary>
    /// Neither this property nor banner_session looks at the platform. Each reads only its own key,
    /// and the choice between such a pair is left to the caller.
    /// </summary>
    public static ZntConfigValue banner_session_IOS => Read();
    public static ZntConfigValue collap_ad_capping_time => Read();
    public static ZntConfigValue collap_ad_capping_time_IOS => Read();
    public static ZntConfigValue collap_ad_on_off => Read();
    public static ZntConfigValue collap_ad_on_off_IOS => Read();
    public static ZntConfigValue collap_session => Read();
    public static ZntConfigValue collap_session_IOS => Read();
    public static ZntConfigValue config_Sdk_max_levelplay => Read();
    public static ZntConfigValue config_Sdk_max_levelplay_IOS => Read();
    public static ZntConfigValue delay_first_inters_ad_capping_IOS => Read();
    public static ZntConfigValue first_level_show_cat_pack => Read();
    public static ZntConfigValue first_level_show_starter_pack => Read();
    public static ZntConfigValue inter_ad_capping_time_IOS => Read();
    public static ZntConfigValue inter_ad_capping_time_d0_IOS => Read();
    public static ZntConfigValue inter_session => Read();
    public static ZntConfigValue inter_session_IOS => Read();
    public static ZntConfigValue level_show_rate_IOS => Read();
    public static ZntConfigValue mrec_on_off_Level_up => Read();
    /// <summary>
    /// The property name is the exact text looked up, so respelling it would ask the table for a
    /// different entry.
    /// </summary>
    public static ZntConfigValue mrec_on_off_Revie => Read();
    public static ZntConfigValue mrec_on_off_chest_off_reward => Read();
    public static ZntConfigValue mrec_on_off_choose_your_reward => Read();
    public static ZntConfigValue mrec_on_off_congratulation => Read();
    public static ZntConfigValue mrec_on_off_previewskill => Read();
    public static ZntConfigValue mrec_on_off_rate_us => Read();
    public static ZntConfigValue mrec_on_off_revive_halloween => Read();
    public static ZntConfigValue mrec_on_off_reward_gift_popup => Read();
    public static ZntConfigValue mrec_on_off_setting => Read();
    public static ZntConfigValue mrec_on_off_unlock_the_secret => Read();
    public static ZntConfigValue mrec_onoff_boss_leave_loading => Read();
    public static ZntConfigValue mrec_shop_pack_on_off => Read();
    public static ZntConfigValue noti_capping_time => Read();
    public static ZntConfigValue noti_capping_time_IOS => Read();
    public static ZntConfigValue offline_play_on_off_IOS => Read();
    /// <summary>
    /// Not an alias of open_ad_on_off: the two names are two lookups and may hold different values.
    /// </summary>
    public static ZntConfigValue open_ad_Admob_On_Off => Read();
    public static ZntConfigValue open_ad_capping_time_IOS => Read();
    public static ZntConfigValue open_ad_on_off_IOS => Read();

    /// <summary>
    /// CallerMemberName fills key at compile time with the name of the calling member, so
    /// open_ad_on_off =&gt; Read() becomes Read("open_ad_on_off"). Properties must therefore call
    /// it directly and without an argument; a helper in between would pass its own name. The
    /// default value is needed because the attribute works only on optional parameters.
    /// </summary>
    static ZntConfigValue Read([CallerMemberName] string key = "") => FireBaseBridge.GetValueRemote(key);
}
