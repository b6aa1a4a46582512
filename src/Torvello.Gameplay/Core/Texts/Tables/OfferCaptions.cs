/*
 * Supplies the captions for packs and offers as rows that TextTables merges into its English and
 * Chinese lookups.
 */
namespace Torvello.Gameplay.Core;

/// <summary>Captions of the pack store and the offers' popups.</summary>
internal static class OfferCaptions
{
    /// <summary>
    /// The size of the car pack is written out in offer_bundle_tag, offer_bundle_text and
    /// offer_four_cars, in both languages, so another number of cars means editing six strings. The
    /// weekend text likewise names Monday as its end in fixed words.
    /// </summary>
    public static readonly Caption[] All =
    [
        new("offer_get", "Get", "领取"),
        new("offer_silver", "Silver", "银币"),
        new("offer_gold", "Gold", "金币"),
        new("offer_time_left", "Time left", "剩余时间"),
        new("offer_feedback", "Tell us what we could do better.", "请告诉我们哪里可以做得更好。"),
        new("offer_parts_fitted", "Parts fitted", "已装配件"),
        new("offer_kits_fitted", "Kits fitted", "已装套件"),
        new("offer_weekend_only", "This weekend only", "仅限本周末"),
        new("offer_weekend_text", "A different pack every weekend. Take this one before Monday!", "周末礼包每周更换，周一前记得领取！"),
        new("offer_bundle_tag", "Four cars in one pack", "一包四辆车"),
        new("offer_bundle_text", "Four muscle cars, straight into your garage.", "四辆肌肉车，直接开进你的车库。"),
        new("offer_four_cars", "4 muscle cars", "4 辆肌肉车"),
        new("offer_push_text", "Great driving! Pick a pack.", "开得漂亮！选一个礼包吧。"),
        new("offer_more_soon", "More offers come and go. Look in again soon!", "优惠常更新，常来看看！"),
        new("offer_video_watched", "Thanks for watching!", "感谢观看！"),
        new("offer_safe_box", "Safe box", "保险箱"),
    ];
}
