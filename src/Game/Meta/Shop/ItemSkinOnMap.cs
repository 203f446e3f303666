/*
 * Puts a hat model in the world and hands the hat over when the player touches it. The start
 * subscribes to the touch and to the unlock event, which hides the object once the hat is owned. A
 * touch grants a free hat at once and an ad hat through the reward callback; the grant unlocks and
 * equips it, then redresses the player.
 */
namespace Knockabout.Game;

/// <summary>A hat lying in the world, taken by touch for nothing or for an ad.</summary>
public sealed class ItemSkinOnMap : Component
{
    internal ECostType costType;
    internal PoolType hatType;
    internal SceneObject tfSpawn = null!;
    internal ColliderContacter3D colliderContacter = null!;
    internal SceneObject iconAdsObj = null!;

    protected override void OnStarted()
    {
        colliderContacter.OnActionTriggerEnter.Add(OnActionTriggerEnter);
        GM.Instant.action.OnUnlockSkin.Add(OnUnlockSkin);
        SimplePool.Spawn<Hat>(hatType, tfSpawn);
        iconAdsObj.SetActive(costType == ECostType.Ads);
        // A hat owned from an earlier session raises no event now, so check at the start.
        OnUnlockSkin();
    }

    public void OnUnlockSkin()
    {
        // The cast needs HatType and PoolType to give the same hat the same number.
        if (GM.Instant.soData.GetHatItemState((HatType)hatType) is ShopItem.State.Bought or ShopItem.State.Equipped)
            Obj.SetActive(false);
    }

    public void OnActionTriggerEnter(Collider other)
    {
        if (PlayerVolume.IsPlayer(other))
            GetItem();
    }

    public void GetItem()
    {
        if (costType == ECostType.Ads)
            AdsManager.Instant.ShowReward(OnGetItemSuccess, "item_skin_on_map", false, false);
        else if (costType == ECostType.Free)
            OnGetItemSuccess();
    }

    public void OnGetItemSuccess()
    {
        GM.Instant.soData.UnlockHat((HatType)hatType);
        GM.Instant.soData.EquiptHat((HatType)hatType);
        LevelManager.Instant.player.OnTakeClothsData();
        LevelManager.Instant.player.ChangeClothes();
    }
}
