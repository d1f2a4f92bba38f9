namespace Wallwright.Battle;

/// <summary>A tower's skill, as a shared variable holds it.</summary>
public sealed class TowerSkill;
