/*
 * Keeps the running totals in a dictionary that Load fills from the saved inventory, on a
 * component that OnCreate registers for instance. The currency setters and AddCurrency all end in
 * Set, which updates the dictionary, copies the total into the save, marks it dirty and then tells
 * callbacks and event listeners. Load has to come before the first change: until then a currency
 * reads as 0, and adding 50 would write a total counted from 0 over the saved one.
 */
using Gravewall.Game.Core.Ticks;

namespace Gravewall.Game.Economy;

/// <summary>The live holder of the six currencies. Each change is mirrored into the save and announced at once.</summary>
public sealed class CurrencyModels : Component, ITickLate, ISave, ILoad
{
    private readonly Dictionary<CurrencyType, long> _totals = [];
    private Action<CurrencyType, long>? _onAddCurrency;

    public static CurrencyModels instance => Instances.Get<CurrencyModels>();

    /// <summary>Whether a total changed since the last <see cref="TickLate"/>.</summary>
    public bool OnStarsChanged { get; private set; }

    public long Golds
    {
        get => GetValueFromEnum(CurrencyType.GOLD);
        set => Set(CurrencyType.GOLD, value);
    }

    public long Diamonds
    {
        get => GetValueFromEnum(CurrencyType.DIAMOND);
        set => Set(CurrencyType.DIAMOND, value);
    }

    public long Tokens
    {
        get => GetValueFromEnum(CurrencyType.TOKEN);
        set => Set(CurrencyType.TOKEN, value);
    }

    public long Pills
    {
        get => GetValueFromEnum(CurrencyType.PILL);
        set => Set(CurrencyType.PILL, value);
    }

    public long WeaponScrolls
    {
        get => GetValueFromEnum(CurrencyType.WEAPON_SCROLL);
        set => Set(CurrencyType.WEAPON_SCROLL, value);
    }

    public long ArmourScrolls
    {
        get => GetValueFromEnum(CurrencyType.ARMOUR_SCROLL);
        set => Set(CurrencyType.ARMOUR_SCROLL, value);
    }

    /// <summary>What the running battle pays and charges in.</summary>
    public long CurrentGameCurrency
    {
        get => GetValueFromEnum(BattleCurrency);
        set => Set(BattleCurrency, value);
    }

    /// <summary>
    /// Without a controller the comparison is against null and fails, so the answer is TOKEN, as it
    /// is for each mode but the campaign.
    /// </summary>
    private static CurrencyType BattleCurrency =>
        GamePlayController.instance?.gameMode == GameMode.CAMPAIGN_MODE ? CurrencyType.GOLD : CurrencyType.TOKEN;

    /// <summary>0 for what is not a currency.</summary>
    public long GetValueFromEnum(CurrencyType type) => _totals.GetValueOrDefault(type);

    /// <summary>
    /// Holding exactly the price is enough: 50 held passes for 50 and fails for 51. A type outside
    /// the six throws instead of answering false.
    /// </summary>
    public bool IsEnough(CurrencyType type, long value) => Held(type) >= value;

    /// <summary>A negative value spends; ask <see cref="IsEnough"/> first, for there is no floor.</summary>
    public void AddCurrency(CurrencyType type, long value)
    {
        // Set announces UPDATE_CURRENCY first, and the HUD reset follows; assigning a currency
        // property sends only the former.
        Set(type, Amounts.Sum(Held(type), value));
        EventSystemServiceStatic.DispatchAll(EVENT_NAME.RESET_GAME_HUD);
    }

    /// <summary>The callback gets the currency and its new total.</summary>
    public void AddCallback(Action<CurrencyType, long> callback) => _onAddCurrency += callback;

    public void RemoveCallback(Action<CurrencyType, long> callback) => _onAddCurrency -= callback;

    public void RemoveAllCallback() => _onAddCurrency = null;

    /// <summary>Takes the totals from the save without telling anyone.</summary>
    public void Load()
    {
        // Writing past Set also keeps loading from marking the save dirty.
        var saved = SaveManager.Instance.Data.Inventory;
        _totals[CurrencyType.GOLD] = saved.TotalGold;
        _totals[CurrencyType.DIAMOND] = saved.TotalDiamond;
        _totals[CurrencyType.TOKEN] = saved.TotalToken;
        _totals[CurrencyType.PILL] = saved.TotalPill;
        _totals[CurrencyType.WEAPON_SCROLL] = saved.TotalWeaponScroll;
        _totals[CurrencyType.ARMOUR_SCROLL] = saved.TotalArmourScroll;
    }

    /// <summary>
    /// Only marks the save dirty, because Set has already mirrored the total into it.
    /// </summary>
    public void Save() => SaveManager.Instance.SetDataDirty();

    /// <summary>
    /// A change made after this tick stays flagged until the next one.
    /// </summary>
    public void TickLate() => OnStarsChanged = false;

    protected override void OnCreate() => Instances.Set(this);

    private static void Mirror(UserInventory saved, CurrencyType type, long total) => _ = type switch
    {
        CurrencyType.GOLD => saved.TotalGold = total,
        CurrencyType.DIAMOND => saved.TotalDiamond = total,
        CurrencyType.TOKEN => saved.TotalToken = total,
        CurrencyType.PILL => saved.TotalPill = total,
        CurrencyType.WEAPON_SCROLL => saved.TotalWeaponScroll = total,
        CurrencyType.ARMOUR_SCROLL => saved.TotalArmourScroll = total,
        _ => throw new ArgumentOutOfRangeException(nameof(type)),
    };

    /// <summary>
    /// The range test rests on the enum's order, with GOLD first and ARMOUR_SCROLL last. A currency
    /// declared after ARMOUR_SCROLL would throw here; one declared between the two would pass, but
    /// still need its own arm in Mirror.
    /// </summary>
    private long Held(CurrencyType type) => type is >= CurrencyType.GOLD and <= CurrencyType.ARMOUR_SCROLL
        ? GetValueFromEnum(type)
        : throw new ArgumentOutOfRangeException(nameof(type));

    private void Set(CurrencyType type, long total)
    {
        // Stored and mirrored before anyone is told, so a callback that reads the currency or the
        // save gets the new total.
        _totals[type] = total;
        Mirror(SaveManager.Instance.Data.Inventory, type, total);
        Save();
        OnStarsChanged = true;
        _onAddCurrency?.Invoke(type, total);
        EventSystemServiceStatic.DispatchAll(EVENT_NAME.UPDATE_CURRENCY, type);
    }
}
