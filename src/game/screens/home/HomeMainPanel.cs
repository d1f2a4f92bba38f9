/*
 * Builds the carousel from the profile's stages and keeps the current stage in step with the
 * centred panel. OnStart chooses the last stage, then LoadStages fills the carousel, listens to
 * Centred and moves there. From then on SetCurrentStage updates the chosen stage, the battle
 * button and the chests, and GoToBattle plays whichever stage is chosen.
 */
namespace Wallwright.Screens;

/// <summary>The battle tab: the carousel of stages, the chests of the centred one and the button that plays it.</summary>
public sealed class HomeMainPanel : Component
{
    public Carousel stageScroll = null!;
    public SceneObject? stageContainer;
    public StageElement stagePrefab = null!;
    public Button btnBattle = null!;
    public ChapterRewardUI chapterRewardUI = null!;

    readonly List<StageElement> listStageElements = [];
    /// <summary>
    /// Set when a battle is asked for and not cleared in this class, so a second press sends no
    /// second request.
    /// </summary>
    bool isLeaving;

    static int LastStage => StaticData.PlayerData?.ProgressData?.LastStage ?? 0;

    public void GoToBattle()
    {
        if (isLeaving || Profile.Stages.currentStage is not { isLocked: false } stage)
            return;

        // Only checks that the energy is there; nothing is spent here.
        if (!Prices.AreHeld([Prices.OfPlay]))
        {
            NotiPanel.instance?.SpawnNotiLocalized(TopUICurrency.NotEnoughEnergy);
            return;
        }

        isLeaving = true;
        OnPlayAction(stage.stage_id);
    }

    /// <summary>Asks the shell for a battle. The shell loads its scene.</summary>
    public void OnPlayAction(int stage) => new GamePlaySystemPara(true, stage).Send();

    public void SetCurrentStage(int elementIndex, int prevIndex)
    {
        // The carousel's index fits this list because LoadStages adds each element to both in the
        // same order.
        int stageId = listStageElements[elementIndex].GetData().stage_id;
        Profile.Stages.SetCurrentStage(stageId);
        btnBattle.Interactable = Profile.Stages.currentStage is { isLocked: false };
        chapterRewardUI.LoadUI(stageId);
    }

    public void LoadStages()
    {
        foreach (var old in listStageElements)
            old.Object.DestroyNow();
        listStageElements.Clear();

        foreach (var stage in Profile.Stages.Value.stages)
        {
            var element = stagePrefab.Spawn();
            element.Object.SetActive(true);
            element.SetData(stage);
            listStageElements.Add(element);
            stageScroll.AddPanel(element.Object);
        }

        // Without this, each reload would add one more handler and a single move would run
        // SetCurrentStage several times. It drops everyone's handlers, not only this panel's.
        stageScroll.Centred.RemoveAll();
        stageScroll.Centred.Add(move => SetCurrentStage(move.Index, move.Previous));
        stageScroll.GoTo(LastStage);
    }

    protected override void OnStart()
    {
        Bus.Raise(new LoadNewSceneEvent());
        // Keeps a saved stage inside the list: with 10 stages, 12 becomes 9. There must be at
        // least one stage, as Math.Clamp throws when its upper bound is below 0.
        Profile.Stages.SetCurrentStage(Math.Clamp(LastStage, 0, Profile.Stages.Value.stages.Count - 1));
        LoadStages();
        PlayHomeMusic();
    }

    static void PlayHomeMusic()
    {
        if (SoundManager.Instance is not { } sound)
            return;

        sound.StopAllMusic();
        sound.StopMusicGroupName("Percussion");
        sound.PlayMusic("MainTheme", owner: sound.Object);
    }
}
