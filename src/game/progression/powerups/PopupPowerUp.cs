/*
 * Runs one choice of power-ups from offer to close. ShowPopup fades in the background and then
 * deals cards from PowerupGenerator, and RefreshSkill deals again. A clicked card calls
 * PowerUpOnPickedHandle, which sets hasPicked to lock the popup and lets the card apply itself.
 * When its icon has landed, the card calls HidePopup, which returns the battle to combat.
 */
namespace Wallwright.Progression;

/// <summary>Offers three power-ups of the pool, of which one can be picked. It moves in real time.</summary>
public sealed class PopupPowerUp : Component
{
    const int Offers = 3;

    List<PowerupData> _powerUpSelected = [];
    bool _initialized;
    bool hasPicked;

    List<PowerUpObject> _powerUpObjects => field ??= [this.Part<PowerUpObject>("PowerUpObject")];
    Image _background => field ??= this.Part<Image>("Image_Background");
    SceneObject _refreshObj => field ??= this.Part("Refresh");
    Button _refreshBtn => field ??= this.Part<Button>("Button_Refresh");

    public void ShowPopup()
    {
        if (!_initialized)
            _refreshBtn.Clicked.Add(RefreshSkill);
        _initialized = true;
        hasPicked = false;
        SetDefault();
        Object.SetActive(true);
        _background
            .FadeTo(0.7f, 0.1f)
            .Eased(Ease.Linear)
            .InRealTime()
            .OnComplete(() =>
            {
                GeneratePowerUps();
                _refreshBtn.Object.SetActive(PowerupGenerator.CanRefresh);
            });
    }

    public void HidePopup()
    {
        Object.SetActive(false);
        RunningBattle.ReturnToCombat();
    }

    public void SetDefault()
    {
        _background.Alpha = 0;
        if (PowerupGenerator.CanRefresh)
            _refreshObj.SetVisible();
        // Shrunk cards are what PopIn in Deal grows back to full size.
        foreach (var card in _powerUpObjects)
            card.Object.Minimize();
    }

    public void RefreshSkill()
    {
        // Once a card is picked, new offers would replace its data before it is applied.
        if (hasPicked)
            return;
        SetDefault();
        GeneratePowerUps();
    }

    public void GeneratePowerUps()
    {
        _powerUpSelected = PowerupGenerator.Instance?.GetRandom(Offers) ?? [];
        // The generator may return fewer than three, so the cards follow the actual count.
        GameUtilities.EnsureItemListSize(_powerUpObjects, _powerUpSelected.Count, Deal);
    }

    /// <summary>
    /// The index is the card's place among its siblings, so the list must keep the cards in that
    /// same order.
    /// </summary>
    public void PowerUpOnPickedHandle(int pickedIndex)
    {
        if (hasPicked)
            return;

        hasPicked = true;
        foreach (var (i, card) in _powerUpObjects.Index())
        {
            bool picked = i == pickedIndex;
            card.Object.ScaleTo(picked ? 1.2f : 0.8f, 0.2f).InRealTime();
            // The other cards shrink for 0.2 seconds and fade for another 0.2, so the picked one
            // starts its flight at 0.4 seconds, when they are gone.
            if (picked)
                card.CallLater(0.4f, card.ApplyPowerUp, realTime: true);
            else
                card.Object.SetInvisible(0.2f, delayTime: 0.2f);
        }
        _background.FadeTo(0, 0.2f).Delayed(0.1f).InRealTime();
        if (PowerupGenerator.CanRefresh)
            _refreshObj.SetInvisible(0.2f);
    }

    void Deal(PowerUpObject card, int index)
    {
        card.PowerUpData = _powerUpSelected[index];
        card.OnAppliedHandle(HidePopup);
        card.Object.PopIn(index);
    }
}
