namespace Knockabout.Game;

/// <summary>A tool that overwrites the settings' native unit ids, from one index on, with new ones in rotation.</summary>
public sealed class FixNativeID(WEXA_Data wexaData)
{
    public int startID;
    public List<string> nativeIds = [];
    public List<string> newIds = [];

    public void GetWexaData()
    {
        nativeIds = wexaData.getAdUnitIds(AD_TYPE.Native);
        Log.Info($"Fetched Native IDs: {string.Join(", ", nativeIds)}");
    }

    public void FillNativeIds()
    {
        if (nativeIds.Count == 0 || newIds.Count == 0)
        {
            Log.Error("Native IDs or New IDs list is empty!");
            return;
        }
        Log.Info($"Start ID: {startID}");
        for (int i = startID; i < nativeIds.Count; i++)
            wexaData.UnitsOf(AD_TYPE.Native)[i].UnitId = nativeIds[i] = newIds[(startID + i) % newIds.Count];
        Log.Info($"Updated Native IDs: {string.Join(", ", nativeIds)}");
    }
}
