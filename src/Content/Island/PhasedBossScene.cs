namespace Knockabout.Content;

/// <summary>The game with the earlier, phased boss in the king's place, and the island open at any level.</summary>
public static class PhasedBossScene
{
    public const string Name = "PhasedBossScene";

    public static void Build(SceneObject root) => BaseScene.Build(root, Enthrone);

    static void Enthrone(BaseSceneParts scene)
    {
        var room = BossRoom.Build(scene);
        room._iLevelUnlock = 0;
        room.Obj.Add(new Referee(room, PhasedBoss.Build(scene.Env)));
    }

    /// <summary>The boss attacks without end once it is started, and knows nothing of the room; this starts and stops it.</summary>
    sealed class Referee(SceneManager_Boss room, Boss boss) : Component
    {
        const float FirstAttackDelay = 1.5f;

        static UI_HealthBar_BossFight Bars => GM.Instant.ui.GetUI<UI_HealthBar_BossFight>();

        protected override void OnStarted()
        {
            room.OnCutSceneMonkeyBossEnd.Add(StartFight);
            GM.Instant.action.OnEBossSceneStateChange.Add(OnRoomChanged);
            boss.OnHpCurrentChangeFromTo.Add((_, health) => Bars.ShowBossHealth(health, boss.fMaxHealth));
        }

        protected override void OnFrame()
        {
            if (!BossFight.IsPlaying)
                boss.CancelScheduled();
        }

        void StartFight()
        {
            boss.Obj.SetActive(true);
            boss._animator.Play("Roar");
            boss.fCurrentHealth = boss.fMaxHealth;
            boss.Obj.Require<Collider>().Enabled = true;
            boss.Schedule(boss.AttackRandom, FirstAttackDelay);
        }

        void OnRoomChanged(EBossSceneState from, EBossSceneState to)
        {
            if (to == EBossSceneState.ReadyToPlay)
                boss.Obj.SetActive(false);
            if (to != EBossSceneState.Ended)
                return;
            boss.Obj.Require<Collider>().Enabled = false;
            boss._animator.CrossFade("fallFlat");
        }
    }
}
