/*
 * Tracks the zone that the cat is in. Assigning currentZone switches the auto-collect object,
 * tells the listeners, reports a first visit and only then stores the new value.
 */
using System.Collections;

namespace Knockabout.Game;

public sealed partial class Player
{
    internal SceneObject zoneAutoCollectObj = null!;
    internal UiText? txtDebug;

    /// <summary>Listeners of a change still read the old zone here.</summary>
    public ZoneArea currentZone
    {
        get;
        set
        {
            // Assigning the same zone again does nothing, so listeners hear of real changes only.
            if (field == value)
                return;
            zoneAutoCollectObj.SetActive(value != ZoneArea.Kong_Island);
            DebugLog($"Player -> currentzone -> set -> [{value}]");
            GM.Instant.action.OnPlayerZoneAreaChange.Raise(field, value);
            OnPlayerZoneAreaChange(field, value);
            field = value;
            txtDebug?.Text = $"{value}_FarClip :{Prefs.GetInt(Constants.NearClipCamValue, 0)}";
        }
    }

    /// <summary>Reports each zone the first time that it is ever entered.</summary>
    static void OnPlayerZoneAreaChange(ZoneArea from, ZoneArea to)
    {
        // Built from the enum's number, so zone 3 is saved as zone_id_3; renumbering ZoneArea
        // would mismatch the saved visits.
        string key = $"zone_id_{(int)to}";
        if (Prefs.Has(key))
            return;
        Prefs.SetInt(key, 1);
        FireBaseBridge.Instant.LogEventWithParameterAsync("user_first_open_zone", new Parameter("zone_id", (int)to));
    }
}
