namespace Wallwright.Scenes;

/// <summary>Chained calls that tie a widget into the home: its list of open popups, its tutorial and its feature locks.</summary>
public static class HomeWiring
{
    /// <summary>A popup that waits to be shown and, while it is, counts among the open ones.</summary>
    public static SceneObject AtHome(this SceneObject popup, UiOrder order = UiOrder.Popup) =>
        popup
            .With(new RegisterCollection { collection = GameAssets.Addresses.OpenPopups.Get() })
            .SortedAt(order)
            .Inactive();

    /// <summary>Lets the tutorial find the object while it is active.</summary>
    internal static SceneObject Addressed(this SceneObject subject, AssetName<SceneObjectVariable> address) =>
        subject.Addressed(address.Get());

    /// <inheritdoc cref="Addressed(SceneObject, AssetName{SceneObjectVariable})"/>
    internal static SceneObject Addressed(this SceneObject subject, string key) =>
        subject.Addressed(GameAssets.Addresses.ByKey.Get(key));

    static SceneObject Addressed(this SceneObject subject, SceneObjectVariable address) =>
        subject.With(new RegisterGOAddress { gameObjectAddress = address });

    /// <summary>Makes the call at each raise of the event, while the subject is active.</summary>
    internal static SceneObject Hearing<TTarget>(
        this SceneObject subject,
        EventAsset? source,
        TTarget target,
        Action<TTarget> call
    )
        where TTarget : class
    {
        var relay = new EventRelay { Source = source };
        relay.Raised.Bind(target, call);
        return subject.With(relay);
    }

    /// <summary>
    /// Until the feature opens, a padlock takes the control's taps, its <paramref name="picture"/> is dimmed and its
    /// <paramref name="extras"/> stay hidden.
    /// </summary>
    internal static SceneObject Gated(
        this SceneObject control,
        string feature,
        Image picture,
        params SceneObject[] extras
    )
    {
        var padlock = Ui.TapArea($"{control.Name}Lock")
            .Holding(Ui.Icon("icons/lock", 64).Pin(Anchor.Centre, 0, 4))
            .OnClick(control, static _ => NotiPanel.instance?.SpawnNotiLocalized("HomeUI/Feature_Locked"))
            .Inactive();
        var gate = new LockFeature { lockFeature = new SimpleLockFeature { idFeature = feature } };
        gate.OnLock.Bind(padlock, Show);
        gate.OnLock.Bind(picture, static picture => picture.Color = Palette.Mid(Tone.Night).WithAlpha(0.7f));
        gate.OnChangeUnLock.Bind(padlock, Hide);
        gate.OnChangeUnLock.Bind(picture, static picture => picture.Color = Color.White);
        foreach (var extra in extras)
        {
            control.Holding(extra.Inactive());
            gate.OnStartNoLock.Bind(extra, Show);
            gate.OnChangeUnLock.Bind(extra, Show);
        }

        return control.Holding(padlock).With(gate);
    }

    internal static SceneObject Sounding(this SceneObject button, string group)
    {
        button.Require<Button>().Clicked.Sounds(group);
        return button;
    }

    /// <summary>Gives an item cell another side, with all that is drawn on it.</summary>
    internal static SceneObject Resized(this SceneObject cell, float side)
    {
        foreach (var display in cell.Children)
            display.Scaled(side / Ui.CellSize);
        return cell.Sized(side);
    }

    /// <summary>Keeps an object turning, as the rays behind a prize do.</summary>
    internal static SceneObject Spinning(this SceneObject subject) =>
        subject.With(
            new TweenPlayer
            {
                Tracks = [new RotationTrack { To = -360, Ease = Ease.Linear }],
                Duration = 14,
                Wrap = TweenWrap.Loop,
                PlayOnEnable = true,
            }
        );

    internal static SceneObject Rays(float size) =>
        Ui.Icon("effects/rays", size).Named("Rays").Tinted(Palette.Light(Tone.Gold).WithAlpha(0.75f)).Spinning();

    /// <summary>On a panel of its own, because it lies over the battle button.</summary>
    internal static SceneObject TapToContinue() =>
        Ui.Panel(Ui.Body("Common/TapToContinue").Fill(24, 8, 24, 16)).Sized(560, 120).Pin(Anchor.Bottom, 0, 316);

    internal static void Show(SceneObject subject) => subject.SetActive(true);

    internal static void Hide(SceneObject subject) => subject.SetActive(false);
}
