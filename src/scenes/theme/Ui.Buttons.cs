namespace Wallwright.Scenes;

public static partial class Ui
{
    /// <summary>The height of a button's dark lower lip, above which its face is centred.</summary>
    const float Lip = 20;

    /// <summary>
    /// A button with a "Text" and, if given, an "Icon" at its left. It is named after the last part of the key; without
    /// a key, code writes the text.
    /// </summary>
    public static SceneObject Button(string? key, Tone tone, string? icon = null) => Button(key, tone, out _, icon);

    /// <inheritdoc cref="Button(string?, Tone, string?)"/>
    public static SceneObject Button(string? key, Tone tone, out ButtonParts parts, string? icon = null)
    {
        var text = Text("Text", key, 46).Fill(icon == null ? 24 : 100, 10, 24, Lip + 6);
        var button = BlankButton(NameFrom(key), tone, text);
        if (icon == null)
        {
            parts = new(text.Require<Label>(), null);
            return button;
        }

        var picture = Icon(icon, 68)
            .Pin(Anchor.Centre, 0, Lip / 2 - 2)
            .With(new BesideText { Text = text.Require<Label>() });
        parts = new(text.Require<Label>(), picture.Require<Image>());
        return button.Holding(picture);
    }

    /// <summary>A square button that shows only an "Icon". It is named after the picture: "icons/back" gives "Back".</summary>
    public static SceneObject IconButton(string icon, Tone tone = Tone.Night) => IconButton(icon, out _, tone);

    /// <inheritdoc cref="IconButton(string, Tone)"/>
    public static SceneObject IconButton(string icon, out Image picture, Tone tone = Tone.Night) =>
        BlankButton(NameFrom(icon), tone, Icon(icon).Fill(20, 14, 20, Lip + 6).Grab(out picture))
            .Sized(TargetSize + Gap);

    /// <summary>A large icon button with a "Text" over its lower edge, for the menus at the sides of a screen.</summary>
    public static SceneObject MenuButton(string key, string icon) => MenuButton(key, icon, out _);

    /// <inheritdoc cref="MenuButton(string, string)"/>
    public static SceneObject MenuButton(string key, string icon, out MenuButtonParts parts)
    {
        var button = IconButton(icon, out var picture).Named(NameFrom(key)).Sized(136);
        var text = Text("Text", key, 30).Sized(176, 44).Pin(Anchor.Bottom, 0, -22);
        parts = new(picture, text.Require<Label>());
        return button.Holding(text);
    }

    /// <summary>A button with the currency's "Icon" and a "Price", and a "Text" above them if there is a key.</summary>
    public static SceneObject PriceButton(string? key, Tone tone, string currencyIcon) =>
        PriceButton(key, tone, currencyIcon, out _);

    /// <inheritdoc cref="PriceButton(string?, Tone, string)"/>
    public static SceneObject PriceButton(string? key, Tone tone, string currencyIcon, out PriceButtonParts parts)
    {
        var currency = Icon(currencyIcon, 52).Require<Image>();
        var amount = Text("Price", null, 40).Hugging().Require<Label>();
        var price = Row(currency.Object, amount.Object).Spaced(8);
        if (key == null)
        {
            parts = new(currency, amount, price, null);
            return BlankButton("Buy", tone, price.Fill(16, 8, 16, Lip + 4)).Sized(280, 112);
        }

        var text = Text("Text", key, 46).Fill(24, 12, 24, 80);
        parts = new(currency, amount, price, text.Require<Label>());
        return BlankButton(NameFrom(key), tone, text, price.Tall(52).AcrossBottom(Lip + 12)).Tall(164);
    }

    /// <summary>The body of a button, for a face of your own.</summary>
    public static SceneObject BlankButton(string name, Tone tone, params IEnumerable<SceneObject> face)
    {
        var button = Surface(name, Toned("button", tone), face).Sized(ButtonWidth, ButtonHeight).Clickable();
        button.Require<ButtonLook>().Face = button.Require<Image>();
        return button;
    }

    /// <summary>Makes any widget, a card or an item cell for instance, a button that dips and clicks.</summary>
    public static SceneObject Clickable(this SceneObject subject) => subject.Controlled(new Button());

    /// <summary>An unseen button over the whole parent: "tap anywhere".</summary>
    public static SceneObject TapArea(string name) => Blocker(name).With(new Button());

    /// <summary>An on/off <see cref="Toggle"/>.</summary>
    public static SceneObject Switch(string name, bool isOn = false) => Switch(name, out _, isOn);

    /// <inheritdoc cref="Switch(string, bool)"/>
    public static SceneObject Switch(string name, out SwitchParts parts, bool isOn = false)
    {
        var on = Icon("ui/switch_on").Named("On").Fill().Holding(Icon("ui/knob", TargetSize).Pin(Anchor.Right, -6, -2));
        var off = Icon("ui/switch_off")
            .Named("Off")
            .Fill()
            .Holding(Icon("ui/knob", TargetSize).Pin(Anchor.Left, -6, -2));
        parts = new(on, off);
        return Node(name).Sized(176, TargetSize).Holding(off, on).Toggling(on, isOn);
    }

    /// <summary>A row of <see cref="Tab(string?, string?)"/>s of which one is on, at first the first. Stand it on a well or a panel.</summary>
    public static SceneObject Tabs(params IReadOnlyList<SceneObject> tabs)
    {
        var group = new ToggleGroup();
        foreach (var tab in tabs)
        {
            tab.Require<Toggle>().SetSilently(tab == tabs[0]);
            tab.Require<Toggle>().Group = group;
        }

        return Row(tabs).Named("Tabs").Spaced(8).With(group);
    }

    /// <summary>A <see cref="Toggle"/> with a "Text" or an "Icon", whose part "On" shows while it is chosen.</summary>
    public static SceneObject Tab(string? key, string? icon = null) => Tab(key, out _, icon);

    /// <inheritdoc cref="Tab(string?, string?)"/>
    public static SceneObject Tab(string? key, out TabParts parts, string? icon = null)
    {
        var on = Sliced("On", "ui/tab_on").Fill();
        var face = icon == null ? Text("Text", key, 38).Fill(16, 12, 16, 8) : Icon(icon).Fill(14, 16, 14, 10);
        parts = new(on, face.Get<Label>(), face.Get<Image>());
        return Surface(NameFrom(key ?? icon), "ui/tab_off", [on, face])
            .Sized(icon == null ? 260 : 144, TargetSize)
            .Toggling(on, isOn: false);
    }

    /// <summary>A <see cref="Engine.Slider"/> from 0 to 1.</summary>
    public static SceneObject Slider(string name, Tone tone = Tone.Blue) => Slider(name, out _, tone);

    /// <inheritdoc cref="Slider(string, Tone)"/>
    public static SceneObject Slider(string name, out SliderParts parts, Tone tone = Tone.Blue)
    {
        var fill = Sliced("Fill", Toned("fill", tone)).Fill();
        var handle = Icon("ui/knob", 80).Named("Handle");
        var track = Sliced("Track", "ui/track").Fill(-Gap, 26, -Gap, 26).Holding(Box("Room", fill).Fill(5));
        parts = new(track.Require<Image>(), fill.Require<Image>(), handle.Require<Image>());
        return Blocker(name)
            .Sized(480, TargetSize)
            .With(new Slider { Fill = fill.Rect, Handle = handle.Rect })
            .Holding(track, handle);
    }

    /// <summary>A one-line <see cref="TextInput"/> on paper.</summary>
    public static SceneObject TextField(string name, string? placeholderKey = null)
    {
        var caret = Node("Caret")
            .With(new Image { Color = Palette.Ink, CatchesPointer = false })
            .Sized(4, 44)
            .Pin(Anchor.Left);
        var text = PaperText().Aligned(Anchor.Left).Fill(28, 12, 28, 16).Grab(out Label label).Holding(caret);
        text.Styled(static style => style with { ReadsTags = false, Wraps = false });
        var hint = PaperText(placeholderKey).Named("Placeholder").Aligned(Anchor.Left).Fill(28, 12, 28, 16);
        var input = new TextInput
        {
            Label = label,
            Caret = caret.Rect,
            Placeholder = hint,
        };
        return Paper(text, hint.Tinted(Palette.Dark(Tone.Stone))).Named(name).Sized(480, TargetSize).With(input);
    }

    internal static Sprite ButtonSprite(Tone tone) => Art.Get(Toned("button", tone));

    static SceneObject Toggling(this SceneObject subject, SceneObject mark, bool isOn)
    {
        var toggle = new Toggle { Mark = mark };
        toggle.SetSilently(isOn);
        return subject.Controlled(toggle);
    }

    static SceneObject Controlled(this SceneObject subject, Control control)
    {
        (subject.Get<Graphic>() ?? subject.Add(new Image { Color = Color.Clear })).CatchesPointer = true;

        // The look comes first, so that it still hears a click that hides the control.
        return subject.With(new ButtonLook(), control);
    }

    static string NameFrom(string? path)
    {
        string name = path?[(path.LastIndexOf('/') + 1)..] ?? "Button";
        return char.ToUpperInvariant(name[0]) + name[1..];
    }
}
