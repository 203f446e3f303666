/*
 * Fights the monkey king and checks the damage of his attacks, the clean-up after a broken-off
 * fight, the order of his phases and a second fight. Arena loads the level and waits until he
 * sits; Duel builds on it, stops his own leaps and attacks and starts the fight, so that Play can
 * launch one chosen attack. Room and King are looked up through the scene's singleton at each use,
 * so they are usable only once the level is loaded.
 */
using static Knockabout.Game.Tests.WorldPlay;

namespace Knockabout.Game.Tests;

public sealed class MonkeyKingTests
{
    static SceneManager_Boss Room => SceneManager_Boss.Instant;
    static Bot_Sample King => Room._botSample_Boss!;
    /// <summary>
    /// Counts thrown and falling objects together, so zero means that neither kind is left in the
    /// scene.
    /// </summary>
    static int FruitAbout =>
        SceneLoader.FindComponents<ThrowObj>().Count + SceneLoader.FindComponents<FallingObjParent>().Count;

    /// <summary>
    /// Skill is an index into the king's attack array, and damage is what one attack takes from a
    /// health of 100: 15 must leave exactly 85.
    /// </summary>
    [Theory]
    [InlineData(0, 4, 12)]
    [InlineData(0, 18, 12)]
    [InlineData(1, 9, 15)]
    [InlineData(3, 9, 10)]
    public void An_attack_hurts_a_cat_that_stands_still_but_not_one_that_dodges(int skill, float distance, float damage)
    {
        using var game = Duel();
        game.PutCat(IslandMap.Throne.ToWorld(new(0, 0, distance)));
        var attack = Play(skill);
        game.Until(() => Cat.fCurrentHealth < 100, 4);
        // The wait above ends at the first loss of health; this moment more lets a second hit from
        // the same attack show up as a wrong total.
        game.Seconds(.2f);
        Assert.Equal(100 - damage, Cat.fCurrentHealth);
        game.Until(() => !attack.bRunning, 6);
        game.Seconds(10);

        game.PutCat(IslandMap.Throne.ToWorld(new(0, 0, 9)));
        Cat.fCurrentHealth = 100;
        Play(skill);
        if (attack is Behavior_StompAttack stomp)
        {
            // The jump is timed by the size of the hit box and not by a clock, so that the cat is
            // in the air when the stomp spreads.
            game.Until(() => stomp._objHitBox is { IsActive: true, LocalScale.X: > 7 }, 4);
            game.Input.Tap(Key.Space);
        }
        else
        {
            // Circling starts once a fruit is no longer kinematic, that is, has been let go; for a
            // barrage it starts without that sign.
            game.Until(
                () =>
                    SceneLoader.FindComponent<ThrowObj>() is { rb.IsKinematic: false }
                    || attack is Behavior_BurstBarrage,
                4
            );
            game.Seconds(.2f);
            // Each step turns the cat around the king, by 20 a second and so 100 in all, and
            // shortens its distance by a tenth of itself a second, from 9 to about 5.5. Scaling by
            // FrameSeconds keeps the path nearly the same at other frame lengths.
            for (float seconds = 0; seconds < 5; seconds += game.FrameSeconds)
            {
                Cat.Obj.Position =
                    King.Obj.Position
                    + Rot.Yaw(20 * game.FrameSeconds).Rotate(Cat.Obj.Position - King.Obj.Position)
                        * (1 - .1f * game.FrameSeconds);
                game.Frames();
            }
        }
        game.Seconds(1.5f);
        Assert.Equal((100, 100), (Cat.fCurrentHealth, King.killableObj.GetCurrentHPPercent()));
    }

    [Theory]
    [InlineData(0, .8f)]
    [InlineData(0, 1.4f)]
    [InlineData(1, 1.5f)]
    [InlineData(2, 1.8f)]
    public void A_fight_that_ends_during_an_attack_leaves_nothing_about_and_the_king_on_his_throne(
        int skill,
        float after
    )
    {
        using var game = Duel();
        // He starts away from his throne, so finding him there at the end proves that he went
        // back.
        King.Obj.Position = IslandMap.ArenaCentre;
        game.PutCat(IslandMap.ArenaGuns[0] + Vec.Right * 2);
        Play(skill);
        game.Seconds(after);
        // Makes sure the attack has something out at this moment; otherwise the clean-up below
        // would be checked on nothing.
        Assert.True(FruitAbout > 0 || Node<Behavior_StompAttack>()._objHitBox.IsActive);

        game.PutCat(IslandMap.Landing.Position);
        Room.eCurrentBossState = EBossSceneState.ReadyToPlay;
        game.Seconds(10);
        // The fight is over by now, so even a hit of 100 must leave his health at 100 percent.
        King.OnHit(new(Cat.Obj, Cat.Obj, WeaponType.Pistol, 100));

        Assert.Equal(0, FruitAbout);
        Assert.False(Node<Behavior_StompAttack>()._objHitBox.IsActive);
        Assert.IsType<Behavior_IdleSitting>(King.behaviorRoot.currentBehavior);
        Assert.Equal((IslandMap.Throne.Position, 100), (King.Obj.Position, King.killableObj.GetCurrentHPPercent()));
    }

    [Fact]
    public void Under_steady_fire_he_opens_each_phase_with_its_attack_dies_once_and_fights_again()
    {
        using var game = Arena();
        var skills = Node<Behavior_SkillAttackControl>()._arrSkillAttack;
        List<int> played = [];
        foreach (var skill in skills)
            skill.ON_BEHAVIOR_ENTER.Add(node => played.Add(Array.IndexOf(skills, node)));
        int deaths = 0;
        GM.Instant.action.OnBossDie.Add(_ => deaths++);
        Room.eCurrentBossState = EBossSceneState.Playing;
        // The cat must outlast all the phases, or its defeat would end the test early.
        Cat.bImmortal = true;

        for (int phase = 0; phase < skills.Length; phase++)
        {
            // Puts his health just under the threshold of the phase: with a maximum of 1000 and a
            // threshold of 70 percent it becomes 699.
            King.killableObj._iHPCurrent = King.killableObj.iHPMax * skills[phase].fAvaialbleAtHPPercent / 100 - 1;
            game.Until(
                () =>
                {
                    // The condition also acts: each time it is polled it fires one more shot,
                    // which keeps up the steady fire while waiting.
                    Shoot(1);
                    return played.Count > phase;
                },
                12
            );
        }
        Assert.Equal([0, 1, 2, 3], played);

        Shoot(King.killableObj.iHPMax);
        game.Seconds(8);
        // A shot at the fallen king must bring neither a second death nor a fifth attack.
        Shoot(1);
        Assert.Equal((1, 4), (deaths, played.Count));

        GM.Instant.ui.CloseUI<UI_Boss_Reward>();
        Room.eCurrentBossState = EBossSceneState.ReadyToPlay;
        game.Seconds(4);
        Room.eCurrentBossState = EBossSceneState.Playing;
        // Four attacks are recorded already, so a count above 5 means two from the new fight. Both
        // must be the first attack, which shows that the phases started over.
        game.Until(() => played.Count > 5, 15);
        Assert.Equal([0, 0], played[4..]);
    }

    static void Shoot(float damage) => King.OnHit(new(Cat.Obj, Cat.Obj, WeaponType.Pistol, damage));

    static T Node<T>()
        where T : Component => King.Obj.GetInChildren<T>()!;

    /// <summary>
    /// Launches an attack whatever the king's health, and returns its node so that the caller can
    /// watch bRunning.
    /// </summary>
    static Behavior_SkillAttack Play(int skill)
    {
        var picker = Node<Behavior_SkillAttackControl>();
        picker.PlaySkill(skill);
        return picker._arrSkillAttack[skill];
    }

    static GameRun Arena()
    {
        var game = GameRun.AtLevel(15, () => Prefs.SetInt("MonkeyBossCutsceneShowed", 1));
        game.PutCat(IslandMap.Landing.Position);
        game.Until(() => King.behaviorRoot.currentBehavior is Behavior_IdleSitting);
        game.Seconds(3);
        return game;
    }

    /// <summary>A fight in which the king stays at his throne, and attacks only when told to.</summary>
    static GameRun Duel()
    {
        var game = Arena();
        // A waiting time without end never runs out, which keeps him from leaping. This and the
        // idle condition are set before the fight starts, so he has no chance to act in between.
        foreach (var leap in King.Obj.GetAllInChildren<Behavior_JumpMove>())
            leap._fCdChangeConditionValue = float.PositiveInfinity;
        Node<Behavior_IdleSitting>().bCondition = false;
        Room.eCurrentBossState = EBossSceneState.Playing;
        game.PutCat(IslandMap.Throne.ToWorld(new(0, 0, 9)));
        return game;
    }
}
