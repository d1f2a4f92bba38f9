namespace Wallwright.Scenes;

/// <summary>What a battle shows of its progress: cards, wheel, warnings and results. The level's scene places them.</summary>
public static partial class ProgressionScreens
{
    const UiOrder WarningOrder = UiOrder.Hud + 5;
    const UiOrder CardsOrder = UiOrder.Popup + 10;
    const UiOrder WheelOrder = UiOrder.Popup + 20;
    const UiOrder ResultOrder = UiOrder.Popup + 30;

    /// <summary>The roots that count kills, deal cards, spin the wheel and announce bosses.</summary>
    public static IEnumerable<SceneObject> Managers()
    {
        ReceiveUpgrade upgrades = new();
        upgrades.towerUpgraded.Bind(upgrades, static (_, tower) => Celebrate(tower));
        LevelUpManager levelUps = new() { receiveUpgrade = upgrades };
        levelUps.panelSelectAbility = LevelUpCards(levelUps);
        GameplayManager kills = new() { ExpConfig = GameAssets.Levels.Kills.Get() };
        return
        [
            new SceneObject("Progression").With(kills, levelUps, upgrades),
            BossWarning(),
            Ui.Canvas("LevelUp", CardsOrder, levelUps.panelSelectAbility),
            LuckyWheel(),
        ];
    }

    static void Celebrate(Tower tower) => EffectPool.Spawn(Effects.LevelUp, tower.Object.Position);

    /// <summary>Slowly turning rays, to stand behind an emblem.</summary>
    static SceneObject Rays(Tone tone, float size)
    {
        var turn = new TweenPlayer
        {
            Tracks = [new RotationTrack { To = -360, Ease = Ease.Linear }],
            Duration = 24,
            Wrap = TweenWrap.Loop,
            PlayOnEnable = true,
        };
        return Ui.Icon("effects/rays", size).Tinted(Palette.Light(tone).WithAlpha(0.55f)).With(turn);
    }

    /// <summary>Just above the backdrop, where it covers nothing that is to be read.</summary>
    static SceneObject WithConfetti(this SceneObject screen)
    {
        screen.Holding(Effects.Confetti().As(out var confetti));
        confetti.SiblingIndex = 1;
        return screen;
    }

    static SceneObject Pulsing(this SceneObject subject, float scale = 1.06f) =>
        subject.With(
            new TweenPlayer
            {
                Tracks =
                [
                    new ScaleTrack
                    {
                        From = 1,
                        To = scale,
                        Ease = Ease.InOutSine,
                    },
                ],
                Duration = 0.6f,
                Wrap = TweenWrap.PingPong,
                PlayOnEnable = true,
            }
        );

    /// <summary>Plays the clip, in real time, whenever the object is shown.</summary>
    static SceneObject Entering(this SceneObject subject, ObjectClip clip) =>
        subject.With(new Animator { Clips = [clip], RealTime = true });

    static ObjectClip Pop(this ObjectClip clip, SceneObject target, float at, float from = 0) =>
        clip.Key(target, Animated.Scale, new(at, from), new(at + 0.28f, 1, Ease.OutBack));
}
