namespace Wallwright.Board;

/// <summary>Shows around the board the stage's land, who is coming and what Build will cost.</summary>
public sealed class BoardStageView : Component
{
    public Image land = null!;
    public List<RigImage> monsters = [];
    public Label price = null!;
    public Color lackingColor = Color.Red;

    static int Cost => GameDatabase.Instance.energySO.energyPerPlay;

    protected override void OnStart()
    {
        land.Sprite = BoardStage.Current.stageBackground;
        var kinds = BoardStage.Current.monsterInStages.Distinct().ToList();
        foreach (var (index, picture) in monsters.Index())
            picture.Figure = kinds.ElementAtOrDefault(index)?.Value.icon;

        price.Text = $"{Cost}";

        // Energy comes back with time, so a price that is too high need not stay so.
        CallRepeating(0, 1, TintPrice);
    }

    void TintPrice() =>
        price.Color =
            Profile.Inventory.GetQuantity(GameDatabase.Instance.energyItem) < Cost ? lackingColor : Color.White;
}
