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
        land.Sprite = BoardStage.Current.stageBackground;
        var kinds = BoardStage.Current.monsterInStages.Distinct().ToList();
        foreach (var (index, picture) in monsters.Index())
            picture.Figure = kinds.ElementAtOrDefault(index)?.Value.icon;

        var database = GameDatabase.Instance;
        int cost = database.energySO.energyPerPlay;
        price.Text = $"{cost}";
        if (Profile.Inventory.GetQuantity(database.energyItem) < cost)
            price.Color = lackingColor;
    }
}
