namespace Wallwright.Battle;

/// <summary>Marks a unit whose use of skills is of interest.</summary>
public sealed class SkillUsageTracker : Component;
