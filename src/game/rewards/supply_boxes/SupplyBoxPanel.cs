/*
 * Presents the result of a supply box draw. A request arriving through showSupplyBoxDataVariable
 * clears the last show, starts the timeline that fits the box and its best item, and schedules the
 * later stages: first the cards, then the claim button, with a title if a single item was drawn.
 * The drawn slots are kept in _slot because those stages read them seconds later. Reset cancels
 * whatever is pending, both before a new show and on closing.
 */
namespace Wallwright.Rewards;

/// <summary>Plays a box's opening and pops the drawn cards in. It must stay enabled; only its content hides.</summary>
public sealed class SupplyBoxPanel : Component
{
    /// <summary>
    /// Both delays count from the start of the opening, so the claim button appears one second
    /// after the cards begin to pop in.
    /// </summary>
    const float OpeningSeconds = 4;
    const float ClaimSeconds = 5;
    const float CardSeconds = 0.25f;

    public SceneObject content = null!;
    public Button claimButton = null!;
    public SceneObject equipmentItem = null!;
    public SceneObject parentTransform = null!;
    public List<EquipmentUIShow> equipmentUIShow = [];
    public Label equipmentName = null!;
    public SceneObject titleReward = null!;
    public ItemRarityTier commonItem = null!;
    public ItemRarityTier unCommonItem = null!;
    public ItemRarityTier rareItem = null!;
    public ItemRarityTier epicItem = null!;
    public SceneObject normal_common = null!;
    public SceneObject normal_uncommon = null!;
    public SceneObject epic_uncommon = null!;
    public SceneObject epic_rare = null!;
    public SceneObject epic_epic = null!;
    public EventAsset? eventOpenBoxRare;
    public EventAsset? eventOpenBoxNormal;
    public List<Color> rarityColors = [];
    public ShowSupplyBoxDataVariable showSupplyBoxDataVariable = null!;

    List<SlotInventory> _slot = [];
    Sequence? _scaleSequence;

    public void ShowSupplyBox(bool isEpic, List<SlotInventory> slots)
    {
        // Must come first: calls left from an earlier opening would otherwise reveal cards or the
        // button in the middle of this one.
        Reset();
        content.SetActive(true);
        // The caller's list is kept, not copied, so it must stay unchanged until the cards have
        // been shown.
        _slot = slots;
        // The highest level decides: levels 1, 3 and 2 pick the tier of the 3. A slot without a
        // rarity counts as -1, and an empty draw leaves no tier at all.
        var best = slots.Select(RarityOf).MaxBy(static rarity => rarity?.level ?? -1)?.itemRarityTier;
        TimelineFor(isEpic, best).SetActive(true);
        (isEpic ? eventOpenBoxRare : eventOpenBoxNormal)?.Raise();
        PlayAnim();
    }

    public void PlayAnim()
    {
        CallLater(OpeningSeconds, ShowEquipment);
        CallLater(ClaimSeconds, ShowClaimButton);
        if (_slot.Count == 1)
            CallLater(ClaimSeconds, ShowTitleReward);
    }

    public void ShowEquipment()
    {
        // Cards are shrunk to nothing before their parent is shown, so none is seen at full size
        // before its own pop.
        foreach (var card in equipmentUIShow)
            card.Object.LocalScale = Vector2.Zero;
        equipmentItem.SetActive(true);
        ShowInfoEquipment();
    }

    public void ShowInfoEquipment()
    {
        _scaleSequence = new(this);
        foreach (var (index, card) in equipmentUIShow.Index())
        {
            // Cards beyond the number of slots are hidden: with ten cards and one slot, nine go.
            // Slots beyond the number of cards are not shown.
            card.Object.SetActive(index < _slot.Count);
            if (index >= _slot.Count)
                continue;

            // Each card's growth is appended to one sequence, so the cards pop in one after
            // another.
            _scaleSequence.Append(card.Object.ScaleTo(1, CardSeconds).Eased(Ease.OutBack));
            card.SetData(EquipmentInfoUI.Of(_slot[index]));
        }
    }

    public void ShowClaimButton() => claimButton.Object.SetActive(true);

    public void ShowTitleReward()
    {
        titleReward.SetActive(true);
        // Reads the first slot, so it needs a draw that is not empty; PlayAnim schedules it only
        // for exactly one.
        equipmentName.Text = _slot[0].GetItem()?.Name ?? "";
        equipmentName.Color = RarityOf(_slot[0])?.TextColor ?? Color.White;
    }

    /// <summary>Only closes the view: the items are in the inventory already.</summary>
    public void OnClickClaimButton()
    {
        Reset();
        content.SetActive(false);
    }

    public void Reset()
    {
        // Stops delayed calls and the running card sequence before hiding things, so that nothing
        // shows them again afterwards.
        CancelCalls();
        _scaleSequence?.Kill();
        titleReward.SetActive(false);
        claimButton.Object.SetActive(false);
        equipmentItem.SetActive(false);
        HideAllTimeLine();
    }

    public void HideAllTimeLine()
    {
        foreach (var timeline in (SceneObject[])[normal_common, normal_uncommon, epic_uncommon, epic_rare, epic_epic])
            timeline.SetActive(false);
    }

    /// <summary>
    /// Inactive cards are included because a smaller draw leaves the surplus ones switched off.
    /// </summary>
    public void GetReferences() =>
        equipmentUIShow = parentTransform.GetAllInChildren<EquipmentUIShow>(includeInactive: true);

    protected override void OnEnabled()
    {
        claimButton.Clicked.Add(OnClickClaimButton);
        showSupplyBoxDataVariable.AddListener(OnRequest);
    }

    protected override void OnDisabled()
    {
        claimButton.Clicked.Remove(OnClickClaimButton);
        showSupplyBoxDataVariable.RemoveListener(OnRequest);
    }

    static ItemRarity? RarityOf(SlotInventory slot) => (slot.dataExtend as ItemInstance)?.ItemRarity;

    void OnRequest(ShowSupplyBoxData request) => ShowSupplyBox(request.isEpic, request.slotInventory);

    SceneObject TimelineFor(bool isEpic, ItemRarityTier? best)
    {
        // A plain box has two timelines, so any best tier but common, or none, plays the uncommon
        // one.
        if (!isEpic)
            return best == commonItem ? normal_common : normal_uncommon;
        if (best == unCommonItem)
            return epic_uncommon;
        // Whatever is neither uncommon nor rare ends at the epic timeline, including a draw with
        // no known tier.
        return best == rareItem ? epic_rare : epic_epic;
    }
}
