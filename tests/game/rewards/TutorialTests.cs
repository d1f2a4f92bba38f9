/*
 * Plays small tutorials through the real manager and checks which steps run, in what order and
 * what they leave behind. A test registers its tutorials with Define, then calls Start, which
 * builds the manager from that asset folder and lets it run. Steps made by Note write their name
 * into the shared played list, so that list is the record of progress. Steps that wait are mostly
 * released by raising the shared go event. Conditions and order have to be set before Start.
 */
namespace Wallwright.Tests;

public sealed class TutorialTests : GameTest
{
    readonly EventAsset go = new();
    /// <summary>
    /// xUnit creates a new instance of the class for every test, so the list starts empty each
    /// time.
    /// </summary>
    readonly List<string> played = [];

    public TutorialTests()
    {
        // A tutorial whose id is listed here does not play, so ids left in the profile could
        // silence a test.
        GameDatabase.Instance.PlayerData.DoneTuts.Clear();
        SoundSetup.Build().Place();
        WorldClockSetup.Build().Place();
    }

    static Inventory Inventory => GameDatabase.Instance.Inventory;
    static BaseItem Ticket => Assets.Get<BaseItem>("items/ticket");
    /// <summary>
    /// Looked up at each use, because some tests destroy the manager and start another. It can be
    /// used only after Start.
    /// </summary>
    static TutorialManager Manager => TutorialManager.Instance!;

    [Fact]
    public void Ready_tutorials_play_one_at_a_time_by_order_and_done_ones_never()
    {
        GameDatabase.Instance.PlayerData.DoneTuts.Add("done");
        // Defined first but given order 2, so that playing last proves that the order counts and
        // not the sequence of definition.
        Define("late", Note("late")).order = 2;
        // After go, the null step and the disabled one must be passed over. Were the 99 second
        // wait to run, the five frames below would not reach the second tutorial.
        Define(
            "first",
            Note("first"),
            new WaitEventRaise { eventWait = go },
            null,
            new WaitStep { disable = true, timeWait = 99 }
        );
        Define("second", Note("second"), new TutSaveDone());
        Define("done", Note("done"));
        // Becomes ready only when TutSaveDone has recorded "second". It still plays before "late",
        // whose order is higher.
        Define("follows", Note("follows")).conditionActive = new ConditionAfterTutDone { targetTutId = "second" };

        Start();
        // The first tutorial is waiting for go, and while it is unfinished the other ready ones
        // have to hold back.
        Assert.Equal(["first"], played);

        go.Raise();
        RunFrames(5);
        Assert.Equal(["first", "second", "follows", "late"], played);
        Assert.False(TutorialManager.IsTutPlaying);
    }

    [Fact]
    public void Listening_conditions_start_their_tutorials_on_the_fitting_event_only()
    {
        // The first three conditions get a fitting event later. The last three never have theirs
        // met in this test, so any of their names in the list would be a false start.
        Define("unlock", Note("unlock")).conditionActive = new ConditionAfterUnlockMap { map = 4 };
        Define("level", Note("level")).conditionActive = new ConditionAfterLevelUp { level = 3 };
        Define("event", Note("event")).conditionActive = new ConditionAfterGameEvent { gameEvent = go };
        Define("lost", Note("lost")).conditionActive = new ConditionAfterLose();
        Define("ahead", Note("ahead")).conditionActive = new ConditionClearStage { chapter = 0, wave = -1 };
        Define("remembered", Note("remembered")).conditionActive = new ConditionMemoryPlaying();
        Start();

        // Map 3 is not map 4 and level 2 is below 3, so neither event may start anything.
        Raise(() => Bus.Raise(new AfterUnlockMapEvent(3)));
        Raise(() => Bus.Raise(new AccountLevelUpEvent(2)));
        Assert.Empty(played);

        Raise(() => Bus.Raise(new AfterUnlockMapEvent(4)));
        // Level 5 skips past the wanted 3 and still counts: the condition asks for at least that
        // level.
        Raise(() => Bus.Raise(new AccountLevelUpEvent(5)));
        Raise(go.Raise);
        Assert.Equal(["unlock", "level", "event"], played);

        // The two frames let a started tutorial play before the next event comes, which keeps the
        // list in the order of the events.
        void Raise(Action raise)
        {
            raise();
            RunFrames(2);
        }
    }

    [Fact]
    public void An_unfinished_tutorial_takes_back_only_a_gift_that_it_gave_and_only_once()
    {
        Inventory.AddItem(Ticket, 7);
        // Read back rather than taken as 7, since the profile may hold tickets already. Having
        // more than 5 also leaves room for a wrong second removal to show.
        int owned = Inventory.GetQuantity(Ticket);
        var gift = new AddItemToInventory { itemAndQuantity = [new(Ticket, 5)] };
        // The long wait after the gift keeps the tutorial unfinished, so destroying the manager
        // interrupts it with the gift already handed out.
        Define("gift", new WaitEventRaise { eventWait = go }, gift, new WaitStep { timeWait = 99 });

        Start();
        Assert.Equal(owned, Inventory.GetQuantity(Ticket));
        go.Raise();
        Assert.Equal(owned + 5, Inventory.GetQuantity(Ticket));

        // The first round interrupts after the gift, so the 5 tickets go back. The second
        // interrupts while the restarted tutorial still waits for go and has given nothing; taking
        // back again would leave owned - 5.
        for (int interruptions = 0; interruptions < 2; interruptions++)
        {
            Manager.Object.DestroyNow();
            Start();
            Assert.Equal(owned, Inventory.GetQuantity(Ticket));
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_aborted_tutorial_switches_saving_back_on_unless_the_game_is_quitting(bool quitting)
    {
        // With its default values the first step switches saving off, and the second holds the
        // tutorial there so that it can be aborted.
        Define("unsaved", new SaveDataEnableDisable(), new WaitEventRaise { eventWait = go });
        Start();
        Assert.False(PlayerDataVariable.allowSave);

        if (quitting)
            Runtime.Quit();
        else
            Manager.Object.DestroyNow();

        // Destroying the manager must restore saving, or the rest of the session would go unsaved.
        // On quitting the flag stays false.
        Assert.Equal(!quitting, PlayerDataVariable.allowSave);
    }

    [Fact]
    public void A_chest_that_never_shows_ends_the_tutorial_and_unblocks_the_screen()
    {
        // One address without a value serves as shop, pack and buy button, so the step can find
        // none of them.
        SceneObjectVariable empty = new();
        Define(
            "chest",
            new ShowHandAtBigChestPack
            {
                shopAddress = empty,
                packAddress = empty,
                packBuyBtnAddress = empty,
                itemRequired = Ticket,
            },
            Note("after")
        );
        Start();
        // Input is blocked while the step searches, which is why giving up has to release it.
        Assert.True(Manager.blockInput!.IsActive);

        RunSeconds(10.1);
        // The address gets a value only after the search has had 10.1 seconds. Coming that late it
        // must neither revive the step nor let "after" play.
        empty.Value = Manager.Object;
        RunSeconds(1);

        Assert.False(Manager.blockInput.IsActive);
        Assert.False(TutorialManager.IsTutPlaying);
        Assert.Empty(played);
    }

    [Fact]
    public void A_hand_step_waits_for_its_address_and_gives_up_when_there_is_nothing_to_press()
    {
        // Both hand steps share this address. While it is empty the first one goes on waiting, so
        // nothing is played after two seconds.
        SceneObjectVariable address = new();
        Define(
            "hands",
            new ShowHandPressButton { targetContentAddress = address, searchIncludeHolder = true },
            new ShowHandAtEquip { inventoryPanelAddress = address },
            Note("through")
        );
        Start();
        RunSeconds(2);
        Assert.Empty(played);

        // The object exists but has no button. Both steps then give up within 1.1 seconds and the
        // tutorial goes on, unlike the chest step, which ends it.
        address.Value = SceneObject.Create("NoButton");
        RunSeconds(1.1);
        Assert.Equal(["through"], played);
        Assert.False(Manager.blockInput!.IsActive);
    }

    [Fact]
    public void A_drop_that_is_reported_twice_ends_its_step_once()
    {
        var card = Ui.Box("Card").Place().Add<DragEventForwarderIngame>();
        // The card is both what is dragged and where it goes, so one object can send both reports
        // of a drop.
        SceneObjectVariable address = new() { Value = card.Object };
        Define(
            "drag",
            new ShowHandDragInGame
            {
                targetAddress = address,
                dragAddress = address,
                eventDone = go,
            },
            new ShowTapToContinue(),
            Note("tapped")
        );
        Start();

        go.Raise();
        // The second report arrives when the tap step is already current. If it counted, it would
        // end that step too and "tapped" would be played without a tap.
        card.onDragWithOutEvent?.Invoke();
        Assert.Empty(played);

        Manager.OnTapToContinue();
        Assert.Equal(["tapped"], played);
    }

    [Fact]
    public void The_guide_names_herself_in_her_lines_and_other_braces_are_shown_as_written()
    {
        // Only {0} is replaced, by the guide's name. Passing these lines to string.Format would
        // throw, because {walls} and the lone braces are not valid placeholders.
        Define("talk", new GirlDialogueShow { content = ["{0} lays {walls}", "} and { alone"] }, Note("ended"));
        Start();
        var dialogue = Manager.dialogueCtrl;
        List<string> shown = [];
        for (int line = 0; line < 2; line++)
        {
            RunSeconds(2);
            // The text is read before the key is pressed, since the press moves on to the next
            // line or, after the last, ends the step.
            shown.Add(dialogue.textMesh.Text);
            dialogue.PressedAdvanceKey();
        }

        Assert.Equal([$"{dialogue.GirlName} lays {{walls}}", "} and { alone"], shown);
        Assert.Equal(["ended"], played);
    }

    [Fact]
    public void Touch_actions_run_in_order_when_the_hand_is_tapped()
    {
        var target = Ui.Box("Target").Place();
        SceneObjectVariable address = new() { Value = target };
        IntVariable chapter = new();
        // Two tickets are held beforehand. The touch action tops them up to its amount of 50 and
        // does not add 50 on top, so the end count is 50 and not 52.
        Inventory.AddItem(Ticket, 2);
        Define(
            "touch",
            new ShowHandAtGoAddress
            {
                targetAddress = address,
                hasAction = true,
                actions =
                [
                    new ShowBlackCurtain(),
                    new MakeHighlightElements { targetAddress = [address, address] },
                    new ShowFloatDialog { content = "Here" },
                ],
                touchActions =
                [
                    new AddItemInventory
                    {
                        item = Ticket,
                        amount = 50,
                        onlyAddIfNotEnough = true,
                    },
                    new SetChapterPlay
                    {
                        chapterVariable = chapter,
                        stageVariable = new(),
                        chapter = 4,
                    },
                    new ResetAllHighlightElement(),
                    new HideFloatDialog(),
                ],
            },
            Note("ended")
        );
        Start();
        // The target is listed twice among the elements to highlight but may get one canvas only.
        // A second would be left behind when the highlight is cleared.
        Assert.Single(target.GetAll<Canvas>());
        Assert.Equal("Here", Manager.floatPopupCtrl.text.Text);

        // The touch actions wait for this tap; the step ends when they have run.
        Manager.HandPointBtn.Click();
        RunSeconds(0.5);

        Assert.Equal((50, 4), (Inventory.GetQuantity(Ticket), chapter.Value));
        Assert.Equal(["ended"], played);
        Assert.Null(target.Get<Canvas>());
        // None of the touch actions above names the curtain, yet it has to be gone once the
        // tutorial is over.
        Assert.False(Manager.blackCurtain.Object.IsActive);
    }

    [Fact]
    public void Waiting_steps_go_on_only_when_what_they_wait_for_is_over()
    {
        SceneObjectCollection popups = [SceneObject.Create("One"), SceneObject.Create("Two")];
        IntVariable loading = new() { Value = 1 };
        // Waits and notes alternate, so the number of names played tells which wait was the last
        // to end.
        Define(
            "waits",
            new WaitAllPopupCloseClose { popupCollection = popups },
            Note("closed"),
            new ConditionLoadingSceneClose { loadingVariable = loading },
            Note("loaded"),
            new TutUnlockFeature { featureId = "shop" },
            Note("unlocked"),
            new WaitClaimReward(),
            new MemoryTutPlay { memory = true },
            new EnableReviveFeature(),
            Note("claimed")
        );
        Start();

        (Action Cause, int Notes)[] timeline =
        [
            (() => popups.Remove(popups[0]), 0),
            (() => popups.Remove(popups[0]), 1),
            (() => loading.Value = 2, 1),
            (() => loading.Value = 0, 2),
            (() => Bus.Raise(new FeatureUnLock("mail")), 2),
            (() => Bus.Raise(new FeatureUnLock("shop")), 3),
            (() => Bus.Raise(new RewardClaimEvent(new ItemInventoryReward { item = Ticket })), 4),
        ];
        foreach (var (cause, notes) in timeline)
        {
            cause();
            Assert.Equal(notes, played.Count);
        }

        // The memory step stores the id of its own tutorial under this key.
        Assert.Equal("waits", Preferences.GetString("tut_playing"));
        Assert.True(GameDatabase.Instance.PlayerData.allowRevive);
    }

    [Fact]
    public void A_hand_on_an_object_lets_taps_through_and_waits_for_the_event()
    {
        var target = Ui.Box("Target", Ui.TapArea("Inner")).Sized(200, 80).Place();
        SceneObjectVariable address = new() { Value = target };
        // With isObject set, the hand is a mere pointer: the player presses the object below, and
        // clickedEvent reports it. The zero delay has the hand ready within the two frames of
        // Start.
        Define(
            "object",
            new FloatDialogShow { content = "Look", target = address },
            new ShowHandPressButton
            {
                targetContentAddress = address,
                isObject = true,
                clickedEvent = go,
                delayFindBtn = 0,
                hasAction = true,
                actions =
                [
                    new MakeHighlightElementsFind { findUITargets = [new FindButtonCommon { rootAddress = address }] },
                ],
            },
            new FloatDialogHide(),
            Note("clicked")
        );
        Start();
        var hand = Manager.HandPointBtn;
        hand.Click();
        // A click on the hand itself does not finish the step.
        Assert.Empty(played);
        // An image that caught the pointer would keep taps from the object under the hand.
        Assert.DoesNotContain(hand.Object.GetAllInChildren<Image>(), static image => image.CatchesPointer);
        // The finder looks below its root for a button, so the highlight lands on the inner tap
        // area and not on the box.
        Assert.NotNull(target.Part("Inner").Get<Canvas>());

        go.Raise();
        Assert.Equal(["clicked"], played);

        // The hand scales with the target: a width of 200 over the reference of 100 gives 2 on
        // both axes, and the height of 80 does not shrink it.
        Manager.handRefSize = 100;
        Manager.ShowHandAtTarget(target, null);
        Assert.Equal(new(2), hand.Object.LocalScale);
    }

    [Fact]
    public void A_step_for_a_locked_feature_is_skipped_with_its_actions_once_that_is_open()
    {
        var drag = new SelectHeroDrag();
        SceneObjectVariable address = new() { Value = new SceneObject("Drag").With(drag) };
        GameDatabase.Instance.PlayerData.UnlockedFeatures.Clear();
        // Both steps require their feature to be locked. "shop" is, so its action sets ignoreDrag
        // to true. "mail" is open, so its step is skipped; had its action run, the flag would be
        // false again.
        Define("skips", WhileLocked("shop", ignoreDrag: true), WhileLocked("mail", ignoreDrag: false));
        GameDatabase.Instance.PlayerData.UnlockedFeatures.Add("mail");
        Start();

        Assert.True(drag.ignoreDrag);

        SavePlayerData WhileLocked(string feature, bool ignoreDrag) =>
            new()
            {
                conditionStep = new CheckFeatureState
                {
                    lockFeature = new SimpleLockFeature { idFeature = feature },
                    requiredLockState = true,
                },
                hasAction = true,
                actions = [new ToggleHeroDrag { heroDragObject = address, ignoreDrag = ignoreDrag }],
            };
    }

    [Fact]
    public void A_highlight_animates_its_target_until_it_is_cleared()
    {
        var target = Ui.Box("Target");
        Ui.Canvas("Page", UiOrder.Screen, target).Place();
        var pulse = new TweenPlayer { Tracks = [new ScaleTrack { From = 1, To = 2 }], Duration = 1 };
        // The animation sits on an object of its own, so the target moves only if the manager
        // applies it there.
        new SceneObject("Pulse").With(pulse);
        Start();

        Manager.MakeHighlightElement(target, pulse);
        RunSeconds(0.5);
        Assert.True(target.LocalScale.X > 1);

        Manager.ResetAllHighlightElement();
        // Clearing must restore the scale, caught here halfway through the animation. The box
        // began without children, so a count of zero shows that nothing of the highlight stays
        // below it.
        RunFrames(2);
        Assert.Equal((Vector2.One, 0), (target.LocalScale, target.Children.Count));
    }

    [Fact]
    public void A_step_that_plays_its_touch_actions_at_the_start_still_points_the_hand()
    {
        var target = Ui.Box("Target").Place();
        var slow = new SlowAction();
        // With isPlayStart the touch actions run once at the start and again at the tap, hence one
        // start before the click and two after.
        Define(
            "start",
            new ShowHandAtGoAddress
            {
                targetAddress = new() { Value = target },
                isPlayStart = true,
                touchActions = [slow],
            },
            Note("ended")
        );
        Start();
        Assert.Equal((1, true), (slow.Started, Manager.HandPointBtn.Object.IsActive));

        Manager.HandPointBtn.Click();
        // The tap alone does not end the step: it waits until its touch action reports that it is
        // through.
        slow.Finish();
        Assert.Equal(2, slow.Started);
        Assert.Equal(["ended"], played);
        Assert.False(Manager.HandPointBtn.Object.IsActive);
    }

    /// <summary>A touch action that moves its step on only when told to.</summary>
    sealed class SlowAction : ITuTAction
    {
        /// <summary>
        /// The step that ran the action last. It stays null when the caller is no TutActions, and
        /// then Finish does nothing.
        /// </summary>
        TutActions? waiting;

        public int Started { get; private set; }

        public void Action(ITutorialStep? step)
        {
            Started++;
            waiting = step as TutActions;
        }

        public void StopAction(TutActions? step) { }

        public void Finish() => waiting?.OnNextAction();
    }

    /// <summary>
    /// Registers a tutorial in the folder that Start reads and returns it, so that a test can still
    /// set its order or condition. A null among the steps is allowed on purpose.
    /// </summary>
    static Tutorial Define(string id, params List<ITutorialStep?> steps) =>
        Assets.Add(
            $"test_tutorials/{id}",
            new Tutorial
            {
                tutId = id,
                playerDataVariable = GameDatabase.Instance.playerDataVariable,
                _tutorialSteps = steps,
            }
        );

    /// <summary>
    /// Makes a step that raises an event of its own, whose listener adds the name to played.
    /// </summary>
    ActionRaiseEvent Note(string name)
    {
        var note = new EventAsset();
        note.AddListener(() => played.Add(name));
        return new() { gameEvent = note };
    }

    /// <summary>
    /// Can be called again after the manager is destroyed, which acts as a restart with the same
    /// tutorials and profile. The two frames let the first steps begin.
    /// </summary>
    void Start()
    {
        TutorialObjects.Build("test_tutorials").Place();
        RunFrames(2);
    }
}
