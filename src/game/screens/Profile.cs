namespace Wallwright.Screens;

/// <summary>The screens' short way to the player's save.</summary>
public static class Profile
{
    public static Vuvedi.Data.PlayerData Data => GameDatabase.Instance.PlayerData;

    public static Inventory Inventory => Data.Inventory;

    /// <summary>The record of the account level.</summary>
    public static DataCurrency Currency => Data.dataCurrency;

    /// <summary>The list of stages, which also knows the chosen one.</summary>
    public static ListStageConfigVariable Stages => DataManager.instance.listStageConfigData;

    public static void Save() => GameDatabase.Instance.playerDataVariable.Raise();
}
