namespace Wallwright.Tests;

public sealed class RetryTests
{
    readonly RetryInvoker invoker = new(error => error is IOException);

    [Fact]
    public void Jitter_is_within_the_delay_and_repeats_for_one_key()
    {
        var waits = Draw("key");

        Assert.Equal(waits, Draw("key"));
        Assert.NotEqual(waits, Draw("other"));
        Assert.All(waits, retry => Assert.InRange(retry.JitterBackoff, 0, retry.ExponentialBackoff));
        Assert.Equal(int.MaxValue, waits[^1].ExponentialBackoff);
    }

    [Fact]
    public async Task With_no_retries_allowed_a_failure_thrown_at_the_call_ends_it_unannounced()
    {
        IOException failure = new();
        RetryHistory history = new("key", new(500, 0, (_, _) => Assert.Fail("Nothing is retried.")), null)
        {
            Call = "Ping",
        };

        var error = await Assert.ThrowsAsync<ApiResponseException>(() =>
            invoker.InvokeWithRetry<int>(() => throw failure, history)
        );

        Assert.Same(failure, error.InnerException);
        Assert.Equal(("Ping failed, and no retry is left of the 0 allowed.", -1), (error.Message, error.StatusCode));
    }

    [Fact]
    public async Task A_failing_listener_ends_the_call_with_its_own_error()
    {
        IOException fromListener = new();
        RetryHistory history = new("key", new(0, 4, (_, _) => throw fromListener), null);

        var error = await Record.ExceptionAsync(() => invoker.InvokeWithRetry(() => throw new IOException(), history));

        Assert.Same(fromListener, error);
        Assert.Single(history.Retries);
    }

    List<Retry> Draw(string key)
    {
        RetryHistory history = new(key, new(500, 70), null);
        while (history.Retries.Count < 70)
            history.Retries.Add(invoker.CreateNewRetry(history));
        return history.Retries;
    }
}
