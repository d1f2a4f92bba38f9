namespace Wallwright.Foundation;

/// <summary>Unix time, and the raw answer of the second time service.</summary>
public static class TimeExtension
{
    const float TimeoutSeconds = 5;

    /// <summary>A time service answers with a few hundred bytes; one that sends far more is no time service.</summary>
    public const long MostAnswerBytes = 64 * 1024;

    public static DateTime UnixTimeStampToDateTime(double unixTimeStamp) =>
        DateTime.UnixEpoch.AddSeconds(unixTimeStamp).ToLocalTime();

    /// <summary>Reports the answer and the error, of which one is empty.</summary>
    public static IEnumerator<Wait> GetNetTime(Action<string, string> pResult)
    {
        if (TimeServiceSettings.Current.NetTimeUrl is not { } url)
        {
            pResult("", "No time service is set.");
            yield break;
        }

        Log.Info(url);
        using var request = new WebRequest(url) { TimeoutSeconds = TimeoutSeconds, MostBytes = MostAnswerBytes };
        request.Headers["Content-Type"] = "application/json";
        yield return Wait.For(request.Send());
        pResult(request.Error == null ? request.Text : "", request.Error ?? "");
    }
}
