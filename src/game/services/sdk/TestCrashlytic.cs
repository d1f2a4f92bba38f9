namespace Wallwright.Services;

/// <summary>Bind a button to it to see a crash reach the log.</summary>
public sealed class TestCrashlytic : Component
{
    public void MakeCrash() => throw new InvalidOperationException("Test exception; please ignore");
}
