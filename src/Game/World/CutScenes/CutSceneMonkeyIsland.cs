namespace Knockabout.Game;

/// <summary>The trip to the island, acted by a double in the player's own skin and hat.</summary>
public sealed class CutSceneMonkeyIsland() : CutSceneByTimeLine("Skip_Cut_Scene_Monkey_Island")
{
    internal SceneObject spawnCatPoint = null!;

    public Skin? currentSkin { get; private set; }
    public CatSkinType catSkinType => UserData.Ins.playerSkin;
    public HatType hatType => UserData.Ins.playerHat;

    public override void OnInit()
    {
        base.OnInit();
        currentSkin = SimplePool.Spawn<Skin>(catSkinType.Pool(), spawnCatPoint);
        currentSkin.OnInit(UserData.Ins.isTwoFoot, false);
        currentSkin.ChangeHat(hatType);
        currentSkin.DespawnWeaponHead();
    }
}
