namespace Torvello.Gameplay.Promo;

/// <summary>The switches, under the publisher's names. What they mean is the publisher's business.</summary>
public sealed record HttpData(
    string? show_blank, string? id, string? product_name, string? @switch, string? time_switch, float rate, string? show_rate, string? show_limit,
    string? area, int is_free, string? is_hide, string? interval, string? close_count, string? ad_switch, string? ad_area);
