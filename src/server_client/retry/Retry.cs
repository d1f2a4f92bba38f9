namespace Velkin;

/// <summary>One retry: its delay before jitter and the delay actually waited, both in milliseconds.</summary>
public sealed record Retry(int ExponentialBackoff, int JitterBackoff);
