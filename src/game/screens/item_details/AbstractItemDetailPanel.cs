namespace Vuvedi.UI;

/// <summary>The plain details of a catalogue entry.</summary>
public sealed class AbstractItemDetailPanel : ItemDetailBasePanel;
