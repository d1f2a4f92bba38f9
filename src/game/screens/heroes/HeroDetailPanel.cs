/*
 * Links the cards to the detail view through the bus: it listens only while enabled, and each
 * ViewHeroDetail shows the inner panel's container and then fills it with the hero whose id the
 * message carries.
 */
namespace Wallwright.Screens;

/// <summary>Opens a hero's detail when a card asks for it.</summary>
public sealed class HeroDetailPanel : Component, IListener<ViewHeroDetail>
{
    public HeroDetailPanelInner defaultSlotPanel = null!;

    public void ShowDetailPanel(string heroId)
    {
        defaultSlotPanel.container.show();
        defaultSlotPanel.SetData(heroId);
    }

    public void OnEvent(ViewHeroDetail message) => ShowDetailPanel(message.heroId);

    protected override void OnStart() => defaultSlotPanel.container.Object.SetActive(false);

    protected override void OnEnabled() => Bus.Listen(this);

    protected override void OnDisabled() => Bus.StopListening(this);
}
