/*
 * Holds the rows that start the English lookup: TextTables copies this dictionary and then adds
 * the captions with TryAdd, so on a shared key the value here wins over the caption. The Chinese
 * lookup starts empty and does not receive these rows, and For returns that lookup for every
 * language except English. Numbers and switches are stored as strings, so a reader has to parse
 * them. Placeholders stay unfilled in the table and are left to whoever reads the value.
 */
namespace Torvello.Gameplay.Core;

/// <summary>Texts and settings of the platform's libraries and of outside services. They exist in English only, and no screen shows them.</summary>
internal static class PlatformTexts
{
    // The promoted games. The build's store host goes in place of {0}, its picture host in place of {1}.
    private const string FirstGame = "{0}/store/apps/details?id=com.quendaworks.pazzelino#{1}/gamesfiles/grimtallow/crosspromotion/1.png#";
    /// <summary>
    /// Each game's template has two fields, a store link and a picture address, and each field ends
    /// with #, so templates can be joined without a separator. These are plain constants, not
    /// interpolated strings: {0} and {1} are ordinary characters here and stay intact when the
    /// crossPromotion row inserts the constants into its own interpolated string. A $ in front of
    /// the constant itself would turn them into expressions and lose the placeholders.
    /// </summary>
    private const string SecondGame = "{0}/store/apps/details?id=com.quendaworks.kickverra#{1}/gamesfiles/grimtallow/crosspromotion/2.png#";

    /// <summary>
    /// Rows are set through the indexer, so a repeated key silently keeps the last value where Add
    /// would throw. The crossPromotion row expands to 5 and then five games in the order first,
    /// second, first, second, first; that is 1 + 5 * 2 = 11 fields, each closed by #, so splitting
    /// on # also yields an empty twelfth piece. Two placeholder styles occur: {0} suits
    /// string.Format, while %1$s is a numbered marker that string.Format leaves alone. TextTables
    /// copies the rows when it is first used, so later changes to this dictionary do not reach its
    /// lookup.
    /// </summary>
    public static readonly Dictionary<string, string> English = new()
    {
        // The application and its services. Ids, keys and addresses belong to a deployment and stay empty.
        ["app_name"] = "Torvello Simulator",
        ["app_id"] = "",
        ["com.crashlytics.android.build_id"] = "",
        ["crossPromotion"] = $"5#{FirstGame}{SecondGame}{FirstGame}{SecondGame}{FirstGame}",
        ["default_web_client_id"] = "",
        ["firebase_database_url"] = "",
        ["gcm_defaultSenderId"] = "",
        ["google_api_key"] = "",
        ["google_app_id"] = "",
        ["google_crash_reporting_api_key"] = "",
        ["google_storage_bucket"] = "",
        ["market_url"] = "",

        // Small settings, as numbers.
        ["adRepeatCustomEvent"] = "1",
        ["adRepeatDie"] = "2",
        ["adRepeatPlay"] = "2",
        ["adRepeatWin"] = "2",
        ["already_rate_repeat"] = "0",
        ["dailyRewardTest"] = "0",
        ["enable_rate"] = "1",
        ["googlePlayGamesAvailable"] = "0",
        ["googlePlayLoginOnFirstLaunch"] = "0",
        ["rate_frequency"] = "5",
        ["rate_repeat"] = "1",
        ["showBannerInGame"] = "0",
        ["testMode"] = "0",
        ["timeRewardTest"] = "0",

        // Consent and notifications.
        ["gdpr_agree"] = "I agree",
        ["gdpr_policy"] = "Privacy policy",
        ["fcm_fallback_notification_channel_label"] = "Other news",
        ["gcm_fallback_notification_channel_label"] = "Other news",
        ["status_bar_notification_info_overflow"] = "Many",
        ["game_view_content_description"] = "The game's picture",

        // The system's bars, menus and search field.
        ["abc_action_bar_home_description"] = "Go to the start",
        ["abc_action_bar_home_description_format"] = "%1$s: %2$s",
        ["abc_action_bar_home_subtitle_description_format"] = "%1$s: %2$s (%3$s)",
        ["abc_action_bar_up_description"] = "Go up one level",
        ["abc_action_menu_overflow_description"] = "Further choices",
        ["abc_action_mode_done"] = "Finished",
        ["abc_activity_chooser_view_see_all"] = "Show everything",
        ["abc_activitychooserview_choose_application"] = "Pick an application",
        ["abc_capital_off"] = "OFF",
        ["abc_capital_on"] = "ON",
        ["abc_search_hint"] = "Type to search",
        ["abc_searchview_description_clear"] = "Empty the search field",
        ["abc_searchview_description_query"] = "Search field",
        ["abc_searchview_description_search"] = "Find",
        ["abc_searchview_description_submit"] = "Start the search",
        ["abc_searchview_description_voice"] = "Search by speaking",
        ["abc_shareactionprovider_share_with"] = "Send to",
        ["abc_shareactionprovider_share_with_application"] = "Send to %1$s",
        ["abc_toolbar_collapse_description"] = "Fold away",
        ["search_menu_title"] = "Find",
        ["abc_font_family_body_1_material"] = "sans-serif",
        ["abc_font_family_body_2_material"] = "sans-serif",
        ["abc_font_family_button_material"] = "sans-serif",
        ["abc_font_family_caption_material"] = "sans-serif",
        ["abc_font_family_display_1_material"] = "sans-serif",
        ["abc_font_family_display_2_material"] = "sans-serif",
        ["abc_font_family_display_3_material"] = "sans-serif",
        ["abc_font_family_display_4_material"] = "sans-serif",
        ["abc_font_family_headline_material"] = "sans-serif",
        ["abc_font_family_menu_material"] = "sans-serif",
        ["abc_font_family_subhead_material"] = "sans-serif",
        ["abc_font_family_title_material"] = "sans-serif",

        // The platform's services.
        ["common_google_play_services_enable_button"] = "Switch on",
        ["common_google_play_services_enable_text"] = "%1$s needs the platform's services switched on.",
        ["common_google_play_services_enable_title"] = "Services are off",
        ["common_google_play_services_install_button"] = "Install",
        ["common_google_play_services_install_text"] = "%1$s needs the platform's services, which this device lacks.",
        ["common_google_play_services_install_title"] = "Services are missing",
        ["common_google_play_services_notification_channel_name"] = "State of the services",
        ["common_google_play_services_notification_ticker"] = "Trouble with the services",
        ["common_google_play_services_unknown_issue"] = "%1$s could not reach the platform's services. Try once more.",
        ["common_google_play_services_unsupported_text"] = "%1$s needs services that this device cannot run.",
        ["common_google_play_services_update_button"] = "Update",
        ["common_google_play_services_update_text"] = "%1$s needs a newer version of the platform's services.",
        ["common_google_play_services_update_title"] = "Services are out of date",
        ["common_google_play_services_updating_text"] = "%1$s will start once the services are updated.",
        ["common_google_play_services_wear_update_text"] = "The services on your watch will be updated shortly.",
        ["common_open_on_phone"] = "Continue on your phone",
        ["common_signin_button_text"] = "Sign in",
        ["common_signin_button_text_long"] = "Sign in with your account",

        // The ad layer.
        ["mintegral_reward_appdesc"] = "About this application",
        ["mintegral_reward_apptitle"] = "Application",
        ["mintegral_reward_clickable_cta_btntext"] = "Find out more",
        ["mintegral_reward_endcard_ad"] = "Ad",
        ["mintegral_reward_endcard_vast_notice"] = "Tap for details",
        ["mintegral_reward_install"] = "Install",
        ["s1"] = "Keep picture",
        ["s2"] = "May the ad keep a picture on this device?",
        ["s3"] = "Allow",
        ["s4"] = "Refuse",
        ["s5"] = "Add to calendar",
        ["s6"] = "May the ad add an entry to your calendar?",
        ["s7"] = "Test ad",
    };
}
