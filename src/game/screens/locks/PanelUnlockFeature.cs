/*
 * Announces an unlocked feature in a popup and then flies its icon to a target on screen. OnWake
 * captures the label's text as a template, which has to happen before OnEvent fills in a feature
 * name. OnEvent also keeps the feature id for the closing event and the target for
 * AnimFlyToTarget. The flight ends in Land, which resets the icon for the next announcement, and
 * onAnimFlyDone is raised with or without a target.
 */
namespace Wallwright.Screens;

/// <summary>The popup that announces a new feature and flies its icon to where the feature is found.</summary>
public sealed class PanelUnlockFeature : Component, IListener<DoUnlockFeature>
{
    const float IconBox = 250;
    const float WindUpDistance = 300;

    public UIElement container = null!;
    public Label nameLabel = null!;
    public Label titleLabel = null!;
    public Image iconFeature = null!;
    public SceneObject iconWrapper = null!;
    public List<Image> images = [];
    public SceneObject lockIcon = null!;
    public UiRect fxUnlockExplosion = null!;
    public Signal onAnimFlyDone = new();
    public float animFlyDurationPhase2 = 0.7f;
    /// <summary>
    /// Covers both phases: with a total of 1 and a second phase of 0.7, the wind-up gets the
    /// remaining 0.3 seconds. It must therefore not be less than animFlyDurationPhase2.
    /// </summary>
    public float animFlyDurationTotal = 1;

    [Transient]
    public DoUnlockFeature testInfo = new("");

    string _templateDisplay = "";
    string _templateKey = "";
    string _unlockFeatureId = "";
    SceneObject? _targetFly;
    Tween? flight;

    public readonly record struct PanelUnlockFeatureCloseEvent(string idFeature);

    public static Vector2 WorldToCanvasPosition(Vector2 worldPosition, UiRect root) =>
        root.ScreenToLocal(worldPosition);

    public void OnEvent(DoUnlockFeature message)
    {
        // Requests that did not ask for the popup are left alone, and the previous id and target
        // stay as they were.
        if (!message.usePanelUnlock)
            return;

        _unlockFeatureId = message.idFeature;
        // The template is whatever text the label was built with; the shipped one is declared, but another label's
        // text the load cannot know, so one that cannot take the name is shown as it stands.
        nameLabel.Text = Texts.Fill(_templateDisplay, _templateKey, message.featureName);
        titleLabel.Text = _templateDisplay;
        images.ShowEach(
            message.featureIcons ?? [],
            iconFeature,
            iconWrapper,
            static (image, icon) => image.SetSpriteFitSize(icon, IconBox, IconBox)
        );
        _targetFly = message.targetFly;
        container.show();
    }

    public void TestUnlock() => OnEvent(testInfo);

    public void OnPanelClosed() => Bus.Raise(new PanelUnlockFeatureCloseEvent(_unlockFeatureId));

    public void ShakeLock() => lockIcon.ShakeRotation(30, 1, 10);

    public void AnimFlyToTarget()
    {
        // A second call during a flight is ignored; otherwise two sequences would move the same
        // icon at once.
        if (flight is { IsDone: false })
            return;
        // The target is optional and may be gone by now. Completion is still raised, so that
        // whoever waits for it can go on.
        if (!_targetFly.Exists())
        {
            onAnimFlyDone.Raise();
            return;
        }

        fxUnlockExplosion.Object.SetActive(false);
        var icon = iconFeature.Object;
        var target = WorldToCanvasPosition(_targetFly.Position, Object.Rect);
        // The icon lands half the target's height below the target's position: a target at (100,
        // 200) that is 80 high gives (100, 160). The explosion in Land uses the unshifted point.
        var landing = target - new Vector2(0, _targetFly.Rect.Height / 2);
        var away = WorldToCanvasPosition(icon.Position, Object.Rect) - landing;
        // Pulls the icon back before it flies. If it sits 400 to the left of the landing point,
        // away is (-400, 0) and the wind-up goes to (-300, 0). The length check avoids normalising
        // a zero vector, which would give NaN.
        var windUp = away.Length() > 1e-5f ? Vector2.Normalize(away) * WindUpDistance : Vector2.Zero;
        float windUpSeconds = animFlyDurationTotal - animFlyDurationPhase2;

        // Each Join runs alongside the Append before it, so the icon grows while it is pulled
        // back, then shrinks and fades while it flies to the landing point.
        flight = new Sequence(this)
            .Append(icon.Rect.MoveAnchoredTo(windUp, windUpSeconds).Eased(Ease.OutCubic))
            .Join(icon.ScaleTo(1.1f, windUpSeconds))
            .Append(icon.Rect.MoveAnchoredTo(landing, animFlyDurationPhase2).Eased(Ease.OutQuart))
            .Join(icon.ScaleTo(0.5f, animFlyDurationPhase2))
            .Join(iconFeature.FadeTo(0, animFlyDurationPhase2))
            .OnComplete(() => Land(target));
    }

    protected override void OnWake()
    {
        var translation = nameLabel.Get<TranslatedLabel>();
        // A translated label gives the text for its key, and a plain one gives its own text with
        // its object path as the key.
        _templateDisplay = translation == null ? nameLabel.Text : Texts.Get(translation.Key);
        _templateKey = translation?.Key ?? nameLabel.Object.Path;
        // Switched off because OnEvent writes this label from now on, and a translation refresh
        // would replace the filled-in name.
        translation?.Enabled = false;
        container.onStartCloseEvent.Add(OnPanelClosed);
    }

    protected override void OnEnabled() => Bus.Listen(this);

    protected override void OnDisabled() => Bus.StopListening(this);

    void Land(Vector2 target)
    {
        fxUnlockExplosion.AnchoredPosition = target;
        fxUnlockExplosion.Object.SetActive(true);
        // Undoes the fade, the scaling and the movement, so that the next announcement starts with
        // a visible icon at its resting place. This comes before onAnimFlyDone, whose listeners
        // thus find the icon already reset.
        iconFeature.Alpha = 1;
        iconFeature.Object.LocalScale = Vector2.One;
        iconFeature.Object.Rect.AnchoredPosition = Vector2.Zero;
        onAnimFlyDone.Raise();
    }
}
