/*
 * Checks the classes that read imported tables and turn the text of their cells into game data.
 * Rows live in tables of a shared TableStore, so a table must be created before its rows and is
 * gone after Unload. The importers split cells such as "gold;5" into a name and an amount and look
 * the name up in the item configs. The tests pin down which cells are skipped, which throw and
 * which give null.
 */
using System.Globalization;
using Vuvedi.TableImport;

namespace Wallwright.Tests;

public sealed class TableImportTests : DataTest
{
    static ShopDataReadDatabase Shop => new() { itemNameConfig = Database.itemNameConfig };

    [Fact]
    public void Rows_are_found_sorted_and_forgotten_when_the_store_unloads()
    {
        HeroUpgradeInfo.CreateTable();
        HeroUpgradeInfo.NewEntity(row => (row.name, row.goldCost) = ("dear", 900));
        // Constructing a row also enters it in its table, which is why GetEntity returns this same
        // object and why CreateTable has to come first. The dear row is entered before the cheap
        // one, so the sorted result cannot come from the order of entry.
        HeroUpgradeInfo cheap = new() { name = "cheap", goldCost = 5 };

        Assert.Same(cheap, HeroUpgradeInfo.GetEntity("cheap"));
        Assert.Equal(
            [5, 900],
            HeroUpgradeInfo.FindEntities(sort: (a, b) => a.goldCost.CompareTo(b.goldCost)).Select(row => row.goldCost)
        );

        TableStore.Unload();
        Assert.Throws<InvalidOperationException>(() => HeroUpgradeInfo.CountEntities);
        HeroUpgradeInfo.CreateTable();
        Assert.Equal(0, HeroUpgradeInfo.NewEntity().goldCost);
    }

    [Fact]
    public void Every_row_class_finds_all_its_columns()
    {
        var rowClasses = typeof(Missions)
            .Assembly.GetTypes()
            .Where(type => !type.IsAbstract && type.IsAssignableTo(typeof(TableRow)))
            .ToList();
        // Guards the search itself: if the filter found no classes, the loop below would pass
        // without checking anything. A new row class needs this number raised.
        Assert.Equal(12, rowClasses.Count);
        foreach (var type in rowClasses)
        {
            // CreateTable is a static method of the generic base class, and reflection does not
            // find inherited static methods on the derived type by default, so it is looked up on
            // BaseType.
            var table = Assert.IsType<DataTable>(
                type.BaseType?.GetMethod(nameof(Missions.CreateTable))?.Invoke(null, null)
            );
            var row = table.NewRow();

            // Every column gets a value of its own, and all are read back only once all are written, so that a
            // property that reads or writes its neighbour's column shows. The engine's row name is the same column
            // as the row class's name.
            var cells = type.GetProperties()
                .Where(property => property.CanWrite && property.DeclaringType != typeof(TableRow))
                .ToList();
            // The values start at 2 and differ by position, so an unset column with its 0 cannot
            // pass for a written one. Nullable types are unwrapped first because
            // Convert.ChangeType cannot convert to them.
            object[] values =
            [
                .. cells.Select(
                    (cell, i) =>
                        Convert.ChangeType(
                            i + 2,
                            Nullable.GetUnderlyingType(cell.PropertyType) ?? cell.PropertyType,
                            CultureInfo.InvariantCulture
                        )
                ),
            ];
            foreach (var (cell, value) in cells.Zip(values))
                cell.SetValue(row, value);
            Assert.Equal(
                cells.Zip(values, (cell, value) => $"{type.Name}.{cell.Name} = {value}"),
                cells.Select(cell => $"{type.Name}.{cell.Name} = {cell.GetValue(row)}")
            );
        }
    }

    [Fact]
    public void Reward_cells_skip_unknown_items_and_refuse_bad_amounts()
    {
        // Upper case and the space after the semicolon are accepted. In the list, the unknown
        // "tin" is skipped and the closing bar adds nothing, so one reward remains. A known item
        // without an amount throws instead.
        Assert.Equal(7, Assert.IsType<ItemInventoryReward>(Shop.PareReward("GOLD; 7")).amount);
        var list = Assert.IsType<ListReward>(Shop.PareReward("tin;1|gear_random;2|"));
        Assert.True(Assert.IsType<PackageReward>(Assert.Single(list.rewards)).extractByAmount);
        Assert.Throws<FormatException>(() => Shop.PareReward("gold"));
    }

    [Fact]
    public void Requirement_cells_change_only_options_of_their_kind()
    {
        NumberTimeAvaiable limit = new();
        ItemInventoryRequirement kept = new() { item = Gold, amount = 1 },
            changed = new();
        RequirementOptions options = new()
        {
            requirements = [new FreeRequirement { availableControl = limit }, kept, changed],
        };
        // The result fits cells matched to options by position. "Free;3" sets the limit, "Ads;9"
        // meets an item requirement and leaves it at 1, "gem;50" fills the empty one, and "gold;2"
        // has no option left.
        Shop.UpdateRequirementOptions(["Free;3", "Ads;9", "gem;50", "gold;2"], options);

        Assert.Equal((3, 1, Database.gemItem, 50), (limit.numberTime, kept.amount, changed.item, changed.amount));
    }

    [Fact]
    public void An_equipment_code_names_a_piece_or_the_last_package_that_fits()
    {
        // Each call builds a new package with the same content, so the Same check on index 1
        // proves that the last fitting package is taken and not the first.
        ItemPackage Fitting() =>
            new() { items = [new ItemRarityExtract { itemRarity = Rarity("epic"), itemSlot = WeaponSlot }] };
        LevelRewardReadDatabase importer = new()
        {
            itemRarityConfig = Database.itemRarityConfig.dictionary,
            characterEquipmentSlotConfig = Database.characterEquipmentSlotConfig.dictionary,
            equipmmentsRandom = [Fitting(), Fitting()],
        };

        var piece = Assert.IsType<ItemInventoryReward>(importer.RandomEquipmentFromCode("Equipment;2111"));
        Assert.Equal((Sword, "rare"), (piece.item, piece.extendData?.Rarity));
        Assert.Same(
            importer.equipmmentsRandom[1],
            Assert.IsType<PackageReward>(importer.RandomEquipmentFromCode("Equipment;3100")).item
        );
        Assert.Null(importer.RandomEquipmentFromCode("gold;5"));
        Assert.Equal(["Level Reward"], importer.GetFeatures());
    }

    [Fact]
    public void An_importer_describes_each_of_its_features()
    {
        IDatabaseLoad[] importers = [new ChapterRewardReadDatabase(), new EquipmentReadDatabase(), Shop];

        Assert.Equal([1, 6, 1], importers.Select(importer => importer.GetFeatures().Count));
        Assert.Equal("Import Equipment Base Stats", importers[1].GetDesFeatures()[0]);
        Assert.Equal("ShopDataReadDatabase", new DatabaseImportOption { owner = Shop }.Label);
    }
}
