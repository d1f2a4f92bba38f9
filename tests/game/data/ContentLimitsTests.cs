/*
 * Loads ten one-line YAML records through the asset loader and expects the load to fail with one
 * problem for each, in the order of the lines. The table pairs each record with the field to be
 * blamed, and a record's position in it decides the line that is expected.
 */
namespace Wallwright.Tests;

/// <summary>Numbers that the screens would show as nonsense, and that would hand out what they should charge for.</summary>
public sealed class ContentLimitsTests : ContentTest
{
    /// <summary>
    /// The problems are compared as a whole list, so a record that trips a second check shifts the
    /// rest and fails the test.
    /// </summary>
    [Fact]
    public void A_negative_cost_or_price_and_a_cap_of_zero_are_refused_at_their_lines()
    {
        (string Line, string Field)[] cases =
        [
            ("a: !EnergySO {maxEnergy: 0, energyPerPlay: 5}", "maxEnergy"),
            ("b: !EnergySO {maxEnergy: 30, energyPerPlay: -5}", "energyPerPlay"),
            ("c: !HeroUpgradeConfigVariable {value: {HeroUpgradeOptions: [{level: 1, goldCost: -10}]}}", "goldCost"),
            ("d: !StandeUpgradeConfigVariable {value: {StandeUpgradeOptions: [{level: 1, itemCost: -1}]}}", "itemCost"),
            (
                "e: !EquipmentUpgradeConfigVariable {value: {equipmentUpgradeByRarities: [{maxLevel: 0}], equipmentUpgradeOptions: [{level: 1}]}}",
                "maxLevel"
            ),
            (
                "f: !EquipmentUpgradeConfigVariable {value: {equipmentUpgradeByRarities: [{maxLevel: 1}], equipmentUpgradeOptions: [{bluePrintCost: -2}]}}",
                "bluePrintCost"
            ),
            (
                "g: !CharacterEquipmentUpgradeCostConfigVariable {value: {lstCost: [{goldRequired: -1}]}}",
                "goldRequired"
            ),
            ("h: !HeroUpgradeSO {shardCost: -3}", "shardCost"),
            (
                "i: !ShopDataVariable {value: {shopDatas: [{packs: [{requirement: !ItemInventoryRequirement {amount: -5}}]}]}}",
                "amount"
            ),
            (
                "j: !ShopDataVariable {value: {shopDatas: [{packs: [{requirement: !FreeRequirement {availableControl: !NumberTimeAvaiable {numberTime: 0}}}]}]}}",
                "numberTime"
            ),
        ];
        // Case i, counted from 0, lands on line i + 1, so a case's text must stay on one line.
        WriteContent("config/test.yaml", string.Join('\n', cases.Select(c => c.Line)));

        var error = Assert.Throws<ContentException>(() => Assets.Load(GameContent.Assemblies));

        // A reason opens with the field in quotes. The search from index 1 skips the opening
        // quote, so "'maxEnergy' must be" is cut to 'maxEnergy' with both its quotes.
        Assert.Equal(
            cases.Select((c, i) => (new SourcePlace("config/test.yaml", i + 1), $"'{c.Field}'")),
            error.Problems.Select(p => (p.Place, p.Reason[..(p.Reason.IndexOf('\'', 1) + 1)]))
        );
    }
}
