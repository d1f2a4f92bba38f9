/*
 * Opens the older home screen in its own scene and checks its labels, tabs, offer and Play button.
 * Stored values such as energy, unlocked maps or the starter offer must be set before Open, which
 * loads the scene and fills the view field that the tests share. From there Pilot taps and moves
 * time, and results are read from the view, the profile or the active scene.
 */
namespace Wallwright.Tests;

public sealed class OlderHomeTests : HomeTest
{
    HomeView view = null!;

    [Fact]
    public void It_shows_the_stored_level_and_the_time_to_full_and_adds_one_point()
    {
        Database.gameSettingSO.isOpenAllMap = true;
        Database.energySO.recoverTimeEnergy = 10;
        Hold("energy", 27);
        // With 10 minutes a point, the 3 missing points take 1800 s. 597.5 s of that are skipped,
        // so about 1202.5 s remain, which the label shows as 00:20:02.
        Pilot.SkipTime(TimeSpan.FromSeconds(597.5));
        Open();
        // The last stage is on show, named as its map, which counts from 1.
        int last = Profile.Stages.Value.stages.Count - 1;
        Assert.Equal((last, last), (Profile.Data.dataMap.mapUnlocked, view.mapSelected));
        Assert.Equal(
            ($"{last + 1}.{Texts.Get($"MapName/Map_Name_{last + 1}")}", "Lv.0"),
            (view.chapterName.Text, view.levelText.Text)
        );
        Assert.Equal("00:20:02", view.timeCoolDown.Text);

        // These 5 seconds carry the clock from 597.5 past 600, so exactly one point is due: 27
        // becomes 28.
        Pilot.Wait(5);
        Assert.Equal((28, "28/30"), (Held("energy"), view.energyText.Text));
        // The point also comes off the day's recovery allowance, which is kept per calendar day.
        Assert.Equal(SaveInfoEnergy.RecoverPerDay - 1, Profile.Data.SaveInfoEnergy.dailyEnergyHistory["2026-03-10"]);
    }

    [Fact]
    public void Other_tabs_hide_the_home_and_its_buttons_answer_once_on_return()
    {
        Open();
        Tap("ShopTab");
        Assert.False(view.IsAtHome || Pilot.CanTap("Play"));

        // Bag is tapped after leaving and returning. If its handler had been attached again on the
        // way, a second notice would be showing.
        Tap("BattleTab", "BattleTab", "Bag");
        Assert.Equal("Coming soon", Assert.Single(Only<NotiPanel>().Showing).textMesh.Text);
    }

    [Fact]
    public void Play_asks_for_energy_and_then_opens_the_board_of_its_map_which_takes_the_energy_at_build()
    {
        Hold("energy", 4);
        Open();
        // The popup's Close can be tapped only if Play, one point short of the 5 it needs, opened
        // the popup.
        Tap("Play", "EnergyPopup/Close");
        Assert.False(HomeView.IsPlaying);

        Hold("energy", 5);
        Tap("Play");
        // The label drops by 5 as soon as Play is tapped, yet the held amount stays at 5 until
        // Steps.Build.
        Assert.Equal("0/30", view.energyText.Text);
        Pilot.WaitUntil(static () => World.Find<BlockShapeSpawner>() is { ActiveShapeBlocks.Count: > 0 });
        Assert.Equal(
            (GameplaySystem.sceneName, view.mapSelected, 5),
            (World.ActiveScene.Name, Profile.Stages.currentStage.stage_id, Held("energy"))
        );

        Steps.Build();
        Assert.Equal(0, Held("energy"));
    }

    /// <summary>
    /// Null for the name and stage stands for the last map. Stage numbers count from 0 and names
    /// from 1, so 7 gives "8.Mirror Lake".
    /// </summary>
    [Theory]
    [InlineData(0, false, "1.Clover Meadow", 0)]
    [InlineData(7, false, "8.Mirror Lake", 7)]
    [InlineData(0, true, null, null)]
    public void Play_opens_the_map_that_the_view_names(int unlocked, bool allOpen, string? named, int? stageShown)
    {
        Profile.Data.dataMap.mapUnlocked = unlocked;
        Database.gameSettingSO.isOpenAllMap = allOpen;
        // With every map open, the view shows the last, whatever the content holds.
        int stage = stageShown ?? Profile.Stages.Value.stages.Count - 1;
        Open();
        Assert.Equal(named ?? $"{stage + 1}.{Texts.Get($"MapName/Map_Name_{stage + 1}")}", view.chapterName.Text);

        Tap("Play");
        Pilot.WaitUntil(static () => World.Find<BlockShapeSpawner>() is { ActiveShapeBlocks.Count: > 0 });
        Assert.Equal(
            (stage, stage, Texts.Get($"MapName/Map_Name_{stage + 1}")),
            (
                Profile.Data.dataMap.mapCurrent,
                Profile.Stages.currentStage.stage_id,
                Profile.Stages.currentStage.stageName
            )
        );
    }

    [Fact]
    public void The_starter_offer_shows_without_a_battle_controller()
    {
        // The scene from Open holds just the home template and the toasts, so the offer has to
        // show with no battle objects around it.
        Profile.Data.StarterPackDataSave.Activate();
        Open();
        Assert.True(Pilot.CanTap("Starter"));
    }

    void Open()
    {
        World.Define("OlderHome", static () => [Template.Get(OlderHome.TemplatePath).Copy(), Toasts.Build()]);
        World.Load("OlderHome");
        Pilot.RunFrames(3);
        view = Only<HomeView>();
    }
}
