namespace Zorbel.Platform.Utilities;

/// <summary>Money, date and duration texts, and length-prefixed byte arrays.</summary>
internal static class KestaUtil
{
    private const int Minute = 60;
    private const int Hour = 60 * Minute;
    private const int Day = 24 * Hour;
    private const int ServerUtcOffset = 7 * Hour;

    public static string getMoneys(long amount) => Res.FormatNumberVIP(amount);

    /// <summary>Day, month, year and hour in UTC.</summary>
    public static string getDate(int secondsSince1970)
    {
        var date = DateTime.UnixEpoch.AddSeconds(secondsSince1970);
        return $"{date.Day}/{date.Month}/{date.Year} {date.Hour}h";
    }

    /// <summary>Hour and minute at UTC+7.</summary>
    public static string getDate2(long millisecondsSince1970)
    {
        var second = ((((millisecondsSince1970 / 1000) + ServerUtcOffset) % Day) + Day) % Day;
        return $"{second / Hour}h{second % Hour / Minute}m";
    }

    public static string getTime(int seconds) => seconds switch
    {
        <= Minute => $"00:{seconds:00}",
        < Hour + Minute => $"{seconds / Minute:00}:{seconds % Minute:00}",
        < Day + Hour => $"{seconds / Hour}h{seconds % Hour / Minute}'",
        _ => $"{seconds / Day}d{seconds % Day / Hour}h",
    };

    public static string getTimeAgo(int seconds) => seconds < Hour + Minute ? $"{int.Max(1, seconds / Minute)}ph" : getTime(seconds);

    /// <summary>A 32-bit length and that many bytes, or null when the data do not hold them.</summary>
    public static byte[]? readByteArray(myReader reader)
    {
        if (reader.available() >= sizeof(int) && reader.readInt() is >= 0 and var length && length <= reader.available())
            return reader.ReadBytes(length);

        Res.err("LOI DOC readByteArray dos  KESTAUTIL");
        return null;
    }
}
