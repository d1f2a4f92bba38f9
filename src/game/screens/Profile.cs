namespace Wallwright.Screens;

/// <summary>The screens' short way to the player's save.</summary>
public static class Profile
{
    public static Vuvedi.Data.PlayerData Data => GameDatabase.Instance.playerDataVariable.Value;

    public static Inventory Inventory => Data.Inventory;

    public static void Save() => GameDatabase.Instance.playerDataVariable.Raise();
}
