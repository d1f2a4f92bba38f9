namespace Wallwright.Engine;

/// <summary>
/// The least number that the content may give a field, with no top: 0 for a cost or a price, which would otherwise pay
/// the player, and 1 for a cap, which nothing could fill at 0.
/// </summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class AtLeastAttribute(double least) : NumberRangeAttribute(least, double.PositiveInfinity);
