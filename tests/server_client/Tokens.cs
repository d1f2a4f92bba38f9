using System.Buffers.Text;
using System.Text;

namespace Wallwright.Tests;

/// <summary>Credentials, and server replies that carry them.</summary>
static class Tokens
{
    public const string ServerKey = "server-key";
    public const long FarFuture = 9_000_000_000;

    public static readonly string Auth = Expiring(FarFuture);
    public static readonly string Refresh = Expiring(FarFuture + 1);
    public static readonly string NewAuth = Expiring(FarFuture + 2);
    public static readonly string NewRefresh = Expiring(FarFuture + 3);

    public static LoopbackReply NewPair =>
        LoopbackReply.Ok($$"""{"extra":1,"token" : "{{NewAuth}}","refresh_token":"{{NewRefresh}}"}""");

    public static string Expiring(long seconds) => WithPayload($$"""{"expires":{{seconds}}}""");

    public static string WithPayload(string json) =>
        $"head.{Base64Url.EncodeToString(Encoding.UTF8.GetBytes(json))}.sign";
}
