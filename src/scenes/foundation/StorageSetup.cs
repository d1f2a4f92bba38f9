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
                        dataVariable = Assets.Get<Variable>("variables/player_data"),
                        eventLoadDoneFirstTime = Assets.Get<EventAsset>("events/data_ready"),
                        isRequired = true,
                        processAfterLoad =
                        [
                            new PlayerDataRepair
                            {
                                accountLevels = Assets.Get<LevelRewardConfigVariable>("tables/account_levels"),
                                stages = Assets.Get<ListStageConfigVariable>("stages/list"),
                                heroUpgrades = Assets.Get<HeroUpgradeConfigVariable>("tables/hero_upgrades"),
                                baseUpgrades = Assets.Get<StandeUpgradeConfigVariable>("tables/base_upgrades"),
                                slotUpgrades = Assets.Get<EquipmentUpgradeConfigVariable>("tables/slot_upgrades"),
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
