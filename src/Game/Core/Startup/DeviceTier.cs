/*
 * Maps a memory size to a row of settings with Of, and Apply then puts that row into effect and
 * stores its marks in Prefs, where IsLowOnMemory reads them.
 */
namespace Knockabout.Game;

/// <summary>What a device gets for its memory size.</summary>
internal sealed record DeviceTier(
    int FromMegabytes,
    bool KeepsLog,
    int Quality,
    string Key,
    int ClipValue,
    float BarSeconds
)
{
    /// <summary>
    /// The order must stay descending, because Of takes the first row whose bound is met: 4096
    /// fails 5121 and 4097 and lands on 3101. The int.MinValue row catches the rest, so First finds
    /// a match for any size.
    /// </summary>
    static readonly DeviceTier[] Tiers =
    [
        new(5121, true, 4, Constants.DeviceOver5G, 100, 10),
        new(4097, true, 3, Constants.Device4GTo5G, 80, 10),
        new(3101, false, 2, Constants.Device3GTo4G, 80, 10),
        new(2101, false, 1, Constants.Device2GTo3G, 60, 30),
        new(int.MinValue, false, 0, Constants.DeviceUnder2G, 30, 30),
    ];

    /// <summary>Whether this device has been marked as one of the two smallest kinds.</summary>
    public static bool IsLowOnMemory =>
        Prefs.GetInt(Constants.DeviceUnder2G) == 1 || Prefs.GetInt(Constants.Device2GTo3G) == 1;

    public static DeviceTier Of(int megabytes) => Tiers.First(tier => megabytes >= tier.FromMegabytes);

    public void Apply()
    {
        // Apply only ever switches the log off; development builds keep it.
        if (!KeepsLog && !App.IsDevelopmentBuild)
            Log.Enabled = false;
        App.QualityLevel = Quality;
        Prefs.SetInt(Key, 1);
        Prefs.SetInt(Constants.NearClipCamValue, ClipValue);
    }
}
