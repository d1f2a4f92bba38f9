/*
 * Runs one current mode from a dictionary keyed by mode type, beside a CommonSystem held
 * separately. A ChangeSystemEvent reaches HandleMessage, which passes it to ForwardToSubSystem or
 * BackToLastSystem; these update the stack and call SwitchToSubSys. That makes the target current
 * and asks it to prepare, and the answer comes to PrepareFinish, which either exits the old mode
 * and enters the new one or puts the old one back. The fields preSubSystem and systemPara carry
 * the switch from the one call to the other.
 */
namespace Vexa.Manager;

/// <summary>Owns the program's modes, gives the current one its frames and switches between them on request.</summary>
public sealed class SubSystemManager : IEventHandler
{
    const float StartDelay = 0.1f;

    readonly CommonSystem commonSystem = new();
    readonly Dictionary<ESubSystemType, SubSystemBase> subSystemList;

    /// <summary>The accepted requests, the latest last and at most one for each mode.</summary>
    readonly List<ChangeSystemPara> subSystemStack = [];
    readonly int timerID;

    /// <summary>The mode being left while the next one prepares.</summary>
    SubSystemBase? preSubSystem;
    /// <summary>
    /// Already the target while that target is still preparing, not only once it has been entered.
    /// </summary>
    SubSystemBase? curSubSystem;
    /// <summary>
    /// The request of the latest switch, kept after it completes and null once a switch is
    /// abandoned.
    /// </summary>
    ChangeSystemPara? systemPara;

    public SubSystemManager()
        : this(new PrepareSystem(), new MainMenuSystem(), new GameplaySystem()) { }

    internal SubSystemManager(params SubSystemBase[] systems)
    {
        commonSystem.EnterSystem(null);
        // Throws if two systems share a type, since the type is the key.
        subSystemList = systems.ToDictionary(system => system.subSystemType);
        GameCore
            .GetInstance()
            .EventManager.RegisterHandler(this, EEventType.ChangeSystemEvent, EEventType.SystemMessageEvent);
        timerID = TimerHelper.SetTimer(AfterDestroyLogo, StartDelay);
    }

    public void AfterDestroyLogo()
    {
        TimerHelper.KillTimer(timerID);
        // Calls the switch directly, so this request is not put on the stack and a step back does
        // not lead to it.
        SwitchToSubSys(new(ESubSystemType.Prepare_System));
    }

    public ESubSystemType GetCurSubSystem() => curSubSystem?.subSystemType ?? ESubSystemType.None_System;

    /// <summary>Matches the exact class only.</summary>
    public T? GetSubSystem<T>()
        where T : SubSystemBase
    {
        foreach (var system in subSystemList.Values)
        {
            if (system.GetType() == typeof(T))
                return (T)system;
        }
        return null;
    }

    /// <summary>
    /// Throws if no system has that type or if it is not a T, where the overload without a type
    /// returns null.
    /// </summary>
    public T GetSubSystem<T>(ESubSystemType type)
        where T : SubSystemBase => (T)subSystemList[type];

    public void UpdateSubSysMgr(double time)
    {
        // While an old mode waits for the next to prepare, neither of them gets this update.
        if (preSubSystem == null)
            curSubSystem?.UpdateSystem(time);
    }

    public void FixedUpdateSubSysMgr(double time)
    {
        if (preSubSystem == null)
            curSubSystem?.FixedUpdateSystem(time);
    }

    public void LateUpdateSubSysMgr(double time) => curSubSystem?.LateUpdateSystem(time);

    public void OnApplicationPause(bool pauseStatus) => curSubSystem?.onApplicationPause(pauseStatus);

    public bool IsHasHandler(GameEvent evt) =>
        evt.EventType is EEventType.SystemMessageEvent or EEventType.ChangeSystemEvent;

    public bool HandleMessage(GameEvent evt)
    {
        if (evt.EventType == EEventType.SystemMessageEvent)
            GameCore.Log("Subsystem recv SystemMessageEvent ");
        if (evt is not { EventType: EEventType.ChangeSystemEvent, Para: ChangeSystemPara request })
            return false;

        if (request.forward)
            ForwardToSubSystem(request);
        else
            BackToLastSystem(request);
        // Means that the request was recognised, even if it was then ignored and no switch took
        // place.
        return true;
    }

    public void ForwardToSubSystem(ChangeSystemPara subSystemPara)
    {
        var target = subSystemPara.targetSystem;
        if (!subSystemList.ContainsKey(target) || (GetCurSubSystem() == target && !subSystemPara.forceChage))
            return;

        // Moves a revisited mode to the top instead of listing it twice: with MainMenu, GamePlay
        // on the stack, a request for MainMenu leaves GamePlay, MainMenu.
        subSystemStack.RemoveAll(request => request.targetSystem == target);
        subSystemStack.Add(subSystemPara);
        SwitchToSubSys(subSystemPara);
    }

    public bool SystemStackExist(ChangeSystemPara subSystemPara) => StackIndexOf(subSystemPara.targetSystem) >= 0;

    /// <summary>
    /// Goes back to the mode that the request names, if the player came through it, forgetting all since. A request
    /// that names no switchable mode goes back one step.
    /// </summary>
    public void BackToLastSystem(ChangeSystemPara subSystemPara)
    {
        if (!subSystemList.ContainsKey(subSystemPara.targetSystem))
        {
            StepBack();
            return;
        }

        int index = StackIndexOf(subSystemPara.targetSystem);
        if (index < 0)
            return;

        subSystemStack.RemoveRange(index, subSystemStack.Count - index);
        SwitchToSubSys(subSystemPara);
    }

    public void SwitchToSubSys(ChangeSystemPara subsysPara)
    {
        preSubSystem = curSubSystem;
        curSubSystem = subSystemList[subsysPara.targetSystem];
        systemPara = subsysPara;
        // Comes last because the base PrepareSystem calls PrepareFinish before it returns, and
        // that reads all three fields set above.
        curSubSystem.PrepareSystem(PrepareFinish);
    }

    public void PrepareFinish(bool finish)
    {
        // Ignores an answer that arrives when no switch has begun or after one was abandoned.
        if (systemPara == null || curSubSystem == null)
            return;

        if (finish)
            CompleteSwitch(curSubSystem, systemPara);
        else
            AbandonSwitch(systemPara);
    }

    void CompleteSwitch(SubSystemBase target, ChangeSystemPara request)
    {
        var left = ESubSystemType.None_System;
        if (preSubSystem != null)
        {
            left = request.lastSystem = preSubSystem.subSystemType;
            preSubSystem.ExitSystem();
            preSubSystem = null;
        }

        commonSystem.HandleCommonSystemChange(left, request.targetSystem);
        // Done before EnterSystem, so that a dialog the target opens on entry is not closed again.
        GameDialogManager.GetInstance().CloseAllDialog();
        target.EnterSystem(request);
    }

    void AbandonSwitch(ChangeSystemPara request)
    {
        // Removes the request only if it is on top; the start-up request, for one, was never
        // stacked.
        if (subSystemStack is [.., var top] && top == request)
            subSystemStack.RemoveAt(subSystemStack.Count - 1);
        // The old mode was not exited, so it carries on without another EnterSystem.
        curSubSystem = preSubSystem;
        preSubSystem = null;
        systemPara = null;
    }

    void StepBack()
    {
        if (subSystemStack.Count > 0)
            subSystemStack.RemoveAt(subSystemStack.Count - 1);
        // The entry below the removed one stays on the stack: MainMenu, GamePlay becomes MainMenu,
        // which is then entered.
        if (subSystemStack is not [.., var previous])
            return;

        // The earlier request is reused, so EnterSystem gets its parameters again, now marked as a
        // return.
        previous.forward = false;
        SwitchToSubSys(previous);
    }

    int StackIndexOf(ESubSystemType type) => subSystemStack.FindIndex(request => request.targetSystem == type);
}
