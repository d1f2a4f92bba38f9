namespace Wallwright.Engine;

/// <summary>
/// The least number that the content may give a field: 0 for a cost or a price, which would otherwise pay the player,
/// and 1 for a cap, which nothing could fill at 0. Loading refuses less, at the line that gives it.
/// </summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class AtLeastAttribute(long least) : Attribute
{
    public long Least => least;
}
