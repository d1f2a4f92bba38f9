namespace Vuvedi.UI;

/// <summary>Records the tutorial as done for good. Without this step it plays again in the next scene.</summary>
public sealed class TutSaveDone : InstantTutStep
{
    public override void Reset(Tutorial tutorial) => tutorial.MakeTutUnDone();

    protected override void Act() => Tutorial.SaveTutDone();
}

public sealed class SaveDataEnableDisable : InstantTutStep
{
    public bool isEnable;

    protected override void Act() => Tutorial.AllowSaving(isEnable);
}

public sealed class SavePlayerData : InstantTutStep
{
    protected override void Act() => Tutorial.playerDataVariable.Raise();
}

/// <summary>Remembers, or forgets, that this tutorial is under way, for <see cref="ConditionMemoryPlaying"/>.</summary>
public sealed class MemoryTutPlay : InstantTutStep
{
    public const string PreferenceKey = "tut_playing";
    public const string NoTutorial = "none";

    public bool memory;

    protected override void Act()
    {
        Preferences.SetString(PreferenceKey, memory ? Tutorial.tutId : NoTutorial);
        Preferences.Flush();
    }
}

public sealed class EnableReviveFeature : InstantTutStep
{
    public override void Reset(Tutorial tutorial) => tutorial.Player.allowRevive = false;

    protected override void Act() => Tutorial.Player.allowRevive = true;
}

/// <summary>A gift, which is taken back if the tutorial is left unfinished, since the replay gives it again.</summary>
public sealed class AddItemToInventory : InstantTutStep
{
    public ItemAndQuantity[] itemAndQuantity = [];

    public override void Reset(Tutorial tutorial)
    {
        if (!tutorial.Player.DoneTuts.Remove(GrantMark(tutorial)))
            return;

        foreach (var line in itemAndQuantity)
            tutorial.Player.Inventory.RemoveItem(line.item, line.amount);
    }

    protected override void Act()
    {
        // The mark is in the same document as the items, so either both are saved or neither is.
        Tutorial.Player.DoneTuts.Add(GrantMark(Tutorial));
        GameGlobalManager.Record($"tut_add_action_{Tutorial.tutId}", GrantItems);
    }

    void GrantItems()
    {
        foreach (var line in itemAndQuantity)
            Tutorial.Player.Inventory.AddItem(line.item, line.amount);
    }

    string GrantMark(Tutorial tutorial) => $"{tutorial.tutId}/gift/{tutorial._tutorialSteps.IndexOf(this)}";
}
