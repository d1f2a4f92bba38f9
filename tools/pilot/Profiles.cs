/*
 * Edits the state of a new player in memory so that a pilot's game opens past the tutorial or in
 * mid-campaign. Pilot.Start calls the two public methods, as its options ask, between installing
 * the content and loading the first scene, and does so again at each restart. Advance picks gems,
 * gear, heroes and items from the installed assets, so it must not run before them.
 */
namespace Wallwright.Piloting;

/// <summary>Changes to the new player's document, made after the content is installed and before a save is loaded over it.</summary>
public static class Profiles
{
    const int StagesWon = 7;
    const int AccountLevel = 9;

    public static void SkipTutorial()
    {
        // An Install that defines no such asset leaves nothing to change, and the start simply
        // goes on.
        if (Assets.Find<PlayerDataVariable>("variables/player_data")?.Value is not { } newPlayer)
            return;

        newPlayer.DoneTuts.Add("all");
        newPlayer.UnlockedFeatures.Add("all");
    }

    /// <summary>A player in mid-campaign: every hero, gear and gems of each rarity, chests to claim and plenty to spend.</summary>
    public static void Advance()
    {
        WinStages();
        FillPurse();
        foreach (var gem in Assets.All<CharacterEquipmentItem>("gems"))
            Give(gem, gem.AssetName.EndsWith('0') ? 6 : 2);
        // Takes the first, third, fifth piece and so on, in the order that Assets.All lists them.
        foreach (var piece in Assets.All<CharacterEquipmentItem>("gear").Where((_, index) => index % 2 == 0))
            Give(piece, 1);

        foreach (var hero in Assets.All<TowerAbilitySO>("heroes"))
            Profile.Data.HeroesData.heroStates.Add(new() { heroID = hero.ID, level = 6 });
    }

    static void WinStages()
    {
        var player = Profile.Data;
        player.dataMap.mapUnlocked = player.dataMap.mapCurrent = StagesWon;
        for (int stage = 0; stage < StagesWon; stage++)
        {
            // For stages 0, 1, 2 hpPercent is 1, 0.7, 0.4, and then the pattern repeats; the claim
            // slots count chapters from 1.
            player.DataStages.saveStages.Add(new() { stageId = stage, hpPercent = 1 - stage % 3 * 0.3f });
            player.ChapterRewardSave.listClaimSlots.Add(new() { chapter = stage + 1 });
        }

        // The home opens on the stage that the shell's record names.
        if (GameUtilities.LoadPersistentData<Vexa.Data.PlayerData>(Vexa.Data.PlayerData.FileName) == null)
        {
            // Reached only while no record loads, so a restart does not put LastStage back.
            var record = Vexa.Data.PlayerData.LoadOrCreate();
            record.ProgressData.LastStage = StagesWon;
            record.UpdatePlayerData();
        }

        var levels = GameDatabase.Instance.levelRewardConfigVariable.Value.levelRewardSlots;
        Profile.Currency.playerLevel = AccountLevel;
        // Lands halfway into a level: with an expTotal of 1,000 at index 8 and an exp of 300 at
        // index 9, it gives 1,150.
        Give("exp", levels[AccountLevel - 1].expTotal + levels[AccountLevel].exp / 2);
    }

    static void FillPurse()
    {
        Give("gold", 48_000);
        Give("gem", 5_200);
        foreach (var item in Assets.All<BaseItem>("items"))
        {
            if (item.category.ID is "cat_material" or "cat_block_material")
                Profile.Inventory.AddItem(item, item.ID is "key_silver" or "key_gold" or "ticket" ? 12 : 90);
        }
    }

    static void Give(CharacterEquipmentItem piece, int copies)
    {
        for (int copy = 0; copy < copies; copy++)
        {
            // Made anew for each copy, so that two copies of one piece can differ in ability.
            ItemInstance data = new() { Rarity = piece.itemRarity.ID, Ability = piece.AddRandomAbility() };
            Profile.Inventory.AddItem(piece, 1, data);
        }
    }

    static void Give(string item, int amount) =>
        Profile.Inventory.AddItem(Assets.Get<BaseItem>($"items/{item}"), amount);
}
