/*
 * Sets up the monkey king's attacks: a fruit throw, a stomp that sends out a ring-shaped shock
 * wave, and two rains of falling fruit. Skills makes them for Build, which gives the same array to
 * the skill picker and to the trigger that follows a finished attack. Rain and Stomp add their
 * behaviour to the bot and return it. The wave is a hidden child of the stomp, and switching it on
 * also sets off the dust and the camera shake.
 */
namespace Knockabout.Content;

static partial class MonkeyKing
{
    /// <summary>
    /// Serves as the wave's largest scale. The mesh has radius 1, so a scale of 12 is also a reach
    /// of 12.
    /// </summary>
    const float WaveReach = 12;

    /// <summary>Of a wave of radius 1; it grows with the wave, and stays well under the cat's jump.</summary>
    const float WaveHeight = .055f;

    /// <summary>
    /// Two rings turned from profiles of radius and height. The red one slopes up from both edges
    /// to .7 of the height, and the gold one sits on it as the crest, peaking at radius .985.
    /// </summary>
    static readonly Mesh Wave = new(m =>
    {
        m.Lathe(default, Tomato, 64, 0, V(1.02, 0), V(1, WaveHeight * .7f), V(.97, WaveHeight * .7f), V(.94, 0));
        m.Lathe(default, Lighter(Gold, .3f), 64, 0, V(1, WaveHeight * .7f), V(.985, WaveHeight), V(.97, WaveHeight * .7f));
    });

    /// <summary>In the order in which falling health unlocks them. The delays are the key poses of his clips.</summary>
    static Behavior_SkillAttack[] Skills(TreeBot<Bot_BossMonkeyKing> bot) =>
        [
            bot.Add(
                new Behavior_ThrowAttack
                {
                    _fRateUseSkill = 3,
                    sAnimName_Attack = "Throw",
                    _fDelaySpawnThrowObj = .5f,
                    _fDelayThrowObj = .8f,
                    _tfRightHand = bot.Figure.Hand,
                    _templateThrowObj = KingProjectiles.Thrown,
                    // Higher than the fruit's radius, or a long throw would touch the ground short of the cat.
                    _v3Offset = V(0, .45, 0),
                    _sfx = KingSounds.Hoot,
                    _sfx_throw = KingSounds.Hurl,
                }
            ),
            Stomp(bot),
            Rain(
                bot,
                fromPercent: 65,
                new()
                {
                    _eSpawnType = ESpawnType.Random,
                    _fRangeSpawn = 6,
                    _iMinAmount = 11,
                    _iMaxAmount = 15,
                    _fDelayBetweeenSpawn = .17f,
                }
            ),
            Rain(
                bot,
                fromPercent: 35,
                new()
                {
                    _eSpawnType = ESpawnType.FixedToPlayerPos,
                    _iMinAmount = 4,
                    _iMaxAmount = 6,
                    _fDelayBetweeenSpawn = .6f,
                }
            ),
        ];

    /// <summary>
    /// Fills in the fruit template that both rains share, so a caller gives just the pattern, the
    /// amounts and the pace. Pass a new barrage each time, since this method writes to it.
    /// </summary>
    static Behavior_BurstBarrage Rain(TreeBot<Bot_BossMonkeyKing> bot, float fromPercent, Barrage barrage)
    {
        barrage._templateFallingObj = KingProjectiles.Falling;
        return bot.Add(
            new Behavior_BurstBarrage
            {
                _fAvailabeAtHPPercent = fromPercent,
                _fRateUseSkill = 3,
                sAnimName_Attack = "Barrage",
                _fDelayBeforeStartSkill = 1,
                _sfx = KingSounds.ChestBeat,
                barrage = barrage,
            }
        );
    }

    /// <summary>
    /// The behaviour is added first because the wave hangs under its object, and the hit boxes and
    /// the wave are then written back into it.
    /// </summary>
    static Behavior_StompAttack Stomp(TreeBot<Bot_BossMonkeyKing> bot)
    {
        const int Sections = 24;
        var stomp = bot.Add(
            new Behavior_StompAttack
            {
                _fAvailabeAtHPPercent = 88,
                _fRateUseSkill = 3,
                sAnimName_Attack = "Stomp",
                _fDamage = 15,
                _fDelayBeforeSkill = 1.1f,
                _fScaleUpDuration = 2.2f,
                _fScaleMax = WaveReach,
                _sfx = KingSounds.Bellow,
                _sfx_end = KingSounds.Quake,
            }
        );
        // Hidden before Quake is added below, so that building the king does not set off the dust
        // and the jolt.
        var wave = stomp._objHitBox = stomp.Obj.Child("Shock wave").Draw(Wave, Material.Unlit).Hidden();
        // Bearings run 0, 15, 30 and so on to 345 degrees.
        stomp._arrColliderContacter = [.. Enumerable.Range(0, Sections).Select(i => Section(i * 360f / Sections))];
        wave.Add(new Quake());
        return stomp;

        // Thin boxes in a ring leave the middle empty, so the wave can hit at its edge but not
        // inside it. Each box is Tau / 24 = .262 long, while neighbours at radius .98 stand about
        // .256 apart, so they meet without gaps. As children they grow with the wave.
        ColliderContacter3D Section(float bearing) =>
            wave.Child("Section", Around(bearing, .98f, WaveHeight / 2), bearing)
                .On(PhysicsLayers.Hazard)
                .With(new BoxCollider { Size = V(Tau / Sections, WaveHeight, .03), IsTrigger = true })
                .Add<ColliderContacter3D>();
    }

    /// <summary>The dust and the jolt with which a shock wave sets out.</summary>
    sealed class Quake : Component
    {
        /// <summary>
        /// Runs when the wave is switched on, so each new wave brings its own dust, taken from the
        /// pool and placed at the wave's centre.
        /// </summary>
        protected override void OnActivated()
        {
            GM.Instant.pool.SpawnObject(Effects.Stomp.Recycled, Obj.Position);
            CameraShakeController.Instant.Shake(CameraShakeType.slight);
        }
    }
}
