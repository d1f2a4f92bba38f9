/*
 * Drives the shipped home screen by taps and checks the components behind it. The constructor
 * waits until home has settled. Each test then taps objects by name, lets the transition pass, and
 * compares what is visible with the state the components hold.
 */
namespace Wallwright.Tests;

/// <summary>Panels, list boxes and tab groups as the shipped home screen uses them.</summary>
public sealed class ShippedKitTests : PilotTest
{
    public ShippedKitTests()
    {
        Pilot.WaitFor("Settings");
        Pilot.Wait(3);
    }

    [Fact]
    public void A_popup_opens_over_home_and_its_close_button_hides_it_again()
    {
        Pilot.Tap("Missions");
        Pilot.Wait(1);
        var panel = Pilot.Find("MissionsPopup").Require<UIElement>();
        Assert.True(panel.IsActive && Pilot.IsVisible("MissionsPopup"));

        Pilot.Tap("MissionsPopup/Close");
        // The panel counts as closed right after the tap, but its object is checked only after a
        // wait, since closing takes time.
        Assert.False(panel.IsActive);
        Pilot.Wait(1);
        Assert.False(panel.Object.ActiveSelf);
        Assert.False(Pilot.IsVisible("MissionsPopup"));
    }

    [Fact]
    public void The_inventory_filters_are_rows_of_a_list_box_that_a_tab_group_switches_between()
    {
        Pilot.Tap("InventoryTab");
        Pilot.Wait(1);
        var group = Pilot.Find("Filters").Require<DozezirGroupTab>();
        var rows = Pilot.Find("Filters").Require<CategoryPanel>().GetItemsActive();
        Assert.True(rows.Count > 2, $"{rows.Count} filters");
        Assert.Equal(rows.Count, group.GroupTab.Count);
        Assert.Equal(0, group.CurrentTab);

        int helmets = rows.FindIndex(row => row.Object.Name == "FilterHelmet");
        Pilot.Tap("FilterHelmet");
        Pilot.Wait(1);

        Assert.Equal(helmets, group.CurrentTab);
        // Just the helmet's tab may be pressed, so the one selected before must have been
        // released.
        Assert.Equal(group.GroupTab.Select((_, index) => index == helmets), group.GroupTab.Select(tab => tab.Pressed));
        Assert.Equal(helmets, Pilot.Find("InventoryScreen").Require<InventoryPanel>().TabIndex);
    }
}
