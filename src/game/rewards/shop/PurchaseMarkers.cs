namespace Wallwright.Rewards;

/// <summary>Marks a card of the gem store.</summary>
public sealed class GemPurchase : Component;

/// <summary>Marks a card of the gold store.</summary>
public sealed class GoldPurchase : Component;
