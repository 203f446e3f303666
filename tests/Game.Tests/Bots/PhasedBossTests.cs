/*
 * Checks a boss whose attacks follow its remaining health. The constructor loads its scene, enters
 * the story, marks the cutscene as shown, switches to the island mode and then places the cat
 * before the boss; the tests lower the boss's health and wait for the effect.
 */
using static Knockabout.Game.Tests.WorldPlay;

namespace Knockabout.Game.Tests;

public sealed class PhasedBossTests : IDisposable
{
    readonly GameRun game = new();
    readonly Boss boss;

    public PhasedBossTests()
    {
        GameRun.SkipFirstSteps(2);
        SceneLoader.Load(PhasedBossScene.Name);
        game.Seconds(3);
        game.EnterStory();
        boss = SceneLoader.FindComponents<Boss>(true).Single();
        GM.Instant.dynamicData.MonkeyBossCutsceneShowed = true;
        GameManager.Instant.CurrentState = StateMode.BananaIsland;
        // The cat visits the gun camp before the arena; the pistol test later fires without
        // fetching a gun itself.
        game.PutCat(IslandMap.CampGuns[0]);
        game.PutCat(IslandMap.ArenaCentre - Camera.Main!.Obj.Forward.WithY(0) * 5);
    }

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(100, 0)]
    [InlineData(70, 1)]
    [InlineData(40, 2)]
    public void A_new_phase_opens_with_its_own_attack_which_hurts_a_cat_that_stands_still(float percent, int attack)
    {
        // With a maximum of 1000, 40 percent gives 400, and the attack with index 2 must come
        // first.
        boss.fCurrentHealth = boss.fMaxHealth * percent / 100;
        game.Until(() => Cat.fCurrentHealth < Cat.fMaxHealth, 7);
        Assert.Equal(attack, boss._animator.GetInt("AttackIndex"));
        game.Until(() => boss.IsScheduled(boss.AttackRandom), 5);
    }

    [Fact]
    public void The_cat_s_pistol_finishes_it_and_it_attacks_no_more()
    {
        boss.fCurrentHealth = 1;
        game.Press(Key.J);
        game.Until(() => GM.Instant.ui.GetUI<UI_Boss_Reward>().IsActive, 20);
        Assert.Equal(
            (EBossSceneState.Ended, false),
            (SceneManager_Boss.Instant.eCurrentBossState, boss.IsScheduled(boss.AttackRandom))
        );
    }
}
