namespace Wallwright.Board;

/// <summary>Shows around the board the stage's land, who is coming and what Build will cost.</summary>
public sealed class BoardStageView : Component
{
    public Image land = null!;
    public List<RigImage> monsters = [];
    public Label price = null!;
    public Color lackingColor = Color.Red;

    protected override void OnStart()
    {
        land.Sprite = Profile.Stages.currentStage.stageBackground;
        var kinds = Profile.Stages.currentStage.monsterInStages.Distinct().ToList();
        foreach (var (index, picture) in monsters.Index())
            picture.Figure = kinds.ElementAtOrDefault(index)?.Value.icon;

        price.Text = $"{Prices.OfPlay.amount}";
        if (!Prices.AreHeld([Prices.OfPlay]))
            price.Color = lackingColor;
    }
}
