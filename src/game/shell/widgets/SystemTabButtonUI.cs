namespace Wallwright.Shell;

/// <summary>Marks a button as a tab of a shell screen.</summary>
public sealed class SystemTabButtonUI : Component;
