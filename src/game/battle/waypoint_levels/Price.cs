namespace Wallwright.Battle;

/// <summary>The gold that killing a unit gives, or twice what selling a tower does.</summary>
public sealed class Price : Component
{
    public int price;
}
