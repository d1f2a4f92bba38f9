namespace Wallwright.Engine;

/// <summary>
/// A field that the game cannot do without, such as the shapes of a stage's tray: a record that leaves it out is refused
/// at the record's line, instead of loading and failing where a screen first reads it.
/// </summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class RequiredAttribute : Attribute;
