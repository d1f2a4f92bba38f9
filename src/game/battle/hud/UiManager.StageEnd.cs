/*
 * Takes a battle to its end and out of its scene. The "Victory" and "Defeat" events both go
 * through TryDecideOutcome, which lets the first one pass; its routine then waits out the menu
 * delay and any popup, ends the battle, records the result and shows the menu. Leaving before an
 * outcome reports a loss as given up, while restarting reports nothing. The class's other half
 * reads hasOutcome too, and neither pauses by button nor resumes once it is set.
 */
namespace Wallwright.Battle;

// The ways out of a battle: victory, defeat, giving up and starting again.
public sealed partial class UiManager
{
    const float DefeatPauseDelay = 2;

    /// <summary>The first outcome stands: a last kill after the base has fallen wins nothing.</summary>
    bool hasOutcome;

    static ListStageConfigVariable Stages => DataManager.instance.listStageConfigData;

    public void LoadScene(string sceneName)
    {
        EventManager.TriggerEvent("SceneQuit");
        World.Load(sceneName);
    }

    public void RestartLevel()
    {
        EventManager.TriggerEvent("SceneQuit");
        GameplaySystem.Current?.RestartBattle();
    }

    public void ExitFromLevel()
    {
        // Leaving from a result menu comes through here too, and must not report a second result.
        if (!hasOutcome && !BattleEnded)
            ReportLoss(isGiveUp: true);
        // From here on a late "Victory" or "Defeat" can't start its sequence.
        hasOutcome = true;
        EventManager.TriggerEvent("SceneQuit");
        GameplaySystem.Current?.BackToMainMenu();
    }

    static void ReportLoss(bool isGiveUp)
    {
        var level = Vexa.GameController.Instance?.playerController.GetLevel() ?? 0;
        Bus.Raise(new ResultLoseEvent(Stages.currentStage.stage_id, level, isGiveUp));
    }

    static void SaveVictory()
    {
        var player = GameDatabase.Instance.PlayerData;
        var stage = Stages.currentStage.stage_id;
        // With no main tower to ask, the win counts as one at full hit points, a share of 1.
        var hpPercent = Vexa.GameController.Instance?.towerMainchar.OrNull()?.HpPercent() ?? 1;
        player.dataMap.mapCurrent = stage;
        player.dataMap.hpPercent = hpPercent;
        Unlock(player.dataMap, Stages.GetNextStage().stage_id);
        Bus.Raise(new ResultWinEvent(stage, hpPercent));

        // A replayed stage overwrites its record, even with a lower share.
        if (player.DataStages.GetStageSave(stage) is { } record)
            record.hpPercent = hpPercent;
        else
            player.DataStages.saveStages.Add(new() { stageId = stage, hpPercent = hpPercent });
        // An existing slot is left as it is, so winning again adds no second one.
        if (player.ChapterRewardSave.GetSaveSlot(stage + 1) == null)
            player.ChapterRewardSave.listClaimSlots.Add(new() { chapter = stage + 1 });
        GameDatabase.Instance.playerDataVariable.Raise();
    }

    /// <summary>
    /// Moves progress forward and never back: with 8 unlocked, winning a stage whose next is 4
    /// changes neither figure, as 8 &lt;= 4 is false. UpdatePlayerData runs either way.
    /// </summary>
    static void Unlock(DataSaveMap map, int nextStage)
    {
        if (map.mapUnlocked <= nextStage)
        {
            map.mapUnlocked = nextStage;
            StaticData.PlayerData?.ProgressData.LastStage = nextStage;
        }
        StaticData.PlayerData?.UpdatePlayerData();
    }

    static void SaveLevelProgress()
    {
        var level = World.ActiveScene.Name;
        var progress = DataManager.instance.progress;
        progress.lastCompetedLevel = level;
        if (!progress.openedLevels.Contains(level))
            progress.openedLevels.Add(level);
        DataManager.instance.SaveGameProgress();
    }

    void Victory(SceneObject? obj, string? param)
    {
        if (!TryDecideOutcome())
            return;

        CloseAllUI();
        CloseBuildScreen();
        StartRoutine(VictorySequence());
    }

    void Defeat(SceneObject? obj, string? param)
    {
        if (TryDecideOutcome())
            StartRoutine(DefeatSequence());
    }

    /// <summary>
    /// Checks and claims the outcome in one call, so a caller that gets true must go on to run its
    /// sequence.
    /// </summary>
    bool TryDecideOutcome()
    {
        if (hasOutcome)
            return false;

        hasOutcome = true;
        return true;
    }

    IEnumerator<Wait> WaitForMenu()
    {
        yield return Wait.Seconds(menuDisplayDelay);

        // The cards or the wheel may have opened in the delay's last frame.
        while (IsHeld)
            yield return Wait.Frame;
    }

    /// <summary>
    /// CloseAllUI also hides victoryMenu, so it has to come before ShowResult.
    /// </summary>
    IEnumerator<Wait> VictorySequence()
    {
        yield return Wait.For(WaitForMenu());
        GameplaySystem.Current?.EndBattle(isWin: true);
        SaveVictory();
        PauseGame(true);
        CloseAllUI();
        SaveLevelProgress();
        ShowResult(victoryMenu);
    }

    IEnumerator<Wait> DefeatSequence()
    {
        yield return Wait.For(WaitForMenu());
        CloseAllUI();
        CloseBuildScreen();
        GameplaySystem.Current?.EndBattle(isWin: false);
        ReportLoss(isGiveUp: false);
        ShowResult(defeatMenu); // Last, because the speed button that it hides has to hear of the loss.
        // The menu is already up during these 2 seconds; the pause follows it.
        yield return Wait.Seconds(DefeatPauseDelay);
        SetPaused(true);
    }

    void ShowResult(SceneObject menu)
    {
        levelUI.SetActive(false);
        buildScreen.SetActive(false); // A prize of the last boss may have brought it back.
        selectHeroBtnUp?.Object.SetActive(false);
        menu.SetActive(true);
        GameCore.FlushSaves();
    }
}
