namespace Wallwright.Foundation;

/// <summary>One button of a <see cref="DozezirGroupTab"/>.</summary>
public class DozezirTab : Component
{
    public bool colorActive = true;
    public Color colorNormal = Color.White;
    public Color colorPressed = Color.White;

    /// <summary>The two sprites are used only when both are set.</summary>
    public Sprite? normalSprite2D;
    public Sprite? pressedSprite2D;
    public TabIndexEvent eventOnPressed = new();
    public TabIndexEvent eventOnUnPress = new();

    Button? _button;
    bool _pressed;

    [Transient]
    public DozezirGroupTab? ParentTab { get; set; }

    [Transient]
    public int Index { get; set; }

    public Button ButtonTab => _button ??= Require<Button>();
    public Image? ImageSkin => ButtonTab.TargetImage;

    /// <summary>Whether the tab is chosen. Every set raises one of the two events, also with no change.</summary>
    public bool Pressed
    {
        get => _pressed;
        set
        {
            _pressed = value;
            if (colorActive)
                ImageSkin?.Color = value ? colorPressed : colorNormal;
            if (normalSprite2D != null && pressedSprite2D != null)
                ImageSkin?.Sprite = value ? pressedSprite2D : normalSprite2D;

            (value ? eventOnPressed : eventOnUnPress).Raise(Index);
            doSomeThingOnPressed();
        }
    }

    public void RegisterClickTab() => ButtonTab.Clicked.Add(performClick);

    public void UnregisterClick() => ButtonTab.Clicked.Remove(performClick);

    public void performClick() => ParentTab.OrNull()?.changeTab(Index, true);

    /// <summary>For a subclass that has more to do whenever <see cref="Pressed"/> is set.</summary>
    public virtual void doSomeThingOnPressed() { }

    protected override void OnWake() => RegisterClickTab();
}
