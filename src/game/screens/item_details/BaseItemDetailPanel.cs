namespace Vuvedi.UI;

/// <summary>The details of something that the player holds.</summary>
public class BaseItemDetailPanel : ItemDetailBasePanel
{
    public List<ImageSpritePicker> rankFrames = [];
    public Label? levelText;
    public Button? btnUse;
    public FeedbackPlayer? onUsePlayer;

    public void UseItem()
    {
        container.close();
        onUsePlayer?.Play();
    }
}
