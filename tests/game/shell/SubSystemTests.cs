/*
 * Drives SubSystemManager with three recording modes and checks which of them is entered, left and
 * given frames as requests to change system are sent. The constructor passes through the prepare
 * mode into the menu, so each test of switching begins with the menu current. The modes write to
 * one shared list, where "+name" is an entry, "-name" an exit and the bare name a frame. The last
 * test concerns the event manager instead and uses Handler to count calls.
 */
namespace Wallwright.Tests;

public sealed class SubSystemTests : GameTest
{
    const ESubSystemType Prepare = ESubSystemType.Prepare_System;
    const ESubSystemType Menu = ESubSystemType.MainMenu_System;
    const ESubSystemType Battle = ESubSystemType.GamePlay_System;

    readonly List<string> calls = [];
    readonly Mode battle;
    readonly SubSystemManager manager;

    public SubSystemTests()
    {
        battle = new(Battle, "battle", calls);
        manager = new(new Mode(Prepare, "prepare", calls), new Mode(Menu, "menu", calls), battle);
        RunSeconds(0.2);
        new ChangeSystemPara(Menu).Send();
    }

    [Fact]
    public void A_switch_is_over_when_the_request_returns_and_needless_ones_are_dropped()
    {
        // The menu is already current and no mode was given to the manager for EndGame_System, so
        // neither request adds a call.
        new ChangeSystemPara(Menu).Send();
        new ChangeSystemPara(ESubSystemType.EndGame_System).Send();
        Assert.Equal(["+prepare", "-prepare", "+menu"], calls);
        Assert.False(manager.SystemStackExist(new(Prepare)));

        // forceChage lets the same request through: the menu is left and entered again, which
        // makes it its own lastSystem.
        var again = new ChangeSystemPara(Menu) { forceChage = true };
        again.Send();
        Assert.Equal(["-menu", "+menu"], calls[3..]);
        Assert.Equal(Menu, again.lastSystem);
    }

    [Theory]
    [InlineData(true, Battle)]
    [InlineData(false, Menu)]
    public void A_mode_gets_no_frames_while_it_prepares_and_a_failure_keeps_the_old_one(
        bool success,
        ESubSystemType current
    )
    {
        battle.Slow = true;
        calls.Clear();
        new ChangeSystemPara(Battle).Send();
        // Neither name may appear for this frame: battle is not entered yet, and the menu is not
        // updated while the switch is pending.
        manager.UpdateSubSysMgr(0);
        Assert.Empty(calls);

        battle.FinishPrepareSystem(success);
        manager.UpdateSubSysMgr(0);

        Assert.Equal(current, manager.GetCurSubSystem());
        Assert.Equal(success ? ["-menu", "+battle", "battle"] : ["menu"], calls);
        Assert.Equal(success, manager.SystemStackExist(new(Battle)));
    }

    [Theory]
    [InlineData(ESubSystemType.None_System, Menu)]
    [InlineData(Menu, Menu)]
    [InlineData(Prepare, Battle)]
    public void Going_back_reaches_only_modes_on_the_stack(ESubSystemType asked, ESubSystemType reached)
    {
        // The stack now holds the menu below battle. None_System steps back one; the prepare mode
        // has left the stack, so asking for it changes nothing.
        new ChangeSystemPara(Battle).Send();

        new ChangeSystemPara(false, asked).Send();

        Assert.Equal(reached, manager.GetCurSubSystem());
    }

    [Fact]
    public void Handlers_that_join_during_a_dispatch_are_called_and_the_last_answer_counts()
    {
        var events = GameCore.GetInstance().EventManager;
        var late = new Handler(() => false);
        var early = new Handler(() =>
        {
            events.RegisterHandler(EEventType.CommonEvent, late);
            return true;
        });
        // Naming the event twice must not double the calls: early is counted once below.
        events.RegisterHandler(early, EEventType.CommonEvent, EEventType.CommonEvent);

        CommonEventData.SendShowTopUIEvent(true);

        Assert.Equal((1, 1), (early.Calls, late.Calls));
        // The true from early is overruled by the false from late, which is called after it.
        Assert.Contains(Logged, entry => entry.Message == "Debug  :Not handle Evt: CommonEvent");

        events.UnregisterHandler(early);
        events.UnregisterHandler(late);
        // Handler.IsHasHandler returns true for every event, so false here means that neither
        // handler is still registered.
        Assert.False(events.isHasHandler(CommonEventData.CreateShowTopUIEvent(true)));
    }

    sealed class Mode(ESubSystemType type, string name, List<string> calls) : SubSystemBase(type)
    {
        public bool Slow;

        /// <summary>
        /// Keeping the callback instead of passing it to the base leaves the switch pending until
        /// the test calls FinishPrepareSystem with an outcome.
        /// </summary>
        public override void PrepareSystem(Action<bool>? finishCall)
        {
            if (Slow)
                this.finishCall = finishCall;
            else
                base.PrepareSystem(finishCall);
        }

        public override void EnterSystem(ChangeSystemPara? changeSysPara) => calls.Add("+" + name);

        public override void ExitSystem() => calls.Add("-" + name);

        public override void UpdateSystem(double time) => calls.Add(name);
    }

    sealed class Handler(Func<bool> answer) : IEventHandler
    {
        public int Calls;

        public bool HandleMessage(Vexa.Manager.GameEvent evt)
        {
            Calls++;
            return answer();
        }

        public bool IsHasHandler(Vexa.Manager.GameEvent evt) => true;
    }
}
