/*
 * Works out which packs can be offered and starts, stops or hides the banner to match. Level
 * changes and claims both go through RefreshPackageList, which rebuilds the shared list from
 * remotely configured levels and calls back after the last answer. The sliding itself is done by
 * RefreshBanner, which reads the same list.
 */
namespace Knockabout.Game;

public sealed partial class ButtonBannerPack
{
    const string LevelLog = "ButtonBannerPack -> OnCatLevelChange -> ";
    const string RefreshLog = "ButtonBannerPack -> RefreshPackageList -> ";

    List<PackageStaticData> _listBannerPackData = [];

    public void OnCatLevelChange(int from, int to) => OnCatLevelChange(from, to, forceRefreshBanner: false);

    public void OnCatLevelChange(int from, int to, bool forceRefreshBanner)
    {
        // Taken before the refresh, which replaces the list straight away.
        int before = _listBannerPackData.Count;
        Log.Info(LevelLog + before);
        RefreshPackageList(() =>
        {
            int count = _listBannerPackData.Count;
            Log.Info(LevelLog + count);
            // Compares sizes only: going from 1 pack to 2 is a change, swapping one pack for
            // another is not.
            bool changed = count != before && count > 0;
            if (changed)
            {
                Log.Info($"{LevelLog}_listBannerPackData {count}");
                Obj.SetActive(true);
                // Stops the running timer before a new one starts, so that slides don't double up.
                // A single pack needs no timer.
                CancelScheduled(RefreshBanner);
                if (count > 1)
                    ScheduleRepeating(RefreshBanner, _fRefreshRate, _fRefreshRate);
            }
            // True when nothing has been picked yet or the picked pack has dropped off the list.
            bool blank = _bannerPackDataNext is null || !_listBannerPackData.Contains(_bannerPackDataNext);
            // A changed list slides at once for a single pack or a blank banner, and otherwise
            // waits for the timer. A forced refresh needs only an active object.
            if (changed && (count == 1 || blank) || forceRefreshBanner && Obj.IsSelfActive)
                RefreshBanner();
        });
    }

    public void OnClaimBannerPack(EPackType claimed)
    {
        Log.Info($"{LevelLog}old {_listBannerPackData.Count}");
        RefreshPackageList(() =>
        {
            int count = _listBannerPackData.Count;
            Log.Info($"{LevelLog}new {count}");
            // With two or more left, the repeating timer carries on and makes the next pick from
            // the new list.
            if (count > 1)
                return;
            CancelScheduled(RefreshBanner);
            if (count == 1)
                RefreshBanner();
            else
                Obj.SetActive(false);
        });
    }

    void RefreshPackageList(Action done)
    {
        // The list stays empty or partial until the answers are in, so readers must wait for done.
        _listBannerPackData = [];
        var packs = GM.Instant.packageStaticData.arrPackagesData;
        int answered = 0;
        foreach (var pack in packs)
            FireBaseBridge.Instant.GetValueRemoteAsync(
                pack.sRemoteLevelKey,
                level =>
                {
                    // An answer may arrive after the banner has been destroyed.
                    if (!this.IsAlive())
                        return;
                    // Overlapping refreshes add to the same current list, and the Contains test
                    // keeps a pack from entering twice.
                    if (
                        UserData.Ins.level >= level.TruncatedValue
                        && !_listBannerPackData.Contains(pack)
                        && UI_Popup_PackBase.CanOffer(pack.ePackType)
                    )
                    {
                        _listBannerPackData.Add(pack);
                        Log.Info($"{RefreshLog}add {pack.ePackType}");
                    }
                    Log.Info(RefreshLog + "jobCompletedCount++");
                    // With three packs, the first two answers return here and the third goes on to
                    // done. With no packs, done is not called.
                    if (++answered < packs.Length)
                        return;
                    Log.Info(RefreshLog + "callBack++");
                    done();
                }
            );
    }
}
