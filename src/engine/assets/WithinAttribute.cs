namespace Wallwright.Engine;

/// <summary>The least and the most that the content may give a field, both allowed.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class WithinAttribute(double least, double most) : NumberRangeAttribute(least, most);
