using System.Globalization;
using Platform.Logging;

namespace Game.Frontend;

/// <summary>
/// Calendar days kept in the saved settings. They are written culture-invariantly ("2026-12-18"), so a change of
/// language or culture cannot break them. Older saves hold the phone's short date text of the culture of the time;
/// those are still read.
/// </summary>
public static class 存档日期
{
    public const string 格式 = "yyyy-MM-dd";

    // Where an old short date is read in no other way: the cultures the game ships texts for.
    private static readonly CultureInfo[] 旧格式文化 = [CultureInfo.GetCultureInfo("zh-CN"), CultureInfo.GetCultureInfo("en-US"), CultureInfo.InvariantCulture];

    public static string 写(DateTime day) => day.Date.ToString(格式, CultureInfo.InvariantCulture);

    /// <summary>The day of a saved text; null, logged under <paramref name="key"/>, when it is no date at all.</summary>
    public static DateTime? 读(string? text, string key)
    {
        if (string.IsNullOrWhiteSpace(text)) return null;
        text = text.Trim();
        if (DateTime.TryParseExact(text, 格式, CultureInfo.InvariantCulture, DateTimeStyles.None, out var day)) return day;
        // The culture it was written in is most likely the one the phone still has.
        if (DateTime.TryParse(text, CultureInfo.CurrentCulture, DateTimeStyles.None, out day)) return day.Date;
        foreach (var culture in 旧格式文化)
            if (DateTime.TryParse(text, culture, DateTimeStyles.None, out day)) return day.Date;
        Log.Warning($"settings: {key} holds '{text}', which is no date; it counts as not set");
        return null;
    }
}
