using ParroLib;

namespace Wallwright.Scenes;

/// <summary>What is kept on the device, and under which keys. The keys are in players' saves and never change.</summary>
public static class StorageSetup
{
    /// <summary>For the boot scene only, after the sound manager: a second one would load the save again.</summary>
    public static SceneObject Build() =>
        new SceneObject("LocalStorage").With(
            new LocalStorage
            {
                configs =
                [
                    new()
                    {
                        key = "player_data",
                        dataVariable = GameAssets.Variables.PlayerData.Get(),
                        eventLoadDoneFirstTime = GameAssets.Events.DataReady.Get(),
                        isRequired = true,
                        processAfterLoad =
                        [
                            new PlayerDataRepair
                            {
                                accountLevels = GameAssets.Tables.AccountLevels.Get(),
                                stages = GameAssets.Stages.List.Get(),
                                heroUpgrades = GameAssets.Tables.HeroUpgrades.Get(),
                                baseUpgrades = GameAssets.Tables.BaseUpgrades.Get(),
                                slotUpgrades = GameAssets.Tables.SlotUpgrades.Get(),
                                idle = GameAssets.Tables.Idle.Get(),
                            },
                        ],
                    },
                    new() { key = "sound", dataVariable = SoundSetup.Sound },
                    new() { key = "music", dataVariable = SoundSetup.Music },
                    new() { key = "vibration", dataVariable = SoundSetup.Vibration },
                ],
            }
        );
}
