/*
 * Builds the lucky wheel screen: a ring of prize slots, a tap area to skip the spin and a popup
 * with the prizes. LuckyWheel creates the panel component and passes it to WheelPrizes, whose
 * button closes the panel again. Each slot carries its own state machine, which sets its
 * highlights, scale and sounds as the state changes. The whole screen starts inactive under a
 * canvas that holds the panel component, and the entrance clip plays when it is shown.
 */
using Vuvedi.Audio;

namespace Wallwright.Scenes;

public static partial class ProgressionScreens
{
    /// <summary>
    /// Sets both the number of slots and the angle between them: 12 slots stand 30 degrees apart.
    /// </summary>
    const int WheelSlots = 12;
    const float WheelSize = 960;
    /// <summary>
    /// Measured from the wheel's centre to a slot's centre. The pointers lie 140 further out, at
    /// 462, still within the wheel's half width of 480.
    /// </summary>
    const float SlotRadius = 322;

    static SceneObject LuckyWheel()
    {
        LuckyWheelPanel panel = new()
        {
            luckyWheelItem_SO = GameAssets.Wheel.Prizes.Get(),
            rateSO = GameAssets.Wheel.Rates.Get(),
            container = new(),
        };
        panel.spinStarted.Sounds(AudioConstant.LUCKYWHEEL_START_SFX);

        var wheel = Ui.Icon("wheel/wheel", WheelSize)
            .Named("Wheel")
            .Holding(Enumerable.Range(0, WheelSlots).Select(WheelSlot))
            .Holding(Ui.Icon("wheel/hub", 240).Pulsing())
            .Pin(Anchor.Centre, 0, -60);
        // The slots are looked up among the wheel's children, so this has to come after they are
        // added.
        panel.listSlots = wheel.GetAllInChildren<LuckyWheelSlot>();

        var ribbon = Ui.Ribbon("Progress/LuckyWheel", Tone.Violet).Pin(Anchor.Centre, 0, 640);
        // The wheel reaches full size at 0.28 s but turns on from 200 degrees to 0 until 0.8 s, so
        // it comes to rest with the first slot at the top.
        var entrance = new ObjectClip("Appear", 0.8f)
            .Pop(ribbon, 0)
            .Pop(wheel, 0, from: 0.2f)
            .Key(wheel, Animated.Rotation, new(0, 200), new(0.8f, 0, Ease.OutCubic));

        // Order matters: the tap area covers the wheel and the texts, and the prize popup comes
        // after it so that its button is not covered.
        var container = Ui.Box(
            "WheelScreen",
            Ui.Backdrop(),
            Rays(Tone.Violet, 1800).Pin(Anchor.Centre, 0, -60),
            wheel,
            ribbon,
            Ui.Heading("Progress/BossDefeated").Pin(Anchor.Centre, 0, 524),
            Ui.Heading("Progress/TapToSkip").Pin(Anchor.Centre, 0, -680).Pulsing().As(out panel.textSkipSpin),
            Ui.TapArea("SkipSpin").Grab(out panel.btnSkipSpin),
            WheelPrizes(panel).Grab(out panel.popupReward).Inactive()
        );
        container.With(panel.container).Entering(entrance).Sounds(AudioConstant.POPUP_SFX);
        return Ui.Canvas("LuckyWheel", WheelOrder, container.Inactive()).With(panel);
    }

    static SceneObject WheelSlot(int index)
    {
        // Steps run clockwise from the top. Index 3 gives -90 degrees, so its direction is 90 - 90
        // = 0, which is to the right, and its pointer is turned by the same -90.
        float degrees = -360f * index / WheelSlots;
        var outwards = Maths.Direction(90 + degrees);
        LuckyWheelSlot slot = new();
        var glow = Ui.Icon("effects/glow", 340).Tinted(Palette.Light(Tone.Gold)).Grab(out slot.glowHightlight);
        var border = Ui.Highlight().Grab(out slot.borderHightlight);
        var tile = Ui.Box("Prize", glow, Ui.Icon().Fill().Grab(out slot.imgIcon), border).Sized(120);
        var pointer = Ui.Icon("wheel/pointer", 112)
            .Pin(Anchor.Centre, 140 * outwards.X, 140 * outwards.Y)
            .Turned(degrees);
        LWItemBGFade trail = new() { imageBg = slot.glowHightlight, duration = 0.4f };

        // Shared by Selecting and Selected, which differ only in scale and sound. StopFade is
        // needed because the slot may be lit again while its glow still fades from the last
        // OutSelecting.
        void Lit(VisualState state, float scale, string sound) =>
            state
                .Show(glow, border, pointer)
                .Scale(tile, scale)
                .Call(trail, static trail => trail.StopFade())
                .Entered.Sounds(sound);

        // OutSelecting hides the border and pointer but leaves the glow to FadeBg. Finish gets no
        // actions, so nothing here alters the slot's look when it is entered.
        slot.stateMachine = new VisualStates { Initial = LuckyWheelSlot.Start }
            .Add(LuckyWheelSlot.Start, state => state.Hide(glow, border, pointer).Scale(tile, 1))
            .Add(LuckyWheelSlot.Selecting, state => Lit(state, 1.12f, AudioConstant.LUCKYWHEEL_SELECTED_VFX))
            .Add(LuckyWheelSlot.Selected, state => Lit(state, 1.25f, AudioConstant.LUCKYWHEEL_STOP_SFX))
            .Add(
                LuckyWheelSlot.OutSelecting,
                state => state.Hide(border, pointer).Scale(tile, 1).Call(trail, static trail => trail.FadeBg())
            )
            .Add(LuckyWheelSlot.Finish);
        return Ui.Box($"Slot{index + 1}", tile, pointer)
            .Sized(120)
            .Pin(Anchor.Centre, SlotRadius * outwards.X, SlotRadius * outwards.Y)
            .With(slot.stateMachine, slot, trail);
    }

    static SceneObject WheelPrizes(LuckyWheelPanel panel)
    {
        // The list is filled at once, so the component and the popup share the same four cards. A
        // lazy query would build new cards each time it was read.
        List<SceneObject> cards = [.. Enumerable.Range(0, 4).Select(_ => PrizeCard())];
        LWRewardUI prizes = new() { listRewardItemCard = cards.ConvertAll(card => card.Require<RewardItemCard>()) };
        var take = Ui.Button("Progress/TakePrizes", Tone.Green)
            .OnClick(panel, static panel => panel.CloseActivePanel());
        take.Require<Button>().Clicked.Sounds(AudioConstant.POWERUP_SFX);
        return Ui.Popup("WheelPrizes", "Progress/Prizes", prizes, [.. cards, take])
            .WithoutClose()
            .WithConfetti()
            .Sounds("claim");
    }

    static SceneObject PrizeCard()
    {
        RewardItemCard card = new();
        return Ui.Card(
                Ui.Icon(null, 152).Pin(Anchor.Left, 24).Grab(out card.iconItem),
                Ui.Heading()
                    .Tinted(Palette.Light(Tone.Gold))
                    .Aligned(Anchor.Left)
                    .Wide(610)
                    .Pin(Anchor.TopLeft, 200, 16)
                    .Grab(out card.txtName),
                Ui.Text("Text", null, 34).Aligned(Anchor.TopLeft).Fill(200, 84, 24, 16).Grab(out card.txtDes)
            )
            .Sized(Ui.PopupInnerWidth, 200)
            .With(card);
    }
}
