/*
 * Setting ItemData draws the reward at once: the sprite comes from its type, the text from its
 * amount.
 */
using Vexa.DataModels;

namespace Wallwright.Progression;

/// <summary>A cell with a stage reward's icon and amount.</summary>
public sealed class RewardObject : Component
{
    RewardItem? _info;
    int? _amountFontSize;

    [Transient]
    public RewardItem? ItemData
    {
        get => _info;
        set
        {
            // Null or the same object leaves the cell as it is.
            if (value is null || ReferenceEquals(value, _info))
                return;

            _info = value;
            _amountFontSize ??= (int)_amount.FontSize;
            _item.Sprite = RewardController.GetItemSprite(value.type);
            // The "x" is half as large as the number: a font size of 36 gives "<size=18>x</size>5"
            // for an amount of 5.
            _amount.Text = $"<size={_amountFontSize / 2}>x</size>{value.amount}";
        }
    }

    Image _item => field ??= this.Part<Image>("Image_Item");
    Label _amount => field ??= this.Part<Label>("Text_Amount");
}
