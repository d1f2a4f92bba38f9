using Vuvedi.Audio;

namespace DozezirEngine.UI;

/// <summary>Something that takes part in a stack of back requests.</summary>
public interface IBackBehaviour
{
    /// <summary>Whether the back key would reach it now.</summary>
    bool AnswersBack { get; }

    void OnBack();
    int GetIndex();
    bool BlockHere();
}

/// <summary>
/// A panel that opens and closes, animated by a tween asset, by a player of its own or not at all. A subclass that
/// overrides the load, enable or disable callback calls this one's.
/// </summary>
public class UIElement : Component, IBackBehaviour
{
    public TweenAsset? tweenShow;

    /// <summary>Takes the place of playing the show backwards, and leaves the panel active.</summary>
    public TweenAsset? tweenClose;
    public TweenAsset? tweenActive;
    public Signal onStartCloseEvent = new();
    public Signal onStartShow = new();

    /// <summary>Raised only when <see cref="localTweenShow"/> reaches its end.</summary>
    public Signal onCompleteShow = new();
    public TweenPlayer? localTweenShow;

    /// <summary>Takes the place of playing the show backwards, and leaves the panel active.</summary>
    public TweenPlayer? localTweenHide;
    public bool isSoundPopupFx;

    /// <summary>Escape, the back key, closes the panel while it is open and nothing covers it.</summary>
    public bool RegisterOnBack;
    public int indexLayer;

    /// <summary>What the back key presses instead of closing the panel itself, so that it does what a tap would.</summary>
    public Button? backButton;

    AnimationInfo? cacheShowAnim;
    AnimationInfo? cacheShowClose;

    /// <summary>True from a show until an animated close begins.</summary>
    [Transient]
    public bool IsActive { get; set; }

    AnimationInfo? ShowAnimation => cacheShowAnim ??= CopyShowAnimation();

    public void show() => show(false);

    public void show(bool imediately)
    {
        onStartShow.Raise();
        IsActive = true;
        Object.SetActive(true);

        if (ShowAnimation is { } animation && (animation.normalizedTime < 1 || IsRunningBack(animation)))
        {
            Push(animation, PlayDirection.Forward);
        }
        else if (localTweenShow.Exists())
        {
            localTweenShow.PlayForward();
            if (imediately)
                localTweenShow.Sample(1);
        }
    }

    public void showRelative() => show();

    /// <summary>A hook that panels have no use for: they hide through <see cref="close()"/>.</summary>
    public void hideRelative() { }

    public void ShowBool(bool active)
    {
        if (active)
            show();
        else
            close();
    }

    public void close()
    {
        onStartCloseEvent.Raise();
        IsActive = false;

        if (tweenClose != null)
            Push(cacheShowClose ??= Copier.DeepCopy(tweenClose.animation), PlayDirection.Forward);
        else if (ShowAnimation is { } animation)
            Push(animation, PlayDirection.Back);
        else if (localTweenHide.Exists())
            localTweenHide.Play();
        else if (localTweenShow.Exists())
            localTweenShow.PlayBack();
        else
            Deactivate();
    }

    /// <summary>True hides the panel at once, without <see cref="onStartCloseEvent"/>. False does nothing.</summary>
    public void close(bool imediately)
    {
        if (!imediately)
            return;

        if (ShowAnimation is { } animation)
        {
            animation.Rewind(Object);
        }
        else if (localTweenShow.Exists())
        {
            localTweenShow.Stop();
            localTweenShow.Progress = 0;
            localTweenShow.BackArrived.Raise();
        }

        Deactivate();
    }

    public void closeIfOpen()
    {
        if (Object.ActiveSelf)
            close();
    }

    public void ResetTween() => localTweenShow?.Progress = 0;

    public void OnCompleteShow() => onCompleteShow.Raise();

    public virtual void OnBack()
    {
        if (!RegisterOnBack)
            return;

        if (backButton != null)
            backButton.Click();
        else
            close();
    }

    /// <summary>Whether the back key would reach the panel now: it is open, and its way out is active and uncovered.</summary>
    public bool AnswersBack =>
        RegisterOnBack
        && Object.IsActive
        && (
            backButton == null
                ? BackKey.CanBeTapped(Object)
                : backButton.AcceptsInput && BackKey.CanBeTapped(backButton.Object)
        );

    public virtual int GetIndex() => indexLayer;

    public virtual bool BlockHere() => RegisterOnBack;

    protected override void OnLoaded()
    {
        if (ShowAnimation == null)
            localTweenShow?.BackArrived.Add(DeactivateUnlessReopened);
    }

    protected override void OnEnabled()
    {
        if (RegisterOnBack)
            BackKey.Instance.Listen(this);
        localTweenShow?.ForwardArrived.Add(OnCompleteShow);
        if (isSoundPopupFx)
            SoundManager.FastPlaySound(AudioConstant.POPUP_SFX);
    }

    protected override void OnDisabled()
    {
        BackKey.InstanceRaw?.Forget(this);
        localTweenShow?.ForwardArrived.Remove(OnCompleteShow);
    }

    static bool IsRunningBack(AnimationInfo animation) =>
        animation.direction == PlayDirection.Back && !animation.HasArrived;

    AnimationInfo? CopyShowAnimation()
    {
        var copy = Copier.DeepCopy(tweenShow?.animation);
        if (tweenClose == null)
            copy?._onBackArrived.Add(Deactivate);
        return copy;
    }

    void Push(AnimationInfo animation, PlayDirection direction) =>
        TweenBehavior.Instance.pushAnimation(animation, Object, direction);

    /// <summary>Whoever heard of the end of the close before the panel did may have shown it again.</summary>
    void DeactivateUnlessReopened()
    {
        if (localTweenShow is { IsPlaying: false })
            Deactivate();
    }

    void Deactivate()
    {
        if (Object.Exists())
            Object.SetActive(false);
    }
}
