using System.Text.RegularExpressions;

namespace Velkin;

/// <summary>Keeps credentials out of log lines and diagnostic texts.</summary>
static partial class Secrets
{
    const string Masked = "***";

    [GeneratedRegex("(?<=[?&](?:fbUid|ggUid)=)[^&]+")]
    static partial Regex SignInToken { get; }

    // Matches text and not parsed JSON, so that a malformed or cut-off reply is masked too.
    [GeneratedRegex("""("(?:refresh_)?token"\s*:\s*)(?:"(?:\\.|[^"\\])*"?|[^\s,{}\[\]]+)""")]
    static partial Regex TokenMember { get; }

    public static string Mask(string? token) => string.IsNullOrEmpty(token) ? "" : Masked;

    public static string MaskAddress(Uri uri) => SignInToken.Replace(uri.AbsoluteUri, Masked);

    public static string MaskReply(string reply) => TokenMember.Replace(reply, $"$1\"{Masked}\"");
}
