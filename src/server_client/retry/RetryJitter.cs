namespace Velkin;

/// <summary>Turns an exponential delay into the milliseconds actually waited.</summary>
public delegate int Jitter(IList<Retry> retryHistory, int retryDelay, Random random);

/// <summary>Spreads retries out, so that clients that failed together do not come back together.</summary>
public static class RetryJitter
{
    /// <summary>A uniform draw from zero to the whole delay.</summary>
    public static int FullJitter(IList<Retry> retries, int retryDelay, Random random) =>
        (int)Math.Round(random.NextDouble() * retryDelay);
}
