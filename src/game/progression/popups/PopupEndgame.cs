/*
 * Shows one cell per reward when a battle is over. ShowPopup hooks up the buttons at its first
 * call, fits the cells to the rewards and only then makes the popup visible; OnConfirm hides it
 * and returns to the main menu.
 */
using System.Text.Json.Nodes;
using Vexa.DataModels;

namespace Wallwright.Progression;

/// <summary>Lists a finished battle's rewards, without granting them, and leads home.</summary>
public sealed class PopupEndgame : Component
{
    bool _initialized;

    List<SceneObject> _rewardItems => field ??= [this.Part("Item_Reward")];

    /// <summary>The damage summary has no display.</summary>
    public void ShowPopup(List<RewardItem> rewardItems, JsonObject? damageData)
    {
        // The popup can be shown again, and adding the listeners twice would run each handler
        // twice per click.
        if (!_initialized)
        {
            this.Part<Button>("Button_Confirm").Clicked.Add(OnConfirm);
            this.Part<Button>("Button_Double").Clicked.Add(OnDoubleReward);
            _initialized = true;
        }

        GameUtilities.EnsureItemListSize(
            _rewardItems,
            rewardItems.Count,
            (cell, i) => cell.Require<RewardObject>().ItemData = rewardItems[i]
        );
        Object.SetActive(true);
    }

    public void OnConfirm()
    {
        Object.SetActive(false);
        StaticData.PlayerData?.UpdatePlayerData();
        RunningBattle.Gameplay?.BackToMainMenu();
    }

    public void OnDoubleReward() => Log.Info("Double reward");
}
