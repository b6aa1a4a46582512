using System.Globalization;

namespace Torvello.Gameplay.Meta;

/// <summary>Routines that write the time left of an offer once a second, and in the end that it has expired.</summary>
public static class OfferCountdown
{
    public static IEnumerable<Wait> ToWeekendEnd(Text text) => To(WeekendPackManager.MondayAfter(World.Current.Now).Date, text, withDays: true);

    public static IEnumerable<Wait> ToStarterWindowEnd(Text text) => To(new StarterPackShow().getFinishTime(), text, withDays: false);

    /// <summary>Such as 7:05:09. Whole days are left out, or else counted among the hours.</summary>
    public static string Format(TimeSpan left, bool withDays = false) =>
        string.Create(CultureInfo.InvariantCulture, $"{(withDays ? (int)left.TotalHours : left.Hours)}:{left.Minutes:D2}:{left.Seconds:D2}");

    private static IEnumerable<Wait> To(DateTime end, Text text, bool withDays)
    {
        while (end > World.Current.Now)
        {
            text.Value = Format(end - World.Current.Now, withDays);
            yield return Wait.Seconds(1);
        }
        text.Value = Configuration.Instance.GetLanguageValue("lbl_starter_pack_expired");
    }
}
