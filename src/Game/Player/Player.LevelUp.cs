namespace Knockabout.Game;

public sealed partial class Player
{
    const float LevelUpShowSeconds = 3;

    /// <summary>The level-up show: a stand-in cheers at the camera while the cat itself is hidden.</summary>
    public void OnPlayerLevelUpTo(int level)
    {
        GameSFXManager.PlaySFXByType(SFXType.SFX_LevelUp);
        var shine = UIManager.Instant.GetUI<GamePlayUI>().shaderController;
        shine.CanShine = true;
        Obj.SetActive(false);
        if (Camera.Main is { } camera)
            TF.LookAt(camera.Obj.Position.WithY(TF.Position.Y));
        var standIn = SimplePool.Spawn<LevelUpSkin>(PoolType.LevelUp_Cat, TF.Position, TF.Rotation);
        standIn.OnInit();
        GM.Instant.soData.AddFishByLevel(level);
        Tween.Delay(LevelUpShowSeconds, EndShow).For(this);

        void EndShow()
        {
            shine.CanShine = false;
            standIn.OnDespawn();
            Obj.SetActive(true);
            OnInit();
            // Comes last, so the queue moves on only when the cat is back.
            GM.Instant.actionQueue.ActionDone();
        }
    }
}
