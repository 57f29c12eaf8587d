namespace Shipshape.Game;

/// <summary>The places in the game that can ask for an ad. Requests, logs and analytics carry these names.</summary>
public enum AdsTag
{
    rewarded_unlock_level,
    rewarded_skip_level,
    rewarded_skip_level_in_pause,
    rewarded_add_60s,
    rewarded_hint,
    rewarded_revive,
    rewarded_skip_level_in_defeat,
    rewarded_buy_sticker,
    interstitial_back_to_home,
    interstitial_give_up,
    interstitial_replay_victory,
    interstitial_back_to_home_victory,
    interstitial_next_level_victory,
    interstitial_replay_defeat,
    interstitial_back_to_home_defeat,
    native_time_out,
    native_victory,
    native_pause,
    native_setting,
    native_skip_level,
    native_defeat,
    native_sticker_shop,
    banner_collapsible_home,
    open_foreground,
    open_start_game,
}

public enum AdPlatform { all, admob, applovin }

/// <summary>Of these the game shows only <see cref="rewarded"/>.</summary>
public enum AdFormat { open_app, banner, interstitial, rewarded, banner_collapsible, banner_medium, native, native_custom, mrec }
