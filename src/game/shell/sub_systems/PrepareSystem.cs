/*
 * Loads in two steps: the callback of LoadGameConfig starts the config loading and sets a flag,
 * then UpdateSystem checks each frame until the count of configs has run down and logs in.
 */
namespace Vexa.SubSystem;

/// <summary>The mode after the splash: waits for the configuration, loads the player's record and goes home.</summary>
public sealed class PrepareSystem() : SubSystemBase(ESubSystemType.Prepare_System)
{
    bool loadingState;

    public override void EnterSystem(ChangeSystemPara? changeSysPara)
    {
        var core = GameCore.GetInstance();
        core.LoadGameConfig(() =>
        {
            core.StartLoadConfig();
            loadingState = true;
        });
    }

    public override void UpdateSystem(double time)
    {
        // Without the flag, a count of zero before StartLoadConfig would pass for finished
        // loading.
        if (loadingState && LocalDataManager.ConfigLoadedCount <= 0)
            LoginGame();
    }

    public void LoginGame()
    {
        // Has to come before the move to the main menu, because screens such as CommonUI read this
        // record when enabled.
        StaticData.PlayerData = Data.PlayerData.LoadOrCreate();
        OnAuthenticateFinish(true);
    }

    public void OnAuthenticateFinish(bool success)
    {
        if (!success)
        {
            Log.Error("Authenticate FAILEd");
            return;
        }

        GameUtilities.ToMainMenu();
        loadingState = false;
    }
}
