/*
 * Holds the current location and the highest unlocked one, both backed by Preferences. Init reads
 * them, ChangeLocation stores a choice and announces it, and UnlockLocation records a purchase.
 */
namespace Gravewall.Game.DevTools.Clicker.Locations;

/// <summary>Which location is being played, and how many have been bought.</summary>
public class LocationModel(LevelLoader levelLoader) : Component, IDisposable
{
    /// <summary>The name by which others find its object.</summary>
    public const string ObjectName = "LocationModel";

    private const string CurrentKey = "cLocation";
    private const string UnlockedKey = "mLocation";

    private LevelLoader? _levelLoader = levelLoader;

    public int currentLocation { get; private set; }

    /// <summary>As it was at <see cref="Init"/>.</summary>
    public int maxUnlockedLocation { get; private set; } = 1;

    public void Init() => (currentLocation, maxUnlockedLocation) = (GetLocationNumber(), Preferences.GetInt(UnlockedKey));

    /// <summary>
    /// With nothing stored, the player starts in location 1.
    /// </summary>
    public int GetLocationNumber() => Preferences.GetInt(CurrentKey, 1);

    public void ChangeLocation(int locationId)
    {
        Preferences.SetInt(CurrentKey, locationId);
        currentLocation = locationId;
        _levelLoader?.LoadLevel(locationId);
        // Sent last, so that listeners already find the new location stored, set and loaded.
        EventSystemServiceStatic.DispatchAll(EVENT_NAME.LOCATION_CHANGED);
    }

    public void UnlockLocation(int locationId)
    {
        // The stored number only rises: with 3 stored, unlocking 2 writes nothing, while 4 is
        // written if the current location is below 4.
        if (locationId > Math.Max(currentLocation, Preferences.GetInt(UnlockedKey)))
            Preferences.SetInt(UnlockedKey, locationId);
    }

    public void LoadLastLocation() => ChangeLocation(currentLocation);

    public virtual void Dispose() => _levelLoader = null;
}
