namespace Vuvedi.UI;

/// <summary>A condition that answers when asked and never calls back.</summary>
public abstract class AskedCondition : BaseCondition
{
    public sealed override void Active() { }

    public sealed override void DeActive() { }
}

/// <summary>Met while the home screen is on any tab but this one.</summary>
public sealed class ConditionMenuBarOpen : AskedCondition
{
    public SceneObjectVariable menuBtnTargetAddress = null!;

    public override bool IsMeetCondition() =>
        TopUICurrency.Instance.CurScreenChangeButton
        != menuBtnTargetAddress.Value.OrNull()?.GetInChildren<ScreenChangeButton>();
}

/// <summary>Met until the player has seen a battle's result.</summary>
public class ConditionIsFirstTime : AskedCondition
{
    public override bool IsMeetCondition()
    {
        Log.Info($"DataPlayer.alldata.firstTimeEnterGame {DataPlayer.alldata.firstTimeEnterGame}");
        return DataPlayer.alldata.firstTimeEnterGame;
    }
}

public sealed class ConditionAfterFirstTime : ConditionIsFirstTime
{
    public override bool IsMeetCondition() => !base.IsMeetCondition();
}

public sealed class ConditionAfterLose : AskedCondition
{
    public override bool IsMeetCondition()
    {
        Log.Info($"Check ConditionAfterLose {DataPlayer.alldata.IsLastResultLose}");
        return DataPlayer.alldata.IsLastResultLose;
    }
}

/// <summary>Met for the tutorial that <see cref="MemoryTutPlay"/> last remembered.</summary>
public sealed class ConditionMemoryPlaying : AskedCondition
{
    public override bool IsMeetCondition() =>
        _infoCheck is Tutorial tutorial
        && tutorial.tutId == Preferences.GetString(MemoryTutPlay.PreferenceKey, MemoryTutPlay.NoTutorial);
}

public sealed class ConditionClearStage : AskedCondition
{
    [Within(0, 10_000)]
    public int chapter;

    /// <summary>-1 asks for the chapter to be left behind; anything else, only for it to be reached.</summary>
    [Within(0, 10_000)]
    public int wave;

    public override bool IsMeetCondition()
    {
        int best = GameDatabase.Instance.playerDataVariable.Value.dataMap?.mapUnlocked ?? 0;
        return best > chapter || (best == chapter && wave != -1);
    }
}
