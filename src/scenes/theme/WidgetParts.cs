namespace Wallwright.Scenes;

// What the kit's factories hand out besides the widget itself, so that a screen wires a part by its type and the
// compiler sees a wrong one. A part is a component; its object is the part's "Object".

/// <summary>A button's text and, if it was given one, the picture beside it.</summary>
public sealed record ButtonParts(Label Text, Image? Icon);

/// <summary>A menu button's picture and the text over its lower edge.</summary>
public sealed record MenuButtonParts(Image Icon, Label Text);

/// <summary>A price button's currency picture and amount, the row that holds them, and its text if it has a key.</summary>
public sealed record PriceButtonParts(Image Currency, Label Price, SceneObject Row, Label? Text);

/// <summary>What shows while a tab is chosen, and its text or picture.</summary>
public sealed record TabParts(SceneObject On, Label? Text, Image? Icon);

/// <summary>The two faces of a switch.</summary>
public sealed record SwitchParts(SceneObject On, SceneObject Off);

/// <summary>A slider's groove, the fill that grows in it, and the knob.</summary>
public sealed record SliderParts(Image Track, Image Fill, Image Handle);

/// <summary>A progress bar's fill, whose amount code sets, and the text over it.</summary>
public sealed record BarParts(Image Fill, Label Text);

/// <summary>A pill's text and, if it was given one, the picture over its left end.</summary>
public sealed record PillParts(Label Text, Image? Icon);

/// <summary>An item cell's rarity back and frame, the item's picture and its amount.</summary>
public sealed record ItemCellParts(Image Back, Image Frame, Image Icon, Label Amount);

/// <summary>A popup's dimmed backdrop, its window, the title on the ribbon and the close button.</summary>
public sealed record PopupParts(SceneObject Backdrop, SceneObject Window, Label Title, Button Close);

/// <summary>An overlay's dimmed backdrop and the box that holds its children.</summary>
public sealed record OverlayParts(SceneObject Backdrop, SceneObject Window);
