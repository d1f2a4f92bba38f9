namespace Wallwright.Tests;

public sealed class LoopbackServerTests
{
    static CancellationToken Token => TestContext.Current.CancellationToken;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public async Task A_body_can_be_paused_and_cut_with_or_without_a_length(bool unknownLength)
    {
        TaskCompletionSource resume = new();
        var reply = LoopbackReply.Ok("abcdef") with { UnknownLength = unknownLength };
        using LoopbackServer server = new();
        using HttpClient http = new();
        server.Enqueue(reply with { PauseAfter = 2, ResumeWhen = resume.Task }, reply with { CutAfter = 3 });

        using var paused = await http.GetAsync(server.Url("a%20b?c"), HttpCompletionOption.ResponseHeadersRead, Token);
        Assert.Equal(unknownLength ? null : 6, paused.Content.Headers.ContentLength);
        var text = paused.Content.ReadAsStringAsync(Token);
        Assert.False(text.IsCompleted);
        resume.SetResult();

        Assert.Equal("abcdef", await text);
        await Assert.ThrowsAsync<HttpRequestException>(() => http.GetStringAsync(server.Address, Token));
        Assert.Equal(["/a b", "/"], server.Requests.Select(request => request.Path));
    }
}
