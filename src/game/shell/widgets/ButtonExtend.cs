namespace Wallwright.Shell;

[Flags]
public enum ExtendType
{
    Feedback = 1,
    SpriteState = 2,
}

/// <summary>The two pictures of a button that switches.</summary>
public sealed class ButtonSpriteState
{
    public Sprite? active;
    public Sprite? deactivate;
}

/// <summary>Makes the button beside it swell when clicked, switch between two pictures, or both.</summary>
public sealed class ButtonExtend : Component
{
    public const float Delta = 0.1f;
    public const float FeedbackTime = 0.1f;

    public ExtendType extendType;
    public ButtonSpriteState spriteState = new();
    public Vector2 targetScale = new(1 + Delta);

    [Authored]
    bool state;
    Action<float>? onClickFeedback;

    public bool State
    {
        get => state;
        set
        {
            if (value == state)
                return;

            state = value;
            Get<Image>()?.Sprite = value ? spriteState.active : spriteState.deactivate;
        }
    }

    protected override void OnWake() => Require<Button>().Clicked.Add(OnClicked);

    /// <summary>Sets who hears, with its length, that the feedback has started.</summary>
    public void OnClickFeedback(Action<float>? listener) => onClickFeedback = listener;

    public void OnClickFeedback()
    {
        Object.ScaleTo(targetScale, FeedbackTime).OnComplete(() => Object.ScaleTo(1, FeedbackTime));
        onClickFeedback?.Invoke(FeedbackTime);
    }

    void OnClicked()
    {
        if (extendType.HasFlag(ExtendType.SpriteState))
            State = !State;
        if (extendType.HasFlag(ExtendType.Feedback))
            OnClickFeedback();
    }
}
