/*
 * Shows one location as a list cell with its income, its price or level gate and a button that
 * makes it current. Init must come first: it hands over the models, reads the stored income and
 * sets the button from what has been unlocked. Buying and choosing both go through LocationModel,
 * which stores the outcome.
 */
using System.Globalization;

namespace Gravewall.Game.DevTools.Clicker.Locations;

/// <summary>A location in the list: bought once, and after that chosen with its button.</summary>
public sealed class LocationCell : ItemCellBase
{
    private LocationModel? _locationModel;

    public int locationId { get; init; }

    public string locationName { get; init; } = "";

    public long lockLikesInSec { get; private set; }

    public required UIButton changeLocBtn { get; init; }

    public required Node choosenVisual { get; init; }

    /// <summary>
    /// Location 3 gets the key "lockLikesInSec3". The invariant format keeps the key the same in
    /// every culture.
    /// </summary>
    private string IncomeKey => FormattableString.Invariant($"lockLikesInSec{locationId}");

    public void Init(LocationModel locationModel, CurrencyModels currencies)
    {
        (_locationModel, coinsModel) = (locationModel, currencies);
        Load();
        changeLocBtn.IsInteractable = locationModel.maxUnlockedLocation >= locationId;
        isBuyed |= changeLocBtn.IsInteractable;
        UpdateLocationChooseButton();
        UpdateValues();
    }

    /// <summary>
    /// Missing or unreadable text counts as an income of 0.
    /// </summary>
    public void Load() =>
        lockLikesInSec =
            long.TryParse(Preferences.GetString(IncomeKey), CultureInfo.InvariantCulture, out var income) ? income : 0;

    public void Save() => Preferences.SetString(IncomeKey, lockLikesInSec.ToString(CultureInfo.InvariantCulture));

    public void SetLocationInSecValue(long value)
    {
        lockLikesInSec = value;
        Save();
        UpdateValues();
    }

    /// <summary>
    /// False before Init, since a null model never equals an id.
    /// </summary>
    public bool LocationIsCurrent() => _locationModel?.currentLocation == locationId;

    public void UpdateLocationChooseButton()
    {
        choosenVisual.IsActive = LocationIsCurrent();
        if (LocationIsCurrent())
            isBuyed = true;
        else
            changeLocBtn.IsInteractable = true;
    }

    public void ChangeLoc()
    {
        if (!LocationIsCurrent())
            _locationModel?.ChangeLocation(locationId);
    }

    public override void SetupLevelGate()
    {
        // The &= can switch the button off but never on, so a location that is not yet bought
        // stays closed when its level is reached.
        changeLocBtn.IsInteractable &= IsLevelReached;
        base.SetupLevelGate();
    }

    public override void BuyCell()
    {
        if (coinsModel is null || coinsModel.Golds < unlockCost)
            return;

        coinsModel.Golds -= unlockCost;
        isBuyed = true;
        // This writes the preference but leaves maxUnlockedLocation as it is, so until the next
        // Init it is isBuyed that marks the cell as bought.
        _locationModel?.UnlockLocation(locationId);
        changeLocBtn.IsInteractable = true;
        // Must follow the two assignments above, because UpdatePayGate ands the button with
        // isBuyed.
        UpdatePayGate();
    }

    public override void UpdatePayGate()
    {
        changeLocBtn.IsInteractable &= isBuyed;
        base.UpdatePayGate();
    }

    public override void UpdateValues()
    {
        itemNameTxt.Text = locationName;
        UpdateGates();
        itemDescTxt.Text = $"${GameUtils.CurrencyConvert(lockLikesInSec)} / sec";
        SetupPayGateButton();
    }

    protected override void OnStart()
    {
        base.OnStart();
        changeLocBtn.Clicked += ChangeLoc;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        changeLocBtn.Clicked -= ChangeLoc;
    }
}
